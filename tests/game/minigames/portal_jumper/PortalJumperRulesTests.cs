/*
 * Checks three small rules of the jumper as plain calls, with no scene: which difficulty a line
 * count selects, which clip a crumbling dock plays at each crack, and which jumps are somersaults.
 * Each theory lists the values on both sides of a rule's borders.
 */
using Moonvale.PortalJumper;

namespace Moonvale.Tests;

public sealed class PortalJumperRulesTests
{
    /// <summary>
    /// The coin chance serves as a label here: the four settings differ in nothing else set here,
    /// so the number that comes back tells which entry was picked.
    /// </summary>
    private static readonly DifficultySettings Start = new() { spawnCoinChance = 1 };
    private static readonly DifficultySettings Early = new() { spawnCoinChance = 2 };
    private static readonly DifficultySettings Twin = new() { spawnCoinChance = 3 };
    private static readonly DifficultySettings Late = new() { spawnCoinChance = 4 };

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(17, 2)]
    [InlineData(18, 3)]
    [InlineData(29, 3)]
    [InlineData(30, 4)]
    [InlineData(5000, 4)]
    public void The_difficulty_is_the_entry_with_the_largest_count_reached_and_the_later_of_two_equals(
        int lines, int coinChance)
    {
        // The entries are out of order and 18 stands twice, so neither sorting nor unique counts
        // may be assumed. At 18 the later entry, Twin, must win; 17 still gets the entry for 5.
        var levels = new JumperLevelsSettingsData
        {
            difficultySettingsByJumpsCount =
            [
                new(30, Late), new(5, Early), new(0, Start), new(18, Early), new(18, Twin),
            ],
            jumperRewardsHolder = new JumperRewardsDataHolder { jumperRewards = [] },
        };
        Assert.Equal(coinChance, levels.TryGetDifficultySettings(lines)!.spawnCoinChance);
    }

    /// <summary>
    /// The clip depends on the number of parts as well as the step: step 3 is clip 04 for three
    /// parts but 03 for five. The fifth step of five has no clip, and the null becomes an empty
    /// string for the comparison.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "FallingAnimation01")]
    [InlineData(3, 2, "FallingAnimation02")]
    [InlineData(3, 3, "FallingAnimation04")]
    [InlineData(5, 3, "FallingAnimation03")]
    [InlineData(5, 4, "FallingAnimation04")]
    [InlineData(5, 5, "")]
    public void Each_crack_of_a_crumbling_dock_has_its_clip_and_the_last_of_five_none(
        int parts, int step, string clip) =>
        Assert.Equal(clip, FallingPlatform.StepAnimation(parts, step)?.ToString() ?? "");

    /// <summary>
    /// Zero divides by five too, yet the very first jump must stay a plain one.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(10, true)]
    [InlineData(15, true)]
    public void Every_fifth_jump_after_the_first_five_is_a_somersault(int jumpsDone, bool somersault) =>
        Assert.Equal(somersault, CharacterJumpAnimation.IsSomersault(jumpsDone));
}
