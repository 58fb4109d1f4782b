namespace MiniGames
{
    /// <summary>The base of a minigame's score keeper, one a scene.</summary>
    public abstract class MiniGameBaseManager<T> : MonoSingleton<T>
        where T : MiniGameBaseManager<T>
    {
        public virtual void OnSceneStarted() { }

        public abstract void OnNextLevelClicked();
    }
}

namespace MiniGames.Runner
{
    /// <summary>One ride's score: its energy, its distance and her lives.</summary>
    public sealed class PlayerData(int money, int livesAmount)
    {
        public const int MaxLives = 3;

        public int money = money;
        public int maxDistance;
        public int livesAmount = livesAmount;
    }

    /// <summary>The ride's popups, made by the scene and handed to the score keeper at once.</summary>
    public sealed record RunnerScreens
    {
        public required RunnerPopupGirls popupGirls { get; init; }
        public required UiText playerMoney { get; init; }
        public required PopupPauseRunner pausePopup { get; init; }
        public required PopupWatchAdRunner watchAdPopup { get; init; }
        public required PopupGameOverRunner winPopup { get; init; }
        public required PopupGameOverRunner losePopup { get; init; }
    }
}
