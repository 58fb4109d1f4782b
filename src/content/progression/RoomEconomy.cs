/*
 * Wires coins into a room: AddTo makes the gifts, then registers the coin gift card and the shop
 * card on the popup layer, both tied to the screen manager's one coins bar.
 */
namespace Moonvale.Content;

/// <summary>The room's coins bar, gifts and shop.</summary>
public static class RoomEconomy
{
    public static IEnumerable<string> ArtFiles =>
        [.. Art.FilesIn("progression/coins"), .. Art.FilesIn("progression/gifts"), .. Art.FilesIn("progression/shop")];

    public static (GiftsManager Gifts, ShopController Shop) AddTo(RoomParts room)
    {
        var bar = room.Screens.Manager.CoinsBar;
        var gifts = room.GameParent.AddGifts();
        room.Register(room.PopupLayer.CoinGiftCard(bar));
        var shop = room.Register(room.PopupLayer.ShopCard(bar, room.Popups, room.Screens.ShopNotice));
        return (gifts, shop.Owner.Get<ShopController>());
    }
}
