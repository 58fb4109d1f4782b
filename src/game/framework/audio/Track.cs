/// <summary>What the music player can be asked for; Main is the room's layered music.</summary>
public enum Track
{
    None,
    Jumper,
    Intro,
    Main,
    Puzzle,
    Coloring,
    PortalJumper,
}
