namespace Moonvale.Content;

/// <summary>The shapes of presses and swells. A release mirrors its curve, so those run from 0 to exactly 1.</summary>
public static class Curves
{
    /// <summary>There in a blink, so that the shortest tap shows, and then two fading wobbles.</summary>
    public static readonly Curve Spring = Curve.Smooth((0, 0), (0.18f, 1.3f), (0.42f, 0.88f), (0.68f, 1.04f), (1, 1));

    /// <summary>Two thumps, like a loudspeaker's.</summary>
    public static readonly Curve BoomBox =
        Curve.Smooth((0, 0), (0.12f, 1.5f), (0.35f, 0.55f), (0.5f, 1.3f), (0.78f, 0.92f), (1, 1));

    /// <summary>A wind-up, one soft overshoot and a settle.</summary>
    public static readonly Curve CustomSpring =
        Curve.Smooth((0, 0), (0.12f, -0.1f), (0.5f, 1.2f), (0.78f, 0.95f), (1, 1));

    public static readonly Curve Hover = Curve.Smooth((0, 0), (0.55f, 1.3f), (0.82f, 0.94f), (1, 1));

    /// <summary>Never placed in a scene. Components that want the object take its owner.</summary>
    public static readonly AnimationCurvesPrefab Table = new SceneObject("AnimationCurves")
        .Add(new AnimationCurvesPrefab { animationCurves = [Spring, BoomBox, CustomSpring] });
}
