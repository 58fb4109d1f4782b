using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Moonvale.Tests;

/// <summary>A web server on this machine that notes what it is asked, for testing the real transport.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<string> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>From path and query to status and body. None leaves the caller waiting.</summary>
    public Func<string, (int Status, string Body)?> Answer { get; set; } = _ => (200, "");

    /// <summary>The path and query of each request so far, as they were on the wire.</summary>
    public IReadOnlyCollection<string> Requests => requests;

    /// <summary>Waits for a request that holds the text, and returns it.</summary>
    public string Await(string text)
    {
        SpinWait.SpinUntil(() => requests.Any(request => request.Contains(text)), TimeSpan.FromSeconds(30));
        return requests.FirstOrDefault(request => request.Contains(text))
            ?? throw new TimeoutException($"No request with \"{text}\" among:\n{string.Join('\n', requests)}");
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            _ = Reply(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Reply(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
        {
        }

        requests.Enqueue(target);
        if (Answer(target) is not var (status, body))
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
            return;
        }

        var head = $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
    }
}
