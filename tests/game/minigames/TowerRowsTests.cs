/*
 * Makes tower rows one after another with TowerRows.Next and checks each against the rules for a
 * climb that can be finished. TowerRows carries the path's column and the unlocked kinds from row
 * to row, so the tests read those before the call that changes them. Each rule is tried over many
 * seeds, except the unlocking, which is checked on one. A roof row of 0 stands for a tower without
 * an end.
 */
namespace Moonvale.Tests;

/// <summary>The tower's rows, made with no girl on them: the path, the roof, the kinds unlocked, a continue.</summary>
public sealed class TowerRowsTests
{
    private const int Width = 6;
    private const int Height = 10;
    private const int Kinds = 4;
    /// <summary>
    /// How many rows are climbed where no roof ends the tower.
    /// </summary>
    private const int Climbed = 3000;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 3)]
    [InlineData(10, 0)]
    [InlineData(86, 3)]
    public void The_path_always_has_a_platform_mostly_plain_and_never_fake_and_all_stand_over_the_row_below(
        int roof, int kinds)
    {
        var (paths, plain) = (0, 0);
        var top = roof > 0 ? roof : Climbed;
        // Short towers get more seeds, so that each case sees some 10,000 rows or more: a roof at
        // 10 gets 1000 seeds, an endless tower 10.
        foreach (var seed in Enumerable.Range(1, Math.Max(10, 10_000 / top)))
        {
            var rows = new TowerRows(Width, Height, Kinds, roof, kinds, coinChance: 0.4f, new Random(seed));
            IReadOnlyList<TowerSlot?> below = [];
            for (var total = 1; total <= top; total++)
            {
                // Read before Next, which puts the path platform in this column and then moves
                // pathX on for the row after.
                var pathX = rows.pathX;
                var row = rows.Next();
                var slots = row.Slots.ToArray();
                var path = Assert.Single(slots, slot => slot is { OnPath: true });
                Assert.Same(path, slots[pathX]);
                Assert.NotEqual(rows.FakeKind, path!.Kind);
                Assert.Equal((total, total == roof), (row.Total, path.IsRoof));
                // The row is inset equally on both sides: with From at 1 and a width of 6, columns
                // 1 to 4 are allowed.
                Assert.InRange(pathX, row.From, Width - 1 - row.From);

                // Every platform can be reached from one of the row below, and the first row's from her start.
                foreach (var (column, slot) in slots.Index().Where(each => each.Item is not null))
                {
                    // A jump goes exactly one column sideways, so a platform in column 3 needs one
                    // in 2 or 4 below. The first row has none below it and is measured from the
                    // start column.
                    var from = total == 1 ? [TowerRows.StartColumn] : Enumerable.Range(0, Width)
                        .Where(each => below.ElementAtOrDefault(each) is not null);
                    Assert.Contains(from, each => Math.Abs(each - column) == 1);
                    Assert.False(slot!.HasCoin && slot.Kind == rows.FakeKind);
                }

                (paths, plain, below) = (paths + 1, plain + (path.Kind == TowerRows.PlainKind ? 1 : 0), slots);
            }
        }

        // Five in six are plain, and more while some kinds are still locked.
        Assert.InRange(plain / (float)paths, 5 / 6f - 0.02f, kinds == 3 ? 5 / 6f + 0.02f : 1);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(86)]
    public void A_level_ends_on_a_roof_with_its_gift_alone_and_nothing_above(int roof)
    {
        foreach (var seed in Enumerable.Range(1, 200))
        {
            // A coin chance of 1 would put a coin on the roof if it were treated like other
            // platforms.
            var rows = new TowerRows(Width, Height, Kinds, roof, unlockedKinds: 3, coinChance: 1, new Random(seed));
            // Goes one full grid height past the roof. Totals count from 1, so the roof is at roof
            // - 1 in the list.
            var made = Enumerable.Range(1, roof + Height).Select(_ => rows.Next()).ToList();
            var top = made[roof - 1];
            var gift = Assert.Single(top.Slots, slot => slot is not null);
            Assert.Equal((TowerRows.PlainKind, true, false), (gift!.Kind, gift.IsRoof, gift.HasCoin));

            // Above it a row only clears its first slot, and builds nothing.
            Assert.All(
                made.Skip(roof),
                row => Assert.Equal((row.From + 1, null), (row.ClearedTo, row.Slots[row.From])));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(46)]
    public void A_continue_finds_the_plain_path_platform_a_few_rows_up_at_most_and_the_roof_at_the_latest(int roof)
    {
        var longest = 0;
        foreach (var seed in Enumerable.Range(1, 300))
        {
            var rows = new TowerRows(Width, Height, Kinds, roof, unlockedKinds: 3, coinChance: 0, new Random(seed));
            var sinceSpot = 0;
            for (var total = 1; total <= (roof > 0 ? roof : Climbed / 10); total++)
            {
                var row = rows.Next();
                var path = row.Slots.Index().Single(each => each.Item is { OnPath: true });
                // Only a plain path platform can take her on a continue; on any other kind the row
                // must answer null.
                var expected = path.Item!.Kind == TowerRows.PlainKind ? path.Index : (int?)null;
                Assert.Equal(expected, rows.ContinueColumn(row.Index));
                // Counts the rows in a run that offer no place to land; the longest run is how far
                // a continue may have to look up.
                sinceSpot = expected is null ? sinceSpot + 1 : 0;
                longest = Math.Max(longest, sinceSpot);
            }

            // The roof catches her last of all, and she lands on it whatever her column.
            Assert.True(roof == 0 || sinceSpot == 0);
        }

        // A continue looks up from the row she missed, making further rows as it goes: they are seldom needed.
        Assert.InRange(longest, 1, 9);
    }

    /// <summary>
    /// Starting with no further kinds, rows 27, 52 and 77 unlock one each, 25 rows apart. Starting
    /// with one skips 27 but leaves the later rows where they were, and with three there is nothing
    /// left to unlock.
    /// </summary>
    [Theory]
    [InlineData(0, "27 52 77")]
    [InlineData(1, "52 77")]
    [InlineData(3, "")]
    public void Further_kinds_are_unlocked_on_their_rows_one_at_a_time(int unlocked, string rowsOfUnlocks)
    {
        var rows = new TowerRows(Width, Height, Kinds, roofRow: 0, unlocked, coinChance: 0, new Random(5));
        var unlocks = new List<int>();
        for (var total = 1; total < 200; total++)
        {
            // Taken before Next, so the row that unlocks a kind must still be built from the
            // earlier ones.
            var before = rows.UnlockedKinds;
            Assert.All(rows.Next().Slots, slot => Assert.True(slot is null || slot.Kind <= before));
            if (rows.UnlockedKinds != before)
            {
                unlocks.Add(rows.gridTotalIndex);
            }
        }

        Assert.Equal(rowsOfUnlocks, string.Join(' ', unlocks));
    }
}
