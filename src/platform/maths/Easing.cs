namespace Moonvale.Platform;

/// <summary>The shape of a movement over its time.</summary>
public enum Easing
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuartIn,
    QuartOut,
    QuartInOut,
    QuintIn,
    QuintOut,
    QuintInOut,
    ExpoIn,
    ExpoOut,
    ExpoInOut,
    CircIn,
    CircOut,
    CircInOut,
    BackIn,
    BackOut,
    BackInOut,
    ElasticIn,
    ElasticOut,
    ElasticInOut,
    BounceIn,
    BounceOut,
    BounceInOut,

    /// <summary>Shoots past the end and wobbles to rest on it.</summary>
    Spring,

    /// <summary>Swings to both sides of the start, less each time, and ends where it began.</summary>
    Shake,

    /// <summary>Kicks towards the end, rings out and ends where it began.</summary>
    Punch,
}
