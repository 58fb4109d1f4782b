/// <summary>The tags by which the girls and the cat know the parts of the room that they touch.</summary>
public static class RoomTags
{
    public const string Floor = "Bottom";
    public const string Bounds = "Bounds";

    /// <summary>A zone that may be crossed, but not waited in.</summary>
    public const string NoStanding = "NoStanding";
}
