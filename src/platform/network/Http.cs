namespace Moonvale.Platform;

/// <summary>Web requests, from any thread. An address without a host fails at once and touches no socket.</summary>
public static class Http
{
    /// <summary>Whether asking the network is worth a try. It is only ever told so: nothing is probed.</summary>
    public static bool IsReachable { get; set; }

    public static HttpRequest Get(string url) => new(url, Engine.Ports.Http);

    /// <summary>A GET whose answer nobody wants.</summary>
    public static void Send(string url) => Get(url);
}
