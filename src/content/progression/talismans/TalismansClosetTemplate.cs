using Moonvale.Talismans;

namespace Moonvale.Content;

/// <summary>
/// The talismans closet in the home's nook, which the room places once the ride has been won; and its invitation
/// into the ride, a popup of the room's own.
/// </summary>
public static class TalismansClosetTemplate
{
    public const string Path = MainRoom.TalismansClosetPath;
    public const float X = -27.4f;
    public const float Depth = 3;

    private const float CameraZ = -10;
    private const float VeilDepth = -7.9f;
    private const float VeilAlpha = 0.7f;
    private const int ButtonOrder = TalismanTemplate.Order + 2;
    private const float SlotDepth = -0.02f;
    private const float ButtonY = 0.25f;
    private const float ZoomY = 3;
    private const string PortholeFile = "minigames/runner/theft-porthole";

    /// <summary>How much of the window shows over the niches' velvet.</summary>
    private const float WindowOverNichesAlpha = 0.5f;

    private const float PortholeDepth = -0.005f;

    /// <summary>
    /// The room's window sky as the porthole shows it, cut round: drawn larger by the closet's scale at its depth, so
    /// it must be cut again if the closet moves deeper or nearer.
    /// </summary>
    private const string WindowGlassFile = TalismanTemplate.ClosetFolder + "/window-glass";

    /// <summary>The cabinet's back inside its rounded corners, in the drawing's units: solid all over.</summary>
    private static readonly Rect SolidBack = new(-2.64f, 0.84f, 5.28f, 2.9f);

    /// <summary>Behind the talismans at rest, in front of their places' niches.</summary>
    private const float OverlayDepth = -0.05f;

    /// <summary>What the closet shows, to be made while the room loads, once the ride has been won.</summary>
    public static IEnumerable<string> ArtFiles =>
        Vexaloom.SavedData.initialized && GamesManager.IsGamePlayed(GamesList.Runner)
        ? [.. Art.FilesIn(TalismanTemplate.ClosetFolder), .. Art.FilesIn(RunnerArt.TalismansFolder), PortholeFile]
        : [];

    public static void AddTo(RoomParts room)
    {
        var popup = RunnerPopup(room.PopupLayer);
        Resources.AddTemplate(Path, () => Closet(popup));
    }

    private static SceneObject Closet(TalismansStartRunnerPopup popup)
    {
        var closet = new SceneObject(ObjectNames.TalismansCloset).At(X, RoomBase.GetYFromZ(Depth), Depth);
        var group = new SortingGroup();
        var pivot = closet.Child("Pivot").With(group);
        var depth = pivot.Add(new ScaleByZ());
        var drawing = pivot.Child(ClosetDrawing.Make());
        Porthole(drawing, RoomBackgrounds.RoundWindow - closet.Position.XY());

        var places = ClosetDrawing.Places.Select((at, i) => Place(pivot, $"{ObjectNames.TalismanPlace}{i + 1}", at))
            .ToArray();
        var shelf = ClosetDrawing.ShelfOfThree.Select((at, i) => new SpecialTalismanPosition
        {
            talismanPosition = Place(pivot, $"{ObjectNames.TalismanShelfPlace}{i + 1}", at),
            defaultLocalPosition = new Vector3(at, SlotDepth),
            extraGirlUnlockedLocalPos = new Vector3(ClosetDrawing.ShelfOfFour[i], SlotDepth),
        }).ToArray();

        var overlay = pivot.Piece(TalismanTemplate.ClosetFile, "cover", TalismanTemplate.Order, OverlayDepth)
            .Tinted(Palette.Night.WithAlpha(0));
        // Stretched over the whole view, on a page of its own: on the closet's, it had the closet painted four times
        // as fine as the zoom shows it.
        var veil = closet.Picture("Backdrop", Art.Apart(TalismanTemplate.ClosetFile, "veil"),
            y: ZoomY - closet.Position.Y, z: VeilDepth - Depth).Tinted(Palette.Night.WithAlpha(0));
        (veil.Owner.LocalScale, veil.veils) = (new Vector3(40, 14, 1), true);
        var blocker = closet.Child("Blocker", 0, ZoomY - closet.Position.Y, VeilDepth - Depth + 0.05f)
            .Add(new BoxCollider { Size = new Vector3(60, 20, 0.1f), IsTrigger = true });
        blocker.Enabled = false;

        var button = PlayButton(pivot);
        var touch = pivot.Child("Touch").Add(new BoxCollider2D { Offset = new(0, 2.75f), Size = new(6.3f, 6.3f) });
        var hover = touch.Owner.Add(new HoverFeedback
        {
            scaleByZ = depth,
            girlsHoverAllowed = false,
            scaleStrength = 0.04f,
        });
        var camera = closet.Add(new ClosetCameraAnimations
        {
            activeCollider = blocker,
            pivot = pivot,
            scaleByZ = depth,
            background = veil,
            closetOverlay = overlay,
            closetGroup = group,
            body = drawing.FindChild("body")!.Get<SpriteRenderer>(),
            activeBackgroundAlpha = VeilAlpha,
            changeAlphaTime = 0.3f,
            zoomInCameraPosition = new Vector3(X, ZoomY, CameraZ),
            zoomInCameraSize = 3.5f,
            changePositionTime = 0.6f,
            changeCameraSizeTime = 0.6f,
        });
        var specialShelf = closet.Add(new TalismansClosetSpecialShelf { specialTalismanPositions = shelf });
        var talismans = closet.Add(new TalismansCloset
        {
            hoverFeedback = hover,
            cameraAnimations = camera,
            playRunnerPopup = popup,
            playRunnerButton = button,
            talismansDataHolder = RunnerTalismans.Holder,
            talismansPositions = places,
            specialGirlsTalismansShelf = specialShelf,
        });
        touch.Owner.Add(new TalismansClosetCollideable { touchable = talismans, closet = talismans });
        closet.Add(new TalismansClosetCollidersSize
        {
            resizableColliders =
            [
                new ResizableCollider
                {
                    collider2D = touch,
                    specialShelfOnscreenColliderLocalPos = new Vector3(0, 2.2f, 0),
                    specialShelfOnScreenColliderSize = new Vector3(1, 0.4f, 1),
                },
            ],
        });
        return closet;
    }

    // The closet stands in front of the nook's round window, and a porthole in its back keeps the window in the
    // room: its own piece of the night sky, so that it stays bright while the room behind is dimmed. The sky and its
    // rim lie on the back, under the rails, niches and crown, and a faint copy of them lies over the niches' velvet,
    // under the rails: so the window reads as one round window behind the shelves, its rim and glass whole, while the
    // rails, each niche's rim, drawn again over it, and every talisman stay as they are. Over the gaps the copy
    // changes nothing, as it lies on the same picture. The solid back spares the room's wall and the zoom's backdrop.
    private static void Porthole(SceneObject drawing, Vector2 window)
    {
        drawing.FindChild("body")!.Get<SpriteRenderer>().covers = SolidBack;
        var scale = ScaleByZ.ScaleAtZ(Depth);
        var porthole = drawing.Child("Porthole", window.X / scale, window.Y / scale, PortholeDepth);
        porthole.Add(new SpriteMask { sprite = Art.Sprite(PortholeFile, "hole") });
        porthole.Picture("Rim", Art.Sprite(PortholeFile, "rim"), order: ClosetDrawing.BackOrder);
        var sky = porthole.Picture("Sky", Art.Sprite(RoomBackgrounds.WindowSky), order: ClosetDrawing.BackOrder,
            z: 0.001f);
        (sky.masking, sky.Owner.LocalScale) = (Masking.Inside, new Vector3(1 / scale));
        // The copy's glass is the sky already cut round, as a layer cut by the mask would cost every frame.
        var faint = porthole.Child("OverNiches", 0, 0, ClosetDrawing.NichesDepth - 0.0005f - PortholeDepth);
        var glass = faint.Picture("Glass", Art.Sprite(WindowGlassFile), order: ClosetDrawing.FrontOrder, z: 0.0002f);
        var rim = faint.Picture("Rim", Art.Sprite(PortholeFile, "rim"), order: ClosetDrawing.FrontOrder);
        foreach (var part in new[] { glass, rim })
        {
            part.Tinted(Color.White.WithAlpha(WindowOverNichesAlpha));
        }

        drawing.Piece(
            TalismanTemplate.ClosetFile, "niche-rims", ClosetDrawing.FrontOrder, ClosetDrawing.FrontDepth - 0.0005f);
    }

    private static TalismanPosition Place(SceneObject pivot, string name, Vector2 at)
    {
        var place = pivot.Child(name, at.X, at.Y, SlotDepth);
        var lamp = Art.Sprite(TalismanTemplate.ClosetFile, "light");
        var light = place.Picture("Light", lamp, order: TalismanTemplate.Order, z: 0.01f);
        light.Owner.LocalScale = new Vector3(0.8f);
        var talisman = place.Child(TalismanTemplate.Make());
        talisman.LocalScale = new Vector3(TalismanTemplate.RestScale);
        var collider = place.Add(new BoxCollider2D { Size = new(0.95f, 0.8f), Enabled = false });
        return place.Add(new TalismanPosition
        {
            lightsRenderers = [light],
            talisman = talisman.Get<Talisman>(),
            positionCollider = collider,
        });
    }

    private static WorldButton PlayButton(SceneObject pivot)
    {
        var holder = pivot.Child(ObjectNames.PlayRunner, 0, ButtonY, -0.08f);
        var art = holder.Picture("Art", Art.Sprite(TalismanTemplate.ClosetFile, "play"), order: ButtonOrder);
        holder.Add(new CircleCollider2D { Radius = 0.5f });
        holder.Add(new ScaleAnimation());
        var button = holder.Add(new WorldButton { buttonRenderers = [art] });
        holder.SetActive(false);
        return button;
    }

    // The ride's own picture is the way in, as in the list of games.
    private static TalismansStartRunnerPopup RunnerPopup(UiCanvas layer)
    {
        var holder = layer.Box(ObjectNames.TalismansRunnerPopup).Stretch();
        var card = holder.Card("Card", "Win it!", 1000, 1200, Ribbon.Blue);

        // The picture sits as far below the ribbon as the play badge, which overlaps its foot, keeps clear of the
        // card's inner line.
        var way = card.Box("Way").At(0, -10);
        var picture = way.QuietButton(ObjectNames.TalismansRunnerPlay, RunnerArt.CardFile).Sized(558, 792);
        Idling.Float(way, 10, period: 1.6f);
        var pulse = card.Box("PlayPulse", 210, 210).At(0, -410);
        var badge = pulse.Image(ObjectNames.TalismansRunnerBadge, Art.Sprite(TalismanTemplate.ClosetFile, "play"))
            .Sized(210, 210).AsButton().Springy();
        Idling.Breathe(pulse.Owner, 0.06f, period: 0.9f);
        var girl = card.Part("Girl", new UiRawImage()).Sized(425, 500).At(-250, -60).Untouchable();
        var close = card.CloseButton().Clicking();
        card.Add(new ScaleAnimation());
        close.Add(new ScaleAnimation());
        card.Inactive();
        return holder.Add(new TalismansStartRunnerPopup
        {
            graphic = card.Owner,
            graphicScaleAnimation = card.Owner.Get<ScaleAnimation>(),
            closePopupButton = close,
            closeButtonAnimation = close.Owner.Get<ScaleAnimation>(),
            popupButtons = [new PopupButtonsGroup { buttonsId = 0, buttons = [picture, badge] }],
            rawImage = girl,
        });
    }
}
