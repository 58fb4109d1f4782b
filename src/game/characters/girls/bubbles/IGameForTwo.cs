/// <summary>A game in the room that two girls can be offered.</summary>
public interface IGameForTwo
{
    /// <summary>False when it refuses, because another pair is playing.</summary>
    bool StartGame(GirlBehaviour girl1, GirlBehaviour girl2);
}
