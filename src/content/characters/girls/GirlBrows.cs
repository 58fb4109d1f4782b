namespace Moonvale.Content;

/// <summary>What the slot of a girl's brows can show.</summary>
public static class GirlBrows
{
    public const string Calm = "calm";
    public const string Raised = "raised";
    public const string Sad = "sad";
    public const string Cross = "cross";
    public const string Quizzical = "quizzical";
}
