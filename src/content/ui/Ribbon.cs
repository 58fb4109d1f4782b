namespace Moonvale.Content;

/// <summary>The colours in which a card's ribbon is drawn.</summary>
public enum Ribbon
{
    Pink,
    Violet,
    Blue,
    Gold,
}
