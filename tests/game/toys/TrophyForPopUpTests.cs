/*
 * Adds the component to a hidden picture, shows it, and reads back whether the picture stayed
 * visible, which sprite it got and what was saved.
 */
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>A popup's trophy picture, on a canvas with no room: nothing in the game raises the level yet.</summary>
public sealed class TrophyForPopUpTests : UiTest
{
    public TrophyForPopUpTests() => SavedData.Init();

    [GameTheory]
    [InlineData(0, 0, null, 0)]
    [InlineData(0, 2, "2", 0)]
    [InlineData(0, 3, "3", 1)]
    [InlineData(0, 4, null, 0)]
    [InlineData(1, 2, null, 1)]
    public void It_shows_the_trophy_of_the_level_and_notes_the_last_once(
        int collected, int level, string? shown, int collectedAfter)
    {
        SavedData.SetInt(TrophyForPopUp.AllTrophiesCollectedKey, collected);
        PlayerDataManager.Instance.TrophieLevel = level;
        var picture = Canvas.Image("Trophy", "ui/bubble");
        // Hidden while the component is added, so that it starts only at SetActive(true), when
        // level, saved flag and sprites are in place.
        picture.Owner.SetActive(false);
        Sprite[] trophies = [Art.Sprite("ui/coin"), Art.Sprite("ui/star"), Art.Sprite("ui/bubble-alert")];
        var popup = picture.Owner.Add(new TrophyForPopUp { trophies = trophies, trophy = picture });
        picture.Owner.SetActive(true);

        Assert.Equal(shown is not null, picture.Owner.ActiveSelf);
        if (shown is not null)
        {
            // Levels count from one and the array from zero: level 3 shows trophies[2], and level
            // 4 has no sprite to show.
            Assert.Same(popup.trophies[int.Parse(shown) - 1], picture.Sprite);
        }

        Assert.Equal(collectedAfter, SavedData.GetInt(TrophyForPopUp.AllTrophiesCollectedKey));
    }
}
