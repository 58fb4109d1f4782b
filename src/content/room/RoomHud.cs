namespace Moonvale.Content;

/// <summary>The room's buttons and bars around the screen's edge, which the hub takes whole.</summary>
public static class RoomHud
{
    private const float Corner = 130;
    private const float Step = 225;

    // Narrower than this, the room's first boxes reach the games button, and its notice leans over the shop button.
    private const float NarrowAspect = 1.5f;

    /// <summary>Builds them all on the room's screen, in the order in which they lie on it.</summary>
    public static RoomScreens Build(UiRect hud)
    {
        var back = hud.QuietButton(ObjectNames.BackButton, "ui/button-home").Pin(Anchor.TopRight, -Corner, -Corner);
        var food = FoodBar.AddTo(hud);
        var coins = hud.AddCoinsBar();
        var shop = hud.QuietButton(ObjectNames.ShopButton, "ui/button-shop").AtShopPlace();
        var shopNotice = shop.Notice(ObjectNames.ShopNotice, NotificationType.NewShopItem);
        var games = hud.QuietButton(ObjectNames.GamesButton, "ui/button-games").AtGamesPlace();
        var leaning = Screen.Aspect < NarrowAspect;
        var gamesNotice = games.Notice(ObjectNames.GamesNotice, NotificationType.NewGame, leaning);
        var manager = new RoomUIManager
        {
            ui = hud.Owner,
            backButtonButton = back,
            foodItemsManager = food,
            coinsBar = coins,
            shopButton = shop,
            shopNotification = shopNotice.objGroup.Add(new UiButton()),
            gamesButton = games,
        };
        return new RoomScreens { Manager = manager, ShopNotice = shopNotice, GamesNotice = gamesNotice };
    }

    public static T AtShopPlace<T>(this T button)
        where T : UiElement =>
        button.Pin(Anchor.BottomRight, -Corner, Corner);

    /// <summary>Beside the shop, so that the corner is not left empty before there are games.</summary>
    public static T AtGamesPlace<T>(this T button)
        where T : UiElement =>
        button.Pin(Anchor.BottomRight, -Corner - Step, Corner);
}

/// <summary>The room's screen as built, before the hub takes its manager and the features their notices.</summary>
public sealed record RoomScreens
{
    /// <summary>Not yet on an object: the hub's object takes it.</summary>
    public required RoomUIManager Manager { get; init; }

    public required NewItemNotification ShopNotice { get; init; }

    public required NewItemNotification GamesNotice { get; init; }
}
