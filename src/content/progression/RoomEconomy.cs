namespace Moonvale.Content;

/// <summary>The room's coins bar, gifts and shop.</summary>
public static class RoomEconomy
{
    public static IEnumerable<string> ArtFiles =>
        [.. Art.FilesIn("progression/coins"), .. Art.FilesIn("progression/gifts"), .. Art.FilesIn("progression/shop")];

    public static void AddTo(RoomParts room)
    {
        var (hub, bar) = (room.Hub, room.Hub.UIManager.CoinsBar);
        hub.GiftsManager = hub.GameParent.AddGifts();
        room.Register(room.PopupLayer.CoinGiftCard(bar));
        var shop = room.Register(room.PopupLayer.ShopCard(bar, hub.PopupsManager, room.Screens.ShopNotice));
        hub.ShopController = shop.Owner.Get<ShopController>();
    }
}
