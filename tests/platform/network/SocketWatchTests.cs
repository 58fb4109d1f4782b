using System.Net;
using System.Net.Sockets;

namespace Moonvale.Tests;

/// <summary>The watch that keeps the whole way offline has to hear the network when it is used.</summary>
public sealed class SocketWatchTests
{
    [GameFact]
    public void The_watch_hears_a_connection_and_a_name_lookup()
    {
        using var server = new LoopbackServer();
        using var sockets = new SocketWatch();

        new HttpTransport().Get(new Uri(server.Address + "/200"), CancellationToken.None).GetAwaiter().GetResult();
        try
        {
            Dns.GetHostAddresses("moonvale.invalid");
        }
        catch (SocketException)
        {
            // The lookup only has to be asked for.
        }

        Assert.Contains(sockets.Heard, heard => heard.StartsWith("ConnectStart ", StringComparison.Ordinal));
        Assert.Contains("ResolutionStart moonvale.invalid", sockets.Heard);
    }
}
