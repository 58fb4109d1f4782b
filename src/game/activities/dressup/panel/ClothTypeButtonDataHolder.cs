/// <summary>The panel's tabs. It opens on the first, which must have types.</summary>
public sealed record ClothTypeButtonDataHolder(IReadOnlyList<ClothTypeButtonData> buttonData);
