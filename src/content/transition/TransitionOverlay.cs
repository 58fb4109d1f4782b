namespace Moonvale.Content;

/// <summary>A starry cover that closes in on a star-shaped hole, with lightning crackling over it.</summary>
public static class TransitionOverlay
{
    private const int Order = 32_000;

    /// <summary>The largest circle inside the hole, as a share of the hole's size.</summary>
    private const float HoleInnerRadius = 0.29f;

    private static readonly Vector2[] SmallBoltPlaces =
        [new(-520, 420), new(-680, 70), new(-490, -220), new(540, 450), new(690, 110), new(500, -200)];

    public static IEnumerable<string> ArtFiles => Art.FilesIn("transition");

    public static SceneObject Build()
    {
        var canvas = Ui.Canvas("SceneTransition", Order);
        var graphic = canvas.Box("Overlay").Stretch().Inactive();

        var holeSize = Screen.Size.Length() / UiCanvas.ScaleFactor / 2 / HoleInnerRadius;
        var hole = graphic.Part("Hole", new UiShapeMask { Shape = Art.Mask("transition/hole"), Inverted = true })
            .Sized(holeSize, holeSize);
        var cover = hole.Image("Cover", Art.Resident("transition/cover")).Covering();

        var sparks = graphic.Stage("Effect", y: 90).Add(Sparks());
        var bolt = graphic.Image("Bolt", Art.Resident("transition/bolt")).At(0, 90).Untouchable();
        var text = graphic.Text("LoadingText", "Loading...", 130).At(0, -430);
        canvas.Add(new SceneTransitionController
        {
            Raycaster = canvas,
            graphic = graphic.Owner,
            background = cover,
            maskRect = hole.Rect,
            lightningRect = bolt.Rect,
            loadingTextRect = text.Rect,
            lightningShake = canvas.Add(new ImageShake { imageToShake = bolt.Rect }),
            textShake = canvas.Add(new ImageShake { imageToShake = text.Rect }),
            effect = sparks,
            smallLightings = [.. SmallBoltPlaces.Select(place => SmallBolt(graphic, place))],
        });
        return canvas.Owner;
    }

    private static Particles Sparks()
    {
        var sparks = ParticlePresets.Burst(Art.Sprite("transition/spark")).Waiting();
        (sparks.loops, sparks.duration, sparks.burst, sparks.perSecond) = (true, 1, 0, 36);
        (sparks.radius, sparks.speed, sparks.drag, sparks.size) = ((1.5f, 2.5f), (6, 14), 1.6f, (0.5f, 1.1f));
        return sparks;
    }

    private static SmallLightning SmallBolt(UiElement parent, Vector2 place)
    {
        Sprite[] sprites = [.. Enumerable.Range(1, 4).Select(i => Art.Sprite($"transition/small-bolt-{i}"))];
        var mask = parent.Part("SmallBolt", new UiRectMask()).Sized(140, 140).At(place.X, place.Y)
            .Scaled(1.5f).Turned(-place.X / 40).Inactive();
        return mask.Add(new SmallLightning
        {
            appearType = place.Y > 0 ? AppearType.BottomUp : AppearType.TopDown,
            rectMask2D = mask,
            image = mask.Image("Picture", sprites[0]).Untouchable(),
            smallLightningSprites = sprites,
            animationTimeRange = new Vector2(0.1f, 0.25f),
            animationOnScreenTimeRange = new Vector2(0.2f, 0.5f),
            animationPauseRange = new Vector2(0.2f, 0.8f),
        });
    }
}
