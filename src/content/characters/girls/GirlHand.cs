namespace Moonvale.Content;

/// <summary>What the slots of a girl's hands can show.</summary>
public static class GirlHand
{
    public const string Relaxed = "relaxed";
    public const string Open = "open";
    public const string Fist = "fist";
    public const string Point = "point";
    public const string Peace = "peace";
    public const string Thumb = "thumb";
}
