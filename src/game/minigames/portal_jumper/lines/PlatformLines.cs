namespace Moonvale.PortalJumper;

/// <summary>One platform of a new line: its slot, and whether it lies on the path.</summary>
public readonly record struct LineSlot(int Slot, bool CorrectPath);

/// <summary>A line as decided: its number, its platforms in slot order, and whether it holds the reward.</summary>
public sealed record LineLayout(int Index, IReadOnlyList<LineSlot> Platforms, bool IsReward)
{
    public int PathSlot => Platforms.First(platform => platform.CorrectPath).Slot;

    public bool Holds(int slot) => Platforms.Any(platform => platform.Slot == slot);
}

/// <summary>
/// Decides the lines of the climb, one above the other: a path that moves one slot aside from line to line, and
/// extra platforms that only ever stand diagonally above another. A reward closes the column on its own line. It
/// knows nothing of the scene: the generator builds what each line holds.
/// </summary>
public sealed class PlatformLines
{
    public const int FIRST_PLATFORMS_LINE_INDEX = 1;

    private readonly int slots;
    private readonly int rewardLine;
    private readonly Random random;

    /// <param name="rewardLine">The reward's line number, or 0 in an endless climb.</param>
    public PlatformLines(int slots, int rewardLine, Random random)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(slots, 2);
        (this.slots, this.rewardLine, this.random) = (slots, rewardLine, random);
    }

    public int GeneratedLinesCount { get; private set; }

    public LineLayout? LastLine { get; private set; }

    /// <summary>True once the reward's line is built: no line above it ever is.</summary>
    public bool Closed => rewardLine > 0 && GeneratedLinesCount >= rewardLine;

    /// <summary>The next line, drawn with the chance of an extra platform in force; none above the reward.</summary>
    public LineLayout? Next(int spawnPlatformChance)
    {
        var index = GeneratedLinesCount + 1;
        LineLayout? line;
        if (rewardLine > 0 && index == rewardLine)
        {
            line = new LineLayout(index, [new LineSlot(NextPathSlot(), true)], IsReward: true);
        }
        else if (rewardLine <= 0 || GeneratedLinesCount < rewardLine)
        {
            line = LastLine is null ? FirstLine(index) : OrdinaryLine(index, spawnPlatformChance);
        }
        else
        {
            return null;
        }

        LastLine = line;
        GeneratedLinesCount++;
        return line;
    }

    /// <summary>A fair draw between the two middle slots, or the one middle slot of an odd count.</summary>
    private LineLayout FirstLine(int index)
    {
        var last = slots - 1;
        var middle = last / 2;
        var slot = middle + 1 < last && RandomBool() ? middle + 1 : middle;
        return new LineLayout(index, [new LineSlot(slot, true)], IsReward: false);
    }

    private LineLayout OrdinaryLine(int index, int spawnPlatformChance)
    {
        var below = LastLine!;
        var path = NextPathSlot();
        var platforms = new List<LineSlot>();
        var previousTaken = false;
        for (var i = 0; i < slots; i++)
        {
            var taken = false;
            if (i == path)
            {
                platforms.Add(new LineSlot(i, true));
                taken = true;
            }
            else if (Math.Abs(i - path) == 1 || previousTaken || below.Holds(i))
            {
                taken = false;
            }
            else if (random.Next(1, 101) <= spawnPlatformChance && (below.Holds(i - 1) || below.Holds(i + 1)))
            {
                platforms.Add(new LineSlot(i, false));
                taken = true;
            }

            previousTaken = taken;
        }

        return new LineLayout(index, platforms, IsReward: false);
    }

    // The path never stays in its slot, and bounces off the edges.
    private int NextPathSlot()
    {
        var previous = LastLine?.PathSlot ?? 0;
        return previous == 0 ? 1
            : previous == slots - 1 ? previous - 1
            : RandomBool() ? previous - 1 : previous + 1;
    }

    private bool RandomBool() => random.Next(0, 2) == 1;
}
