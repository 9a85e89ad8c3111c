namespace FerroWind.Engine;

/// <summary>
/// Web requests that can never hold up a frame: each runs beside the game, with a time limit and a bound on its reply.
/// </summary>
/// <param name="standIn">Answers, in process, whatever is addressed to <see cref="StandInAddress"/>.</param>
public sealed class Http(HttpMessageHandler standIn)
{
    public const int MostReplyBytes = 1 << 20;

    public static readonly Uri StandInAddress = new("https://stand-in.invalid");

    static readonly Lazy<HttpMessageHandler> network =
        new(() => new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false });

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    public HttpCall Send(HttpRequestMessage request)
    {
        // The stand-in is called right here and timed by the game's clock, so that a run without servers is repeatable.
        return request.RequestUri?.Host == StandInAddress.Host
            ? new HttpCall(Exchange(standIn, request), Clock.RealTime + TimeLimit.TotalSeconds)
            : new HttpCall(Task.Run(() => Exchange(network.Value, request)), double.PositiveInfinity);
    }

    async Task<HttpReply> Exchange(HttpMessageHandler handler, HttpRequestMessage request)
    {
        using var client = new HttpClient(handler, disposeHandler: false);
        (client.Timeout, client.MaxResponseContentBufferSize) = (TimeLimit, MostReplyBytes);
        try
        {
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return new HttpReply(status, body, response.IsSuccessStatusCode ? null : Invariant($"HTTP {status}"));
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or IOException or NotSupportedException)
        {
            return HttpReply.Failed(failure.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
