namespace Moonvale.Platform;

/// <summary>The port that carries web requests.</summary>
public interface IHttpTransport
{
    /// <summary>Returns at once, on any thread. Failure and cancellation are answers, never exceptions.</summary>
    Task<HttpAnswer> Get(Uri address, CancellationToken cancellation);
}
