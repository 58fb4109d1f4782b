/*
 * Builds the games popup and the manager behind the room's games button. AddTo makes the popup
 * first, since the cards' play actions are its methods, then the cards, then the panel that holds
 * them. The manager gets the same array of cards, so it acts on the very ones on show.
 */
namespace Moonvale.Content;

/// <summary>The room's games button and the list it opens, which is as wide as its cards need.</summary>
public static class GamesScreen
{
    private const float Gap = 30;
    private const float Margin = 90;
    private const float NarrowestPanel = 1000;

    // Four cards shrink to this, which fits a 4:3 screen.
    private const float WidestRow = 1740;

    public static IEnumerable<string> ArtFiles => Art.FilesIn("progression/games");

    public static GamesManager AddTo(RoomParts room, ShopController shop)
    {
        var popup = new GamesPopup { popupType = Popups.Games };
        PopupGame[] cards =
        [
            GameCard.Build(GamesList.Jumper, "tower", GirlAirClips.Float[1], popup.PlayJumperV2),
            GameCard.Build(GamesList.Puzzle, "puzzle", GirlAirClips.Meditate, popup.PlayPuzzle),
            GameCard.Build(GamesList.Runner, "runner", GirlRunnerClips.OnCard, popup.PlayRunner),
            GameCard.Build(GamesList.Coloring, "coloring", GirlIdleClips.Wave, popup.PlayColoring),
        ];
        room.Register(Panel(room.PopupLayer, popup, cards));

        return room.Hud.Add(new GamesManager
        {
            roomMinigamesLocksData = GameLocks.Table,
            popupGames = cards,
            gamesNotification = room.Screens.GamesNotice,
            shopNotification = shop.EggNotification,
            popupsManager = room.Popups,
        });
    }

    private static GamesPopup Panel(UiElement canvas, GamesPopup popup, PopupGame[] cards)
    {
        // Gaps lie only between cards, hence one is taken off. Four cards need 4 * 650 - 30 =
        // 2570, so the scale is 1740 / 2570, about 0.68, and the panel is 1740 + 180 = 1920 wide.
        // A single card stops at scale 1.1 and needs only 862, so the panel keeps its least width
        // of 1000.
        var size = GameCard.Size.WithX(cards.Length * (GameCard.Size.X + Gap) - Gap);
        var scale = MathF.Min(1.1f, WidestRow / size.X);
        var width = MathF.Max(NarrowestPanel, size.X * scale + 2 * Margin);
        var panel = canvas.Card(ObjectNames.GamesPopup, "Games", width, size.Y * scale + 250, Ribbon.Blue);
        var row = panel.Row("Cards", Gap).At(0, -25).Scaled(scale);
        Array.ForEach(cards, card => row.Owner.Child(card.gameListGame.Owner));

        // The popup scales the holder, and leaves the button's own scale to its press.
        var holder = panel.Box("CloseHolder").Pin(Anchor.TopRight, -45, -45);
        holder.CloseButton(popup.Close).At(0, 0);
        popup.Furnish(holder.Owner);
        // The panel has its own close button by now, so AsPopup is told not to add one.
        return panel.AsPopup(popup, closeButton: false);
    }
}
