/// <summary>A game, and the girl who opens it once she has hatched.</summary>
public sealed class LockedGameByGirl
{
    /// <summary>Empty in a table that outlives the scene. The live entries are the games manager's.</summary>
    public GameListGame? gameListGame;
    public required GamesList game;
    public required GirlTypes lockItem;

    /// <summary>Its name is saved once it has been seen, among the girls' names: it must differ from those.</summary>
    public required Sprite displaySprite;

    /// <summary>It needs no more announcing. Not saved.</summary>
    public bool isPlayed;
}
