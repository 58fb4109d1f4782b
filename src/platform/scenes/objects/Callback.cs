namespace Moonvale.Platform;

/// <summary>The callbacks of a <see cref="Component"/>, each named as its method without the "On".</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    ParentChanged = 1 << 8,
    Pause = 1 << 9,
    Focus = 1 << 10,
    Quit = 1 << 11,
}
