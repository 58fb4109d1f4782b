/*
 * Starts its GET in the constructor and holds the task. Callers poll IsDone and then read the
 * results, which come from the finished answer without blocking.
 */
namespace Moonvale.Platform;

/// <summary>A GET in flight, to be polled once a frame.</summary>
public sealed class HttpRequest
{
    private static readonly HttpAnswer NotYet = new(HttpError.None);

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<HttpAnswer> answer;

    internal HttpRequest(string url, IHttpTransport transport)
    {
        Url = url;
        answer = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? transport.Get(address, cancellation.Token)
            : Task.FromResult(new HttpAnswer(HttpError.NoHost));
    }

    public string Url { get; }

    public bool IsDone => answer.IsCompleted;

    public HttpError Error => Answer.Error;

    public int Status => Answer.Status;

    public string Text => Answer.Text;

    /// <summary>
    /// Until the task ends this reads as error None with status 0, so check IsDone before taking
    /// None for success.
    /// </summary>
    private HttpAnswer Answer => IsDone ? answer.Result : NotYet;

    public void Abort() => cancellation.Cancel();
}
