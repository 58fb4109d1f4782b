namespace Moonvale.Content;

/// <summary>The back button, and the places around the screen's edge that the other buttons take.</summary>
public static class RoomHud
{
    private const float Corner = 130;
    private const float Step = 225;

    public static void AddTo(RoomParts room) => room.Hub.UIManager = room.Hub.Owner.Add(new RoomUIManager
    {
        ui = room.Hud.Owner,
        backButtonButton = room.Hud.QuietButton("BackButton", "ui/button-home").Pin(Anchor.TopRight, -Corner, -Corner),
    });

    public static T AtShopPlace<T>(this T button)
        where T : UiElement =>
        button.Pin(Anchor.BottomRight, -Corner, Corner);

    /// <summary>Beside the shop, so that the corner is not left empty before there are games.</summary>
    public static T AtGamesPlace<T>(this T button)
        where T : UiElement =>
        button.Pin(Anchor.BottomRight, -Corner - Step, Corner);
}
