namespace Moonvale.Content;

/// <summary>Choosing a girl: portraits that glide over a spotlit podium, arrows and a confirm button.</summary>
public static class SelectionScreen
{
    private const float RowTop = 198;
    private const float RowHeight = 1000;
    private const float PortraitWidth = 650;
    private const float Pitch = 480;
    private const float ButtonsY = -610;
    private const float ArrowX = 520;

    private const string ArtFolder = "progression/selection";

    public static IEnumerable<string> ArtFiles => Art.ForCanvasIn(ArtFolder);

    /// <summary>The hidden screen and its booths. It goes on the canvas after the backdrop.</summary>
    /// <param name="carousel">A game's own carousel, which chooses whom to show first.</param>
    /// <param name="hiddenWhileChoosing">The game's own buttons and bars, which grow in once a girl is chosen.</param>
    public static CharSelectionController AddSelection(
        this Scene scene, UiElement canvas, SelectableCharMinigame game, Template booth,
        string title = "Who will play?", Func<CarouselParts, CharSelectionCarousel>? carousel = null,
        IEnumerable<UiElement>? hiddenWhileChoosing = null)
    {
        var root = canvas.Box(ObjectNames.Selection).Stretch().Inactive();
        var screen = root.Add(new CharSelectionController
        {
            controller = game,
            charSpawner = scene.AddBoothRow(booth),
            uisToShowAfterCharSelect = [.. hiddenWhileChoosing ?? []],
            ownArt = ArtFolder,
        });
        Podium(root);
        var carousels = Carousel(root, carousel ?? Plain);
        root.Image("Ribbon", "ui/ribbon-violet").Sized(1100, 220).Pin(Anchor.Top, 0, -125).Untouchable()
            .Text("Title", title, 84).Sized(800, 120).At(0, 18);

        carousels.Furnish(new CarouselArrows
        {
            Left = Arrow(root, carousels, CharSelectScrollDir.Left, -ArrowX),
            Right = Arrow(root, carousels, CharSelectScrollDir.Right, ArrowX),
        });
        root.Box("ConfirmPulse").At(0, ButtonsY).With(new UIPulsate { frequency = 4, amplitude = 0.04f })
            .QuietButton(ObjectNames.Confirm, "ui/button-confirm", screen.OnCharacterChoiceConfirmed).Sized(270);
        return screen;
    }

    // None of it takes touches, since a tap on the backdrop confirms.
    private static void Podium(UiElement root)
    {
        // Portraits darken away from the middle, and need something light behind them.
        Idling.Float(root.Image("Clouds", $"{ArtFolder}/clouds").At(0, 50).Untouchable(), 8, period: 5);
        var beam = root.Image("Spotlight", $"{ArtFolder}/spotlight").At(0, 170).Untouchable();
        Idling.Wave(beam.Owner, period: 3.2f, wave => beam.Alpha = 0.88f + 0.12f * wave);
        root.Image("Podium", $"{ArtFolder}/podium").At(0, -425).Untouchable();
        var glints = ParticlePresets.Sparkle(3.6f, 4, Art.Sprite("effects/sparkle"));
        glints.perSecond = 10;
        root.Stage("Glints", scale: 200, y: 50).Emitter("Sparkles", glints.Colored(Palette.Cream, Palette.Gold));
    }

    private static CharSelectionCarousel Plain(CarouselParts parts) => new()
    {
        viewport = parts.Viewport,
        content = parts.Content,
        snapTo = parts.SnapTo,
        m_charPrefab = parts.Portrait,
    };

    private static CharSelectionCarousel Carousel(UiElement root, Func<CarouselParts, CharSelectionCarousel> made)
    {
        var band = root.TouchArea("Carousel").Along(Anchor.Top, RowHeight).At(0, -RowTop);

        // One portrait wide and unmasked: at either end of its travel a portrait lies on the middle of any screen.
        var viewport = band.Box("Viewport", PortraitWidth, RowHeight);
        var content = viewport.Part("Content", new UiStack { Spacing = Pitch - PortraitWidth, FitWidth = true })
            .Along(Anchor.Left, 0);
        band.Add(new UiScrollView { Content = content.Rect, Horizontal = true, Glide = 0.03f });
        return band.Add(made(new CarouselParts(viewport, content.Rect, band.Box("SnapPoint").Owner, Portrait)));
    }

    private static SceneObject Portrait()
    {
        // Neighbours overlap with their clear borders, which must not take each other's taps.
        var portrait = Ui.Root("Portrait").Add(new UiRawImage { TouchMargin = -120 }).SizedForGirl(800);
        portrait.Text("Number", "", 80).Pin(Anchor.Top).Inactive();
        return portrait.Owner.With(new CharSelectionButton());
    }

    // A plain button's squash leaves the scale to the arrow's own tweens.
    private static ScrollArrow Arrow(
        UiElement root, CharSelectionCarousel carousel, CharSelectScrollDir way, float x)
    {
        var name = way == CharSelectScrollDir.Left ? ObjectNames.LeftArrow : ObjectNames.RightArrow;
        return root.Button(name, $"ui/button-{way}".ToLowerInvariant()).At(x, ButtonsY)
            .Add(new ScrollArrow { scrollDirection = way, carousel = carousel });
    }
}

/// <summary>What a carousel is made of, for a game that brings its own.</summary>
public sealed record CarouselParts(UiRect Viewport, UiRect Content, SceneObject SnapTo, Template Portrait);
