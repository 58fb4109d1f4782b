namespace Moonvale.Content;

/// <summary>The camera booths behind every live girl on a screen, and the far-away rows they stand in.</summary>
public static class Booths
{
    public static readonly Vector2 PictureSize = new(520, 800);

    // Far below anything that a scene shows: the towers grow upwards.
    private const float SelectionRow = -500;
    private const float PoolRow = -520;
    private const float PairRow = -540;

    // Room for the tallest ears at the top of a hop.
    private const float GirlsHeight = 4.5f;

    // And a clear border, for tails and wings that swing out. The view is then 3.7 wide; booths stand 5 apart.
    private const float WithBorder = 1.25f;
    private const float EyeHeight = 1.95f;

    public static void Register() => Resources.AddTemplate(UnlimitedPopupGirls.ResourcePath, () =>
        new SceneObject(nameof(UnlimitedPopupGirls)).At(0, PoolRow)
            .With(new UnlimitedPopupGirls { charCamBoothPrefab = Plain }));

    /// <summary>In mask and costume.</summary>
    public static SceneObject Plain() => Booth(dressed: false);

    /// <summary>In mask and costume, under a space helmet.</summary>
    public static SceneObject Helmeted() => Booth(dressed: false, helmet: true);

    /// <summary>In the child's choice of clothes, which the scene's skins manager must have loaded.</summary>
    public static SceneObject Dressed() => Booth(dressed: true);

    public static CharSelectionSpawner AddBoothRow(this Scene scene, Template booth) =>
        scene.Add(ObjectNames.SelectionBooths).At(0, SelectionRow)
            .Add(new CharSelectionSpawner { boothPrefab = booth });

    /// <summary>The pair for a minigame's popups, switched off until one of them opens.</summary>
    public static PopupGirls AddPopupGirls(this Scene scene)
    {
        var pair = scene.Add(nameof(PopupGirls)).At(0, PairRow).Inactive();
        return pair.Add(new PopupGirls
        {
            girl1 = pair.Child(Plain()).Get<CharCamBooth>(),
            girl1RTSize = PictureSize,
            girl2 = pair.Child(Plain().At(5)).Get<CharCamBooth>(),
            girl2RTSize = PictureSize,
        });
    }

    /// <summary>Where a booth's texture is shown, in its own shape. Its clear border lies beyond the height.</summary>
    public static UiRawImage GirlPicture(this UiElement parent, string name, float height = 800) =>
        parent.Part(name, new UiRawImage()).SizedForGirl(height).Untouchable();

    public static UiRawImage SizedForGirl(this UiRawImage picture, float height) =>
        picture.Sized(height * WithBorder * PictureSize.X / PictureSize.Y, height * WithBorder);

    /// <summary>A booth of a game's own kind, which is made around the parts that it adds to the frame.</summary>
    public static SceneObject Of(Func<SceneObject, CharCamBooth> make)
    {
        var frame = Frame();
        return frame.With(make(frame));
    }

    private static SceneObject Booth(bool dressed, bool helmet = false) =>
        Of(_ => new CharCamBooth { animations = GirlAnimations.Data, useDressUpItems = dressed, useHalmets = helmet });

    private static SceneObject Frame()
    {
        var booth = new SceneObject("Booth");
        booth.Child("Girl").AddSkeleton(GirlRig.Data);

        // Switched on with no texture yet, a camera would draw on the screen.
        var unused = new RenderTexture((int)PictureSize.X, (int)PictureSize.Y);
        booth.Child("Camera", y: EyeHeight, z: -10)
            .Add(new Camera { size = GirlsHeight * WithBorder / 2, far = 20, target = unused });
        return booth;
    }
}
