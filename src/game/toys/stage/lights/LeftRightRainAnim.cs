/*
 * Turns the random rain into a wave. It first adds one drop at a time to the leftmost empty
 * column, so a drop's index in the list is also its column. Once the list is full, it restarts
 * those drops in order.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>Drops that are let go column after column, in a wave from side to side.</summary>
public sealed class LeftRightRainAnim : RainAnimation
{
    private int currentColumnIndex;

    /// <summary>True while it sweeps to the left.</summary>
    private bool direction = true;

    public override void PlayAnimation(Light[][] lights, Action? onComplete)
    {
        base.PlayAnimation(lights, onComplete);
        SetCurrentColumnIndex();
    }

    public void SetCurrentColumnIndex() => currentColumnIndex = direction ? rainDropsCount - 1 : 0;

    /// <summary>
    /// Drops must stop after one run, since the wave restarts each of them itself.
    /// </summary>
    protected override void AddRainDrop(bool endless) => base.AddRainDrop(endless: false);

    protected override int GetEmptyColumn(int defaultValue) => EmptyColumn(0, defaultValue);

    protected override void UpdateAnimation()
    {
        // The wave waits for a full list, so rainDropsCount must not exceed the number of columns.
        if (rainDrops.Count < rainDropsCount)
        {
            base.UpdateAnimation();
        }
        else if (Time.Now >= addNewRainTime && !rainDrops[currentColumnIndex].Working)
        {
            rainDrops[currentColumnIndex].Restart();
            MoveOn();
            UpdateTimer();
        }
    }

    private void MoveOn()
    {
        currentColumnIndex += direction ? -1 : 1;
        // Past either end the sweep turns round on the same column: with three drops, 2, 1, 0, 0,
        // 1, 2, 2.
        if (currentColumnIndex < 0 || currentColumnIndex >= rainDrops.Count)
        {
            direction = !direction;
            SetCurrentColumnIndex();
        }
    }
}
