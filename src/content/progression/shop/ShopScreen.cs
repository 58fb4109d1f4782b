namespace Moonvale.Content;

/// <summary>The shop: a stall with a striped awning and a stand for each girl.</summary>
public static class ShopScreen
{
    // All the girls are in view at once, or a child would not see the two who pulse for the one she tapped.
    private const int Columns = 8;
    private const float WidestCard = 2500;
    private const float TallestCard = 1340;

    private static readonly Vector2 Cell = new(366, 464);
    private static readonly Insets Frame = new(Left: 30, Bottom: 52, Right: 30, Top: 50);

    // About this pivot a capsule and the larger, shifted picture of an adult stand on the same spot.
    private static readonly Vector2 CapsuleSize = new(270, 320);
    private static readonly Vector2 PicturePivot = new(0.75f, 1.5f);

    public static PopupController ShopCard(
        this UiElement canvas, CoinsBar bar, PopupsManager popups, NewItemNotification notice)
    {
        var width = MathF.Min(WidestCard, Screen.Width / UiCanvas.ScaleFactor - 110);
        var padding = new Insets(Left: 30, Bottom: 16, Right: 30, Top: width * 0.036f);
        var scale = (width - Frame.Size.X - padding.Size.X) / (Columns * Cell.X);
        var rows = MathF.Ceiling(GirlArt.Cast.Length / (float)Columns);
        var height = MathF.Min(TallestCard, rows * Cell.Y * scale + Frame.Size.Y + padding.Size.Y);

        var card = canvas.Image(ObjectNames.ShopPopup, "ui/card").Sized(width, height).At(0, -70);
        var grid = new UiGrid { Columns = Columns, CellSize = Cell * scale, Padding = padding, FitHeight = true };
        var shelves = card.Scroll("Shelves", grid).Stretch(Frame);
        card.Image("Awning", "progression/shop/awning").Sized(width + 20).Pin(Anchor.Top, 0, -10);

        card.Add(new ShopController
        {
            shopButtons = [.. GirlArt.Cast.Select(girl => Entry(shelves.Content.Box("Place"), girl, scale))],
            newItemNotification = notice,
            coinsBar = bar,
            popupManager = popups,
            girlsMachingSchemeData = MergePairs.Scheme,
        });
        var popup = new PopupController
        {
            popupType = Popups.Shop,
            scrollView = shelves,
            scrollViewContent = shelves.Content,
        };

        // Not in the very corner: the home button lies under that, and a double tap would leave the room.
        card.CloseButton(popup.Close).At(-300, 40);
        return card.AsPopup(popup, closeButton: false);
    }

    /// <summary>
    /// A bubble that grows out of the top of a round button. A leaning one, a little smaller, grows out of its right
    /// shoulder and stands over the button beside it, which must never announce at the same time. Only the picture in
    /// it answers a finger, so the tail and the corners let touches through to the room.
    /// </summary>
    public static NewItemNotification Notice(
        this UiElement button, string name, NotificationType type, bool leaning = false)
    {
        // The pivot is the tail's tip, and the body's middle is given from the middle of the picture.
        var (art, pivot, tip, body, size) = leaning
            ? ("notice-leaning", new Vector2(0.023f, 0.036f), new Vector2(45, -25), new Vector2(60, 23.5f), 0.8f)
            : ("notice", new Vector2(0.5f, 0.03f), new Vector2(0, -14), new Vector2(0, 24), 1);
        var root = button.Box(name).Pin(Anchor.Top, tip.X, tip.Y);
        var bubble = root.Image("Bubble", $"progression/shop/{art}").Pivot(pivot).At(0, 0).Scaled(size).Untouchable();
        bubble.Image("Alert", "ui/bubble-alert").Sized(72).At(body.X - 86, body.Y + 76);
        return root.Add(new NewItemNotification
        {
            objGroup = bubble.Owner,
            placeholder = bubble.Part(ObjectNames.ShopNews, new UiImage()).At(body.X, body.Y + 2).Scaled(1.3f),
            lerpScale = root.Add(new LerpScale { scaleIncrease = 0.1f, pulsateSpeed = 2.5f, lerpCount = 0 }),
            notificationType = type,
        });
    }

    private static ShopItemButton Entry(UiElement place, GirlTypes girl, float scale)
    {
        var root = place.Box(ObjectNames.ShopEntry(girl)).Scaled(scale);
        root.Image("Stand", "progression/shop/stand");
        var glow = root.Image("Glow", "progression/shop/glow").Untouchable();
        var picture = root.Part("Picture", new UiImage()).Within(CapsuleSize.X, CapsuleSize.Y).Untouchable()
            .Pivot(PicturePivot).At(67, 332);
        var tag = root.Image(ObjectNames.PriceTag, "progression/shop/tag").Sized(230).At(0, -166).With(new LerpScale());
        var entry = root.Add(new ShopItemButton
        {
            button = root.AsButton(),
            picture = picture,
            priceButton = tag.AsButton(),
            priceLabel = tag.Text("Price", "", 56).At(34, 2),
            activeButtonImg = Art.Sprite("progression/shop/tag"),
            inactiveButtonImg = Art.Sprite("progression/shop/tag-dear"),
            pulsateAnimation = root.Add(new ShopItemButtonPulsateAnim { lightImage = glow }),
        });
        entry.button.PressedScale = 0.94f;
        entry.priceButton.Clicked.Add(entry.OnPriceButtonClick);
        return entry;
    }
}
