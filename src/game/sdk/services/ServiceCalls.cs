namespace Vexaloom;

/// <summary>Makes the calls to the in-process services observable. They keep nothing and send nothing.</summary>
public static class ServiceCalls
{
    public static event Action<ServiceCall>? Made;

    internal static void Note(string service, string name, params (string Name, object? Value)[] arguments) =>
        Made?.Invoke(new ServiceCall(service, name, arguments));
}

/// <summary>An operation of a service, or an event logged to it.</summary>
public sealed record ServiceCall(string Service, string Name, (string Name, object? Value)[] Arguments)
{
    public override string ToString() => $"{Service}: {Name}" + string.Concat(
        Arguments.Select(argument => FormattableString.Invariant($" {argument.Name}={argument.Value}")));
}
