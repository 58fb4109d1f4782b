namespace Moonvale.Platform;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum Blend
{
    Normal,

    /// <summary>Brightens, as light does.</summary>
    Add,

    Multiply,

    /// <summary>Cuts its shape out of the current layer.</summary>
    Erase,

    /// <summary>As a layer: keeps the layer beneath only where this one has been drawn on.</summary>
    Keep,

    /// <summary>Multiplies colour and coverage alike: what lies beneath shows only inside this, tinted by it.</summary>
    Modulate,
}
