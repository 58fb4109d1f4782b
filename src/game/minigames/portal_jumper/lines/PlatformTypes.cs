namespace Moonvale.PortalJumper;

/// <summary>The looks of a platform.</summary>
public enum PlatformSkinType
{
    Idle = 0,
    Boost = 1,
    Falling01 = 2,
    Falling02 = 3,
}

/// <summary>The clips of a platform, by these names.</summary>
public enum PlatformAnimationType
{
    Idle = 0,
    BoostBegin = 1,
    BoostEnd = 2,
    BoostOn = 3,
    FallingAnimation01 = 4,
    FallingAnimation02 = 5,
    FallingAnimation03 = 6,
    FallingAnimation04 = 7,
}
