/*
 * Fills the wall with falling drops and moves them on each late update. PlayAnimation clears old
 * drops, notes the size of the wall and adds the first; UpdateAnimation adds more at intervals up
 * to rainDropsCount. Drops stay in the list until the animation ends, and each has a column to
 * itself. Subclasses change how drops are added and restarted.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>Drops of light that run down columns picked at random.</summary>
public class RainAnimation : LightsAnimation
{
    public int rainDropsCount;
    public float newRainDropSpawnInterval;
    public Vector2 rainDropMovementTimeRange;
    public Vector2 rainDropLightsCountsRange;

    protected readonly List<RainDrop> rainDrops = [];
    protected float addNewRainTime;
    protected int lightsRowsCount;
    protected int lightsColumnsCount;

    // Each column's lamps from the bottom, gathered once for the wall that it shows on.
    private Light[]?[] columns = [];
    private Light[][]? columnsOf;

    public override void PlayAnimation(Light[][] lights, Action? onComplete)
    {
        if (AnimationWorking)
        {
            Log.Error("Dance stage lights: rain animation already working");
        }

        base.PlayAnimation(lights, null);
        PrepareRainDrops();
        (lightsRowsCount, lightsColumnsCount) = (lights.Length, lights[0].Length);
        // Needs the column count set just before, without which no column would be found.
        AddRainDrop(endless: true);
        UpdateTimer();
    }

    protected override void AnimationEnded(bool completed)
    {
        // The lamps go dark before the base reports completion, so whatever the callback starts is
        // not wiped out.
        RemoveRainDrops();
        base.AnimationEnded(completed);
    }

    protected virtual void PrepareRainDrops() => RemoveRainDrops();

    protected virtual void RemoveRainDrops()
    {
        // Must come before the list is cleared, as only the drops know which lamps they lit.
        rainDrops.ForEach(drop => drop.ResetLights());
        rainDrops.Clear();
    }

    protected virtual void AddRainDrop(bool endless)
    {
        var column = GetEmptyColumn(-1);
        // With no free column nothing is added and the timer is left alone, so the next update
        // tries again.
        if (column < 0)
        {
            return;
        }

        var seconds = Rng.Range(rainDropMovementTimeRange);
        // The upper bound is exclusive, hence the + 1: a range of 3 to 6 can give 6.
        var length = Rng.Range((int)rainDropLightsCountsRange.X, (int)(rainDropLightsCountsRange.Y + 1));
        rainDrops.Add(new RainDrop(column, Column(column), seconds, length, endless));
        UpdateTimer();
    }

    protected virtual int GetEmptyColumn(int defaultValue)
    {
        // Counting the free columns first gives each the same chance in a single draw.
        var empty = 0;
        for (var column = 0; column < lightsColumnsCount; column++)
        {
            empty += IsEmpty(column) ? 1 : 0;
        }

        return empty > 0 ? EmptyColumn(Rng.Range(0, empty), defaultValue) : defaultValue;
    }

    protected virtual void UpdateAnimation()
    {
        if (rainDrops.Count < rainDropsCount && Time.Now >= addNewRainTime)
        {
            AddRainDrop(endless: true);
        }
    }

    protected virtual void UpdateRainDrops() => rainDrops.ForEach(static drop => drop.Step());

    protected virtual void UpdateTimer() => addNewRainTime = Time.Now + newRainDropSpawnInterval;

    protected override void OnLateUpdate()
    {
        if (!AnimationWorking)
        {
            return;
        }

        timer += Time.Delta;
        // An endless animation ignores animationTime and runs until it is stopped.
        if (!endless && timer >= animationTime)
        {
            AnimationEnded(completed: true);
            return;
        }

        UpdateAnimation();
        UpdateRainDrops();
    }

    /// <summary>The column, counted from the left among those that no drop runs down, or the default.</summary>
    protected int EmptyColumn(int place, int defaultValue)
    {
        for (var column = 0; column < lightsColumnsCount; column++)
        {
            // The place is lowered only at empty columns. With drops in 1 and 3 of five columns,
            // place 2 passes 0 and 2 and returns 4.
            if (IsEmpty(column) && place-- == 0)
            {
                return column;
            }
        }

        return defaultValue;
    }

    /// <summary>
    /// A drop that has finished its run still holds its column, since only its presence in the list
    /// counts.
    /// </summary>
    private bool IsEmpty(int column)
    {
        foreach (var drop in rainDrops)
        {
            if (drop.ColumnIndex == column)
            {
                return false;
            }
        }

        return true;
    }

    private Light[] Column(int column)
    {
        // Compares the array itself, not its contents: another wall discards the gathered columns,
        // while the same wall reuses them.
        if (columnsOf != lights)
        {
            (columns, columnsOf) = (new Light[lightsColumnsCount][], lights);
        }

        if (columns[column] is not { } lamps)
        {
            columns[column] = lamps = new Light[lightsRowsCount];
            for (var row = 0; row < lightsRowsCount; row++)
            {
                lamps[row] = lights[row][column];
            }
        }

        return lamps;
    }
}
