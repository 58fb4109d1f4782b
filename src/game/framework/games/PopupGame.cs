/// <summary>A game and its card in the list.</summary>
public sealed record PopupGame(GamesList game, GameListGame gameListGame);
