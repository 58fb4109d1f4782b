namespace MiniGames.Runner;

/// <summary>One level of the ride: its name and where it starts and ends along the road.</summary>
public sealed class LevelInfo(string themeName, Vector2 range)
{
    public string themeName = themeName;

    /// <summary>x: where it starts, y: where it ends, in world units.</summary>
    public Vector2 range = range;

    public float finishTagPosX;
    public float distancePanelPosX;

    public string Name => themeName;

    public Vector2 GetRange() => range;

    public float GetFinishTagPos() => finishTagPosX;

    public float GetDistancePanelPos() => distancePanelPosX;
}
