namespace Moonvale.Content;

/// <summary>A starry cover that closes in on a star-shaped hole, with lightning crackling over it.</summary>
public static class TransitionOverlay
{
    private const int Order = 32_000;

    /// <summary>The largest circle inside the hole, as a share of the hole's size.</summary>
    private const float HoleInnerRadius = 0.29f;

    private const string Folder = "transition";
    private const string Sky = $"{Folder}/sky";
    private const string Stars = $"{Folder}/stars";
    private const string Clouds = $"{Folder}/clouds";
    private const string Bolt = $"{Folder}/bolt";

    // Gradients, fading rays and a soft glow: a coarse page shown large looks the same.
    private const float SkyDensity = 0.5f;

    private static readonly Vector2[] SmallBoltPlaces =
        [new(-520, 420), new(-680, 70), new(-490, -220), new(540, 450), new(690, 110), new(500, -200)];

    /// <summary>
    /// What the room's load makes ahead: the bolt and the clouds at the size that they are shown. The sky and the stars
    /// are made once the overlay is built, the one coarser than it is shown, the other in the stars' boxes alone.
    /// </summary>
    public static IEnumerable<string> ArtFiles =>
        [.. Art.ForCanvas(Bolt, Clouds), .. Art.FilesIn(Folder).Except([Sky, Stars, Bolt, Clouds])];

    public static SceneObject Build()
    {
        var canvas = Ui.Canvas("SceneTransition", Order);
        var graphic = canvas.Box("Overlay").Stretch().Inactive();

        var holeSize = Screen.Size.Length() / UiCanvas.ScaleFactor / 2 / HoleInnerRadius;
        var hole = graphic.Part("Hole", new UiShapeMask { Shape = Art.Mask($"{Folder}/hole"), Inverted = true })
            .Sized(holeSize, holeSize);
        var cover = hole.Image("Cover", Art.Smooth(Sky, SkyDensity)).Covering();
        cover.Scatter("Stars", Stars).Untouchable();
        var clouds = Art.Resident(Clouds);
        cover.Image("Clouds", clouds).Along(Anchor.Bottom, cover.Rect.Width * clouds.Size.Y / clouds.Size.X)
            .Untouchable();

        var sparks = graphic.Stage("Effect", y: 90).Add(Sparks());
        var bolt = graphic.Image("Bolt", Art.Resident(Bolt)).At(0, 90).Untouchable();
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
        var sparks = ParticlePresets.Burst(Art.Sprite($"{Folder}/spark")).Waiting();
        (sparks.loops, sparks.duration, sparks.burst, sparks.perSecond) = (true, 1, 0, 36);
        (sparks.radius, sparks.speed, sparks.drag, sparks.size) = ((1.5f, 2.5f), (6, 14), 1.6f, (0.5f, 1.1f));
        return sparks;
    }

    private static SmallLightning SmallBolt(UiElement parent, Vector2 place)
    {
        Sprite[] sprites = [.. Enumerable.Range(1, 4).Select(i => Art.Sprite($"{Folder}/small-bolt-{i}"))];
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
