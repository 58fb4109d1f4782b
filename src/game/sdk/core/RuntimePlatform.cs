namespace Vexaloom;

/// <summary>What a build counts as running on.</summary>
public enum RuntimePlatform
{
    Android,
    IOS,
    Editor,
    Other,
}
