using System.Text;

namespace FerroWind.Engine;

/// <param name="Status">0 when no reply came.</param>
/// <param name="Error">None after a successful exchange.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpReply Failed(string error) => new(0, [], error);
}

/// <summary>A request on its way. A routine yields <see cref="Done"/> and then reads <see cref="Reply"/>.</summary>
public sealed class HttpCall(Task<HttpReply> exchange, double giveUpAt)
{
    public bool IsDone => exchange.IsCompleted || Clock.RealTime >= giveUpAt;
    public Wait Done => Wait.Until(() => IsDone);

    public HttpReply Reply => exchange.IsCompletedSuccessfully
        ? exchange.Result
        : HttpReply.Failed(exchange.Exception?.GetBaseException().Message ?? "The request timed out.");
}
