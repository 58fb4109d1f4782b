namespace Vexaloom;

/// <summary>Where the own network's panel sits, off its usual place.</summary>
public readonly record struct AdOffset(int x, int y)
{
    public static AdOffset GetDefault() => new(0, 0);

    /// <summary>The native library's offset object, made without arguments and given its two fields.</summary>
    public NativeRecord ToNative() => new(
        BuildSettings.Current.AdOffsetClass, new Dictionary<string, object> { ["x"] = x, ["y"] = y });
}
