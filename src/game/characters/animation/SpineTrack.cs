/// <summary>One track of a player: its speed, and the playback last recorded on it.</summary>
public sealed class SpineTrack(int index)
{
    public readonly int index = index;
    public float timeScale = 1;
    public ClipPlayback? track;

    public void setAnimation(ClipPlayback entry)
    {
        track = entry;
        entry.TimeScale = timeScale;
    }

    public void setTimeScale(float t)
    {
        timeScale = t;
        track?.TimeScale = t;
    }

    public void pause() => track?.TimeScale = 0;

    public void continueT() => track?.TimeScale = timeScale;
}
