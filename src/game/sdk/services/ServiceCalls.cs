namespace Vexaloom;

/// <summary>Makes the calls to the in-process services observable. They keep nothing and send nothing.</summary>
public static class ServiceCalls
{
    public static event Action<ServiceCall>? Made;

    internal static void Note(string service, string name, params (string Name, object? Value)[] arguments) =>
        Made?.Invoke(new ServiceCall(service, name, arguments));
}
