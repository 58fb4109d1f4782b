/// <summary>A tab of the clothes panel. The one without types lists the outfits.</summary>
public sealed record ClothTypeButtonData(string name, int id, IReadOnlyList<ClothType> types, Sprite buttonSprite);
