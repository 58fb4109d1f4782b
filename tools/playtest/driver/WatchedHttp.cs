using System.Collections.Concurrent;

namespace Moonvale.Playtest;

/// <summary>Real web requests, each noted first, so that a play can show that it asked the network nothing.</summary>
internal sealed class WatchedHttp : IHttpTransport
{
    private readonly HttpTransport network = new();

    public ConcurrentQueue<Uri> Asked { get; } = new();

    public Task<HttpAnswer> Get(Uri address, CancellationToken cancellation)
    {
        Asked.Enqueue(address);
        return network.Get(address, cancellation);
    }
}
