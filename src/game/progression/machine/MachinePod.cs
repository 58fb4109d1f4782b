/// <summary>One of the machine's two places: where a girl is dropped, and where she then stands.</summary>
public sealed record MachinePod(BoxCollider2D boxCol, SceneObject podSnap, MachineToy machine)
{
    public BoxCollider2D BoxCol => boxCol;
    public SceneObject PodSnap => podSnap;
    public MachineToy Machine => machine;

    public const string Tag = "MachinePod";
    public const string LeftName = "pod1_snap";
    public const string RightName = "pod2_snap";

    public Direction Side => BoxCol.Owner.Name == LeftName ? Direction.Left : Direction.Right;
}
