/// <summary>Whom an item was designed for. No rule depends on it.</summary>
public enum ClothStyleType
{
    Boy,
    Girl,
    Neutral,
}
