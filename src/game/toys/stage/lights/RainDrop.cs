/*
 * Moves one drop down its column. Step is called every frame but acts only when the interval has
 * passed: it lowers the head by one lamp, redraws the column and checks whether the drop has left.
 * An endless drop then starts again; another waits for Restart.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>A bright head with a fading tail, which steps down a column of lamps.</summary>
public class RainDrop
{
    /// <summary>The column, from the bottom.</summary>
    protected readonly Light[] lights;

    /// <summary>The drop, from its head.</summary>
    protected readonly float[] lightsAlphaSettings;

    protected int activeLightPositionIndex;

    private readonly int startActiveLightPositionIndex;
    private readonly int rainDropLightsCount;
    private readonly float changeIndexTimeInterval;
    private readonly bool endless;
    private float nextChangeIndexTime;

    public RainDrop(int columnIndex, Light[] lights, float movementTime, int rainDropLightsCount, bool endless)
    {
        (ColumnIndex, this.lights, this.endless) = (columnIndex, lights, endless);
        (startActiveLightPositionIndex, this.rainDropLightsCount) = (lights.Length, rainDropLightsCount);
        // The time covers the height of the column: 1.8 seconds over 9 lamps is 0.2 a lamp.
        changeIndexTimeInterval = movementTime / lights.Length;
        nextChangeIndexTime = Time.Now + changeIndexTimeInterval;
        // Brightness falls evenly from the head: a length of 4 gives 1, 0.75, 0.5 and 0.25.
        lightsAlphaSettings =
            [.. Enumerable.Range(0, rainDropLightsCount).Select(lamp => 1 - (float)lamp / rainDropLightsCount)];
        Restart();
    }

    public int ColumnIndex { get; }

    public bool Working { get; private set; }

    /// <summary>
    /// The head starts one place above the top lamp, so the first step brings it into view.
    /// </summary>
    public void Restart() => (activeLightPositionIndex, Working) = (startActiveLightPositionIndex, true);

    public void ResetLights() => Array.ForEach(lights, static light => light.SetLightAlpha(0));

    public void Step()
    {
        if (!Working || Time.Now < nextChangeIndexTime)
        {
            return;
        }

        activeLightPositionIndex--;
        // Darkens the whole column to erase the old tail, which is why two drops must not share
        // one.
        ResetLights();
        for (var lamp = 0; lamp < rainDropLightsCount; lamp++)
        {
            LightAt(activeLightPositionIndex + lamp)?.SetLightAlpha(lightsAlphaSettings[lamp]);
        }

        nextChangeIndexTime = Time.Now + changeIndexTimeInterval;
        EndCheck();
    }

    /// <summary>
    /// Positions above or below the column give null, so a drop can enter and leave partly shown.
    /// </summary>
    protected virtual Light? LightAt(int position) => lights.ElementAtOrDefault(position);

    protected virtual void EndCheck()
    {
        // A drop of 4 ends with its head at -5, when its tail is below the bottom lamp.
        if (activeLightPositionIndex < -rainDropLightsCount)
        {
            Restart();
            // Set after Restart, which turns Working on; a drop that is not endless thus rests at
            // the top, ready for its next run.
            Working = endless;
        }
    }
}
