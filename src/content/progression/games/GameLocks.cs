/*
 * Holds the table that ties each listed game to a girl and a badge. GameCard asks it whose girl to
 * draw, and GamesScreen hands it whole to the GamesManager.
 */
namespace Moonvale.Content;

/// <summary>Who opens which game. Every game listed here needs its card in <see cref="GamesScreen"/>.</summary>
public static class GameLocks
{
    public static readonly MinigamesLocksData Table = new()
    {
        lockedGamesByGirl =
        [
            Lock(GamesList.Jumper, GirlTypes.FlowerGirl, "tower-badge"),
            Lock(GamesList.Puzzle, GirlTypes.ForestGirl, "puzzle-badge"),
            Lock(GamesList.Runner, GirlTypes.FoxGirl, RunnerArt.Badge),
            Lock(GamesList.Coloring, GirlTypes.WaterGirl, "coloring-badge"),
        ],
        lockedGamesByGirlsCount =
            [.. ToyRecords.ByGirlCount.Where(toy => toy.type == ToyUnlockedByAnimalType.WardrobeUnlocked)],
    };

    /// <summary>
    /// Takes the first match, so Puzzle gives ForestGirl, and throws for a game that no girl opens.
    /// </summary>
    public static GirlTypes GirlOf(GamesList game) => Table.lockedGamesByGirl.First(each => each.game == game).lockItem;

    private static LockedGameByGirl Lock(GamesList game, GirlTypes girl, string badge) =>
        new() { game = game, lockItem = girl, displaySprite = Art.Sprite($"progression/games/{badge}") };
}
