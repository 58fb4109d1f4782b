/// <summary>The shelf over the bed, with a trophy for each saved level. The first trophy holds the board.</summary>
public sealed class Trophies : Component
{
    /// <summary>In order along the shelf; the last marks the shelf's end.</summary>
    public required SceneObject[] trophies;
    public int trophieLevel;

    public void InitTrophies()
    {
        trophieLevel = PlayerDataManager.Instance.TrophieLevel;
        Array.ForEach(trophies, trophy => trophy.SetActive(false));
        if (trophieLevel <= 0)
        {
            return;
        }

        RoomBase.instance.ExtendRoomWidth(trophies[^1].Position.X);
        // A level beyond the shelf, as a save from a later version might hold, shows them all.
        foreach (var trophy in trophies.Take(trophieLevel))
        {
            trophy.SetActive(true);
        }
    }

    public Vector2 GetMinMax()
    {
        var range = Vector2.Zero;
        foreach (var trophy in trophies.Where(trophy => trophy.ActiveSelf))
        {
            range = new(MathF.Min(range.X, trophy.Position.X), MathF.Max(range.Y, trophy.Position.X));
        }

        return range;
    }
}
