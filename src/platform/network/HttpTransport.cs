/*
 * Runs each GET on a pool thread through one shared client and turns its outcome into an
 * HttpAnswer. Get starts Fetch, which maps a reply by its status and a caught exception by its
 * kind.
 */
using System.Net.Sockets;

namespace Moonvale.Platform;

/// <summary>Real web requests, made on worker threads that never hold up the exit.</summary>
public sealed class HttpTransport(double timeoutSeconds = 30) : IHttpTransport
{
    private const int LargestAnswer = 16 << 20;

    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(timeoutSeconds),
            MaxResponseContentBufferSize = LargestAnswer,
        });

    /// <summary>
    /// The token goes to Fetch only: given to Task.Run, one cancelled early would yield a cancelled
    /// task instead of an Aborted answer.
    /// </summary>
    public Task<HttpAnswer> Get(Uri address, CancellationToken cancellation) =>
        Task.Run(() => Fetch(address, cancellation), CancellationToken.None);

    private async Task<HttpAnswer> Fetch(Uri address, CancellationToken cancellation)
    {
        try
        {
            using var response = await client.Value.GetAsync(address, cancellation);
            var status = (int)response.StatusCode;
            var text = await response.Content.ReadAsStringAsync(cancellation);
            return new HttpAnswer(status >= 400 ? HttpError.Status : HttpError.None, status, text);
        }
        catch (OperationCanceledException)
        {
            // The client's own timeout throws this too, so the caller's token tells the two apart.
            return new HttpAnswer(cancellation.IsCancellationRequested ? HttpError.Aborted : HttpError.TimedOut);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException)
        {
            return new HttpAnswer(KindOf(error));
        }
    }

    /// <summary>
    /// Name failures are tested first, by the request's own error code; the rest look at the socket
    /// error inside. Whatever matches nothing, such as an answer above the size limit, becomes
    /// Aborted.
    /// </summary>
    private static HttpError KindOf(Exception error) => error switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => HttpError.NameNotResolved,
        { InnerException: SocketException { SocketErrorCode: SocketError.TimedOut } } => HttpError.TimedOut,
        {
            InnerException: SocketException
            {
                SocketErrorCode: SocketError.NetworkDown or SocketError.NetworkUnreachable,
            },
        } => HttpError.Disconnected,
        _ => HttpError.Aborted,
    };
}
