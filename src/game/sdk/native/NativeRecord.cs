namespace Vexaloom;

/// <summary>An object of a native class, made without arguments and with these fields set by name.</summary>
public sealed record NativeRecord(string ClassName, IReadOnlyDictionary<string, object> Fields);
