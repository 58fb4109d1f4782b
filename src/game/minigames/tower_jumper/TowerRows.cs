/// <summary>What a new row holds in one column: a platform of a kind, on the path or not, maybe with a coin.</summary>
public sealed record TowerSlot(int Kind, bool OnPath, bool HasCoin, bool IsRoof);

/// <summary>A row as it was made: where it lies, and which of its columns were cleared for it, from the left.</summary>
public sealed record TowerRow(int Total, int Index, int Ring, int From, int ClearedTo, IReadOnlyList<TowerSlot?> Slots);

/// <summary>
/// The tower's rows, as a ring that is built ahead of her: each new row takes the place of the one a ring's height
/// below it, around a path that is always safe to follow. A level ends on its roof's row, and the first rows of all
/// unlock the further kinds of platform for good. It knows nothing of the scene: the climb spawns what each row holds.
/// </summary>
public sealed class TowerRows
{
    public const int StartColumn = 3;
    public const int PlainKind = 0;

    // The first rows leave the outer columns empty.
    private const int NarrowRows = 50;

    // Drawn as the game's own chances are, so that a seed plays the same climb.
    private const int ChanceSteps = 1 << 24;

    // The row count at which each further kind of platform is unlocked for good.
    private static readonly int[] KindUnlockRows = [27, 52, 77];

    private readonly int width;
    private readonly int height;
    private readonly int kinds;
    private readonly float coinChance;
    private readonly Random random;
    private readonly TowerSlot?[][] ring;
    private readonly int roofRow;

    /// <param name="kinds">How many kinds of platform there are. The last one gives way under her, and is never
    /// on the path.</param>
    /// <param name="roofRow">The level's last row, or 0 in an endless climb.</param>
    /// <param name="unlockedKinds">The highest kind unlocked so far.</param>
    public TowerRows(int width, int height, int kinds, int roofRow, int unlockedKinds, float coinChance, Random random)
    {
        (this.width, this.height, this.kinds, this.roofRow) = (width, height, kinds, roofRow);
        (this.coinChance, this.random, UnlockedKinds) = (coinChance, random, unlockedKinds);
        ring = [.. Enumerable.Range(0, height).Select(_ => new TowerSlot?[width])];
        (gridTotalIndex, gridIndex) = (1, 1);
        pathX += EitherSide();
    }

    /// <summary>The next row to build, counted from the ground; and the same since the last world shift.</summary>
    public int gridTotalIndex { get; private set; }
    public int gridIndex { get; private set; }

    /// <summary>The path's column in the next row.</summary>
    public int pathX { get; private set; } = StartColumn;

    /// <summary>The columns of the last row made, the last one not included.</summary>
    public int fromGridX { get; private set; }
    public int toGridX { get; private set; }

    public int UnlockedKinds { get; private set; }

    public int FakeKind => kinds - 1;
    public bool BuildingRoof => gridTotalIndex == roofRow;
    public bool PastRoof => roofRow >= 1 && gridTotalIndex > roofRow;

    public int RingRow(int row) => (row + height) % height;

    public IReadOnlyList<TowerSlot?> RowAt(int row) => ring[RingRow(row)];

    /// <summary>After the world has been shifted down by the whole ring.</summary>
    public void Shift() => gridIndex -= height;

    /// <summary>Makes the next row, in the slots of the one a ring's height below it.</summary>
    public TowerRow Next()
    {
        var (total, index) = (gridTotalIndex, gridIndex);
        var row = ring[RingRow(index)];
        fromGridX = total < NarrowRows ? 1 : 0;
        toGridX = width - fromGridX;
        var column = fromGridX;
        for (; column < toGridX; column++)
        {
            row[column] = null;
            if (PastRoof)
            {
                column++;
                break;
            }

            if (IsSupported(column))
            {
                row[column] = Draw(column);
            }
        }

        pathX += pathX == fromGridX ? 1 : pathX < toGridX - 1 ? EitherSide() : -1;
        gridTotalIndex++;
        gridIndex++;
        if (KindUnlockRows.ElementAtOrDefault(UnlockedKinds) == gridTotalIndex)
        {
            UnlockedKinds++;
        }

        return new TowerRow(total, index, RingRow(index), fromGridX, column, [.. row]);
    }

    /// <summary>The first column of a row whose platform would carry her on after a fall, if it has one.</summary>
    public int? ContinueColumn(int row)
    {
        var index = Array.FindIndex(ring[RingRow(row)], slot => slot is { OnPath: true, Kind: PlainKind });
        return index >= 0 ? index : null;
    }

    // On a diagonal over a platform of the row below; the first row stands beside her start.
    private bool IsSupported(int column)
    {
        var below = ring[RingRow(gridIndex - 1)];
        return (gridTotalIndex == 1 && Math.Abs(column - StartColumn) == 1)
            || below.ElementAtOrDefault(column - 1) is not null
            || below.ElementAtOrDefault(column + 1) is not null;
    }

    private TowerSlot? Draw(int column)
    {
        var onPath = column == pathX;
        var kind = Math.Min(DrawKind(onPath), UnlockedKinds);
        if (!onPath && (BuildingRoof || !ThreeInFour()))
        {
            return null;
        }

        var coin = !BuildingRoof && kind != FakeKind && Chance() < coinChance;
        return new TowerSlot(kind, onPath, coin, BuildingRoof);
    }

    // The roof is plain, the path mostly so and never fake; beside it, anything but plain.
    private int DrawKind(bool onPath) =>
        BuildingRoof ? PlainKind
        : !onPath ? random.Next(1, kinds)
        : ThreeInFour() ? PlainKind
        : random.Next(0, kinds - 1);

    private int EitherSide() => random.Next(0, 2) == 0 ? 1 : -1;

    private bool ThreeInFour() => random.Next(0, 4) != 0;

    private float Chance() => random.Next(ChanceSteps + 1) / (float)ChanceSteps;
}
