namespace Moonvale.Platform;

/// <summary>How text is set. Its size is in the units of whatever shows it.</summary>
public sealed record TextStyle(float Size)
{
    public Typeface Typeface { get; init; } = Typeface.Bold;

    public TextAlign Across { get; init; } = TextAlign.Middle;

    public TextAlign Down { get; init; } = TextAlign.Middle;

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Rgb(0x3A1F4D);

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public bool Wraps { get; init; } = true;

    /// <summary>False shows tags as the letters they are, as typed text needs.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>The share of the size down to which it may shrink to fit its box; 1 never shrinks.</summary>
    public float ShrinksTo { get; init; } = 1;
}
