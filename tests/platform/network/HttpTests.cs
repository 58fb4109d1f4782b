/*
 * Checks that a request ends in an answer whatever goes wrong, first through the game's Http and
 * then through the transport against a local server.
 */
namespace Moonvale.Tests;

public sealed class HttpTests : EngineTest
{
    [GameFact]
    public void An_address_without_a_web_host_fails_at_once() =>
        Assert.All(["", "game.android.json?lang=en", "/v3/insert", "?v=1", "file:///etc/hosts"], url =>
        {
            // No frame is stepped, so the request must be done on return.
            var request = Http.Get(url);
            Assert.Equal((true, HttpError.NoHost, ""), (request.IsDone, request.Error, request.Text));
        });

    [Fact]
    public async Task Every_ending_is_an_answer()
    {
        // A null answer leaves the request hanging until its timeout; other paths carry the status
        // to send back.
        var server = new LoopbackServer { Answer = path => path == "/slow" ? null : (int.Parse(path[1..]), "måne") };
        Assert.Equal(new HttpAnswer(HttpError.None, 200, "måne"), await Get("/200"));
        Assert.Equal(new HttpAnswer(HttpError.Status, 404, "måne"), await Get("/404"));
        Assert.Equal(new HttpAnswer(HttpError.TimedOut), await Get("/slow", timeout: 0.05));
        server.Dispose();
        // Nobody listens at the address any more.
        Assert.Equal(new HttpAnswer(HttpError.Aborted), await Get("/200"));

        Task<HttpAnswer> Get(string path, double timeout = 30) =>
            new HttpTransport(timeout).Get(new Uri(server.Address + path), CancellationToken.None);
    }
}
