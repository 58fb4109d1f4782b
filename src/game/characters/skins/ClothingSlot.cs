/// <summary>A region of the body. Kinds of clothes that share one take each other off.</summary>
public enum ClothingSlot
{
    Full,
    Head,
    Belly,
    Arms,
    Legs,
    Feet,
}
