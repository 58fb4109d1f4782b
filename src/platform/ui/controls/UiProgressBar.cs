namespace Moonvale.Platform;

/// <summary>Shows a value between two limits by stretching a fill, and moving a marker, across their parents.</summary>
public sealed class UiProgressBar : UiElement
{
    public UiRect? Fill { get; set; }

    /// <summary>Rides on the end of the fill.</summary>
    public UiRect? Marker { get; set; }

    /// <summary>It fills from the bottom instead of from the left.</summary>
    public bool Vertical { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => Maths.Clamp(field, Min, Max);
        set
        {
            field = value;
            Show();
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected override void OnEnable() => Show();

    private void Show()
    {
        var length = FillLength();
        Fill?.SetAnchors(Vector2.Zero, Vertical ? new Vector2(1, length) : new Vector2(length, 1));
        var end = Vertical ? new Vector2(0.5f, Fraction) : new Vector2(Fraction, 0.5f);
        Marker?.SetAnchors(end, end);
    }

    /// <summary>The first bit of progress is a dot as long as the bar is thick, so round ends stay round.</summary>
    private float FillLength()
    {
        var room = Fill?.Owner.Parent?.Find<UiRect>()?.Size ?? default;
        var (along, across) = Vertical ? (room.Y, room.X) : (room.X, room.Y);
        return Fraction > 0 && along > across ? Math.Max(across / along, Fraction) : Fraction;
    }
}
