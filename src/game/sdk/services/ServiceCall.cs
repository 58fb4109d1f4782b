namespace Vexaloom;

/// <summary>An operation of a service, or an event logged to it.</summary>
public sealed record ServiceCall(string Service, string Name, (string Name, object? Value)[] Arguments)
{
    public override string ToString() => $"{Service}: {Name}" + string.Concat(
        Arguments.Select(argument => FormattableString.Invariant($" {argument.Name}={argument.Value}")));
}
