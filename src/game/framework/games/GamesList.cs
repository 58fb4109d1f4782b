/// <summary>The games that leave the room for a scene of their own. Their names reach the saved data.</summary>
public enum GamesList
{
    Jumper,
    Puzzle,
    Runner,
    Coloring,
    PortalJumper,
}
