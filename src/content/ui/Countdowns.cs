namespace Moonvale.Content;

/// <summary>The speech bubble that counts down above a bed, a sleeper or a capsule.</summary>
public static class Countdowns
{
    private const int Order = 500;
    private const float ArtScale = 0.8f;

    /// <summary>A hidden countdown whose tail ends half a unit below the given place.</summary>
    public static Timer Countdown(this SceneObject parent, float x = 0, float y = 0, bool changeParent = true)
    {
        var timer = parent.Child(Template).At(x, y, -0.1f).Get<Timer>();
        timer.changeParent = changeParent;
        return timer;
    }

    public static SceneObject Template()
    {
        var root = new SceneObject("Timer");
        var art = root.Child("Art").Scaled(ArtScale);
        var bar = art.Child("Bar", -0.85f, -0.23f);
        var digits = new TextStyle(0.42f) { Wraps = false, ShrinksTo = 0.6f };
        var text = art.Writing("TimeLeft", "", digits, 0.23f, 0.17f, Order + 1);
        (text.color, text.box) = (Palette.Ink, new Vector2(1.5f, 0.6f));
        var timer = root.Add(new Timer
        {
            timerText = text,
            box = art.Picture("Box", Art.Sprite("effects/countdown-box"), order: Order).Owner,
            progressBar = bar.Picture("Progress", Art.Sprite("effects/countdown-bar"), order: Order + 1).Owner,
        });
        timer.Hide();
        return root.With(new Collideable { touchable = timer });
    }
}
