using Moonvale.Content;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    public ColoringController Coloring => Get(ColoringNames.Controller).Get<ColoringController>();

    /// <summary>From the open room, through the games list, until the drawings have bounced in.</summary>
    public GameDriver EnterColoring() =>
        OpenGamesList().Tap(ObjectNames.PlayGame(GamesList.Coloring))
            .WaitFor(ColoringNames.Selection).WaitForOverlay().Wait(2);
}
