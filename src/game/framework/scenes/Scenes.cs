/// <summary>The game's scenes, by the index under which each is loaded.</summary>
public enum Scenes
{
    None = -1,
    VexaloomIntro = 0,
    Game = 1,
    Jumper = 2,
    LoadScene = 3,
    Puzzle = 4,
    Drawing = 5,
    Runner = 6,
    DressUp = 7,
    PortalJumper = 8,
}
