/// <summary>The layers of the room's music.</summary>
public enum WorldTypeMusic
{
    Garden,
    Room,
    Beach,
    Disco,
}
