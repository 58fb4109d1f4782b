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

    public override void PlayAnimation(Light[][] lights, Action? onComplete)
    {
        if (AnimationWorking)
        {
            Log.Error("Dance stage lights: rain animation already working");
        }

        base.PlayAnimation(lights, null);
        PrepareRainDrops();
        (lightsRowsCount, lightsColumnsCount) = (lights.Length, lights[0].Length);
        AddRainDrop(endless: true);
        UpdateTimer();
    }

    protected override void AnimationEnded(bool completed)
    {
        RemoveRainDrops();
        base.AnimationEnded(completed);
    }

    protected virtual void PrepareRainDrops() => RemoveRainDrops();

    protected virtual void RemoveRainDrops()
    {
        rainDrops.ForEach(drop => drop.ResetLights());
        rainDrops.Clear();
    }

    protected virtual void AddRainDrop(bool endless)
    {
        var column = GetEmptyColumn(-1);
        if (column < 0)
        {
            return;
        }

        var seconds = Rng.Range(rainDropMovementTimeRange);
        var length = Rng.Range((int)rainDropLightsCountsRange.X, (int)(rainDropLightsCountsRange.Y + 1));
        Light[] lamps = [.. Enumerable.Range(0, lightsRowsCount).Select(row => lights[row][column])];
        rainDrops.Add(new RainDrop(column, lamps, seconds, length, endless));
        UpdateTimer();
    }

    protected virtual int GetEmptyColumn(int defaultValue) =>
        EmptyColumns() is { Length: > 0 } empty ? empty[Rng.Range(0, empty.Length)] : defaultValue;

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
        if (!endless && timer >= animationTime)
        {
            AnimationEnded(completed: true);
            return;
        }

        UpdateAnimation();
        UpdateRainDrops();
    }

    protected int[] EmptyColumns() =>
        [.. Enumerable.Range(0, lightsColumnsCount).Except(rainDrops.Select(drop => drop.ColumnIndex))];
}
