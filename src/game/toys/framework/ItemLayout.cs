/// <summary>How far the room reaches for an item, and the hover targets of its several places.</summary>
public sealed record ItemLayout
{
    /// <summary>Added to its x when the room grows to take it in.</summary>
    public required float RoomExtend { get; init; }

    /// <summary>The targets of its places, for an item that has no single one; otherwise none.</summary>
    public required HoverFeedback[] Hovers { get; init; }
}
