using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GrabArm.Tests;

/// <summary>A bare HTTP server that shows each request's target exactly as it came over the wire.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();

    public LoopbackServer(int status = 200, string? body = null)
    {
        Answer = (status, body);
        listener.Start();
        Host = $"http://{listener.LocalEndpoint}";
        Task.Run(AcceptAll);
    }

    public string Host { get; }

    /// <summary>What the next request gets. Without a body it is left hanging; status 0 drops the connection.</summary>
    public (int Status, string? Body) Answer { get; set; }

    public ConcurrentQueue<string> Targets { get; } = new();

    /// <summary>Plays on until the condition holds, leaving real time for the network between frames.</summary>
    public static void PlayUntil(GameDriver game, Func<bool> condition) =>
        game.WaitUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 2), "the network", timeout: 100);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task AcceptAll()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(connection.GetStream());
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        var (status, body) = Answer;
        Targets.Enqueue(target);
        if (body is null)
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
        }
        else if (status != 0)
        {
            await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
        }
    }
}
