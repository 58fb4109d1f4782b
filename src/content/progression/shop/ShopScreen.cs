namespace Moonvale.Content;

/// <summary>The shop: a stall with a striped awning and a stand for each girl.</summary>
public static class ShopScreen
{
    private static readonly Vector2 Cell = new(330, 430);

    // About this pivot a capsule and the larger, shifted picture of an adult stand on the same spot.
    private static readonly Vector2 CapsuleSize = new(230, 290);
    private static readonly Vector2 PicturePivot = new(2 / 3f, 0.75f);

    public static PopupController ShopCard(
        this UiElement canvas, CoinsBar bar, PopupsManager popups, NewItemNotification notice)
    {
        var card = canvas.Image("ShopPopup", "ui/card").Sized(1920, 1330).At(0, -75);
        var shelves = card.ScrollGrid("Shelves", Cell, spacing: 10, new Insets(Bottom: 30, Top: 130))
            .Stretch(new Insets(Left: 70, Bottom: 52, Right: 110, Top: 50))
            .WithScrollbar("ui/panel", track: Palette.Lilac, handle: Palette.Pink, width: 24);
        shelves.VerticalScrollbar!.Rect.OffsetMax -= new Vector2(0, 140);
        shelves.VerticalScrollbar.Rect.OffsetMin += new Vector2(0, 50);
        card.Image("Awning", "progression/shop/awning").Pin(Anchor.Top, 0, -20);

        card.Add(new ShopController
        {
            shopButtons = [.. GirlArt.Cast.Select(girl => Entry(shelves.Content, girl))],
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
        card.CloseButton(popup.Close).At(-70, 20);
        return card.AsPopup(popup, closeButton: false);
    }

    /// <summary>A bubble that grows out of the top of a round button.</summary>
    public static NewItemNotification Notice(this UiElement button, string name, NotificationType type)
    {
        var root = button.Box(name).Pin(Anchor.Top, 0, -14);
        var bubble = root.Image("Bubble", "progression/shop/notice").Pivot(new Vector2(0.5f, 0.03f)).At(0, 0);
        bubble.Image("Alert", "ui/bubble-alert").Sized(76).At(-82, 96);
        return root.Add(new NewItemNotification
        {
            objGroup = bubble.Owner,
            placeholder = bubble.Part("News", new UiImage()).At(0, 24),
            lerpScale = root.Add(new LerpScale { scaleIncrease = 0.1f, pulsateSpeed = 2.5f, lerpCount = 0 }),
            notificationType = type,
        });
    }

    private static ShopItemButton Entry(UiElement shelf, GirlTypes girl)
    {
        var root = shelf.Box($"Shop{girl}");
        root.Image("Stand", "progression/shop/stand");
        var glow = root.Image("Glow", "progression/shop/glow").Untouchable();
        var picture = root.Part("Picture", new UiImage()).Within(CapsuleSize.X, CapsuleSize.Y).Untouchable()
            .Pivot(PicturePivot).At(38, 66);
        var tag = root.Image("PriceTag", "progression/shop/tag").Sized(230).At(0, -158).With(new LerpScale());
        var entry = root.Add(new ShopItemButton
        {
            button = root.AsButton(),
            picture = picture,
            priceButton = tag.AsButton(),
            priceLabel = tag.Text("Price", "", 62).At(32, 2),
            activeButtonImg = Art.Sprite("progression/shop/tag"),
            inactiveButtonImg = Art.Sprite("progression/shop/tag-dear"),
            pulsateAnimation = root.Add(new ShopItemButtonPulsateAnim { lightImage = glow }),
        });
        entry.button.PressedScale = 0.94f;
        entry.priceButton.Clicked.Add(entry.OnPriceButtonClick);
        return entry;
    }
}
