namespace Moonvale.Content;

/// <summary>Small endless movements for scenery and screens, so that nothing stands quite still.</summary>
public static class Idling
{
    /// <summary>Drives anything by a wave from -1 to 1. The phase is in turns.</summary>
    public static void Wave(SceneObject host, float period, Action<float> set, float phase = 0) =>
        host.Add(new Animator(new KeyframeClip("Idle", period).Looping()
            .Track(turn => set(MathF.Sin((turn + phase) * MathF.Tau)), (0, 0), (period, 1))));

    public static void Rock(SceneObject thing, float degrees, float period) =>
        Wave(thing, period, wave => thing.Turned(wave * degrees));

    /// <summary>Stretches and squashes about its pivot.</summary>
    public static void Breathe(SceneObject thing, float depth, float period) =>
        Wave(thing, period, wave => thing.Scaled(1 - wave * depth / 2, 1 + wave * depth));

    /// <summary>Rises and sinks about where it has been placed.</summary>
    public static void Float(UiElement element, float height, float period)
    {
        var rest = element.Rect.AnchoredPosition;
        Wave(element.Owner, period, wave => element.At(rest.X, rest.Y + wave * height));
    }
}
