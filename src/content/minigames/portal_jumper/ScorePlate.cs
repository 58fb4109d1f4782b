namespace Moonvale.Content;

/// <summary>
/// Keeps the plate under the line count as long as the number on it, so that an endless climb's count never runs past
/// its rounded end. The plate grows to the right from its left end; it never gets shorter than it was made.
/// </summary>
public sealed class ScorePlate : Component
{
    /// <summary>The plate's room right of the digits: its rounded end.</summary>
    public const float EndRoom = 75;

    public required UiImage plate;
    public required UiText score;

    private float shortest;
    private string shown = "";

    protected override void OnCreate()
    {
        shortest = plate.Rect.Width;
        Follow();
    }

    protected override void OnLateUpdate()
    {
        if (!ReferenceEquals(shown, score.Text))
        {
            Follow();
        }
    }

    private void Follow()
    {
        shown = score.Text;
        var reach = score.Rect.AnchoredPosition.X + score.PreferredWidth + EndRoom - plate.Rect.AnchoredPosition.X;
        plate.Rect.Width = MathF.Max(shortest, MathF.Ceiling(reach));
    }
}
