using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace FerroWind.Tests;

public sealed record SeenRequest(string Method, string Path, string? ContentType, string Body);

/// <summary>A real HTTP server on a free port of this machine, which keeps what it is sent.</summary>
sealed class LoopbackServer : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<SeenRequest> requests = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public Uri Address { get; }
    public List<SeenRequest> Requests => [.. requests];

    /// <summary>Without an answer the caller is left waiting.</summary>
    public Func<SeenRequest, (int Status, string Body)?> Answer { get; set; } = _ => (200, "{}");

    /// <summary>A playtest outruns any network, so this waits by the wall clock.</summary>
    public static void PlayUntil(Playtest game, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(watch.Elapsed < patience, "The exchange with the server never ended.");
            game.Frames(1);
        }
    }

    /// <summary>Plays until a request has come whose path or body holds the text.</summary>
    public SeenRequest Receive(Playtest game, string text)
    {
        SeenRequest? Seen() => Requests.Find(request => (request.Path + request.Body).Contains(text));
        PlayUntil(game, () => Seen() is not null);
        return Seen()!;
    }

    public void Dispose() => listener.Dispose();

    async Task Serve(TcpClient client)
    {
        // Latin-1 has one character for each byte, so the body can be read by its length.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var request = new SeenRequest(
            start[0], start[1], headers.GetValueOrDefault("Content-Type"),
                Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        requests.Enqueue(request);
        if (Answer(request) is var (status, reply))
            await reader.BaseStream.WriteAsync(
                Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{reply}"));
        else
            await reader.ReadToEndAsync();
    }
}
