namespace Moonvale.Content;

/// <summary>The room's coins bar, gifts and shop.</summary>
public static class RoomEconomy
{
    public static IEnumerable<string> ArtFiles =>
        [.. Art.FilesIn("progression/coins"), .. Art.FilesIn("progression/gifts"), .. Art.FilesIn("progression/shop")];

    public static void AddTo(RoomParts room)
    {
        var (hub, ui) = (room.Hub, room.Hub.UIManager);
        ui.coinsBar = room.Hud.AddCoinsBar();
        hub.GiftsManager = hub.GameParent.AddGifts();
        room.Register(room.PopupLayer.CoinGiftCard(ui.coinsBar));

        ui.shopButton = room.Hud.QuietButton("ShopButton", "ui/button-shop").AtShopPlace();
        var notice = ui.shopButton.Notice("ShopNotice", NotificationType.NewShopItem);
        ui.shopNotification = notice.objGroup.Add(new UiButton());
        var shop = room.Register(room.PopupLayer.ShopCard(ui.coinsBar, hub.PopupsManager, notice));
        hub.ShopController = shop.Owner.Get<ShopController>();
    }
}
