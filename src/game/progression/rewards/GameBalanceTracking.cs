/*
 * Turns scene loads and minigame results into tracking events. Once constructed, it handles each
 * scene load by reporting the time spent in the scene just left, if that scene is listed, and then
 * restarts the clock. TrackCoinsPerSecond divides by the same clock, so it has to run before the
 * next scene loads. Events go out through Track, which drops them while there is no
 * TrackingManager.
 */
using Vexaloom;

/// <summary>Reports what the rewards are tuned by: time in each scene, coins a second, and when girls arrive.</summary>
public sealed class GameBalanceTracking : IDisposable
{
    public const string CATEGORY_KEY = "Game Balance";
    public const string COINS_PER_SECOND_ACTION = "CoinsPerSec";
    public const string CHARACTER_UNLOCKED_ACTION = "CharUnlockTime";
    public const string TIME_SPEND_IN_SCENE_ACTION = "TimeSpent";

    private readonly string[] trackSpendTimeInScenes =
        ["Game", "Jumper", "Puzzle", "Drawing", "Runner", "DressUp", "PortalJumper"];

    private float currentSceneStartTime;
    private string previousSceneName = "";

    /// <summary>
    /// The event keeps a reference to this object until Dispose takes the handler off.
    /// </summary>
    public GameBalanceTracking() => SceneLoader.Loaded += OnSceneLoaded;

    public void Dispose() => SceneLoader.Loaded -= OnSceneLoaded;

    /// <summary>The value is in hundredths of a coin.</summary>
    public void TrackCoinsPerSecond(GamesList minigame, int coins)
    {
        // 30 coins in 40 seconds give 75; a clock still at zero gives 0 instead of a division by
        // it.
        var seconds = GetSceneDurationInSeconds();
        Track(minigame.ToString(), COINS_PER_SECOND_ACTION, seconds > 0 ? (int)(coins / seconds * 100) : 0);
    }

    public void TrackCharacterUnlockTime(GirlTypes girlType) =>
        Track(CHARACTER_UNLOCKED_ACTION, girlType.ToString(), (int)SavedData.total_play_time);

    public void UpdateSceneStartTime() => currentSceneStartTime = Time.Now;

    public float GetSceneDurationInSeconds() => Time.Now - currentSceneStartTime;

    public int GetUnlockedMinigamesCount() =>
        TrackingManager.inst?.MainRoomMinigamesLocksData?.GetUnlockedGamesCount() ?? 0;

    private static void Track(string action, string label, int value) =>
        TrackingManager.inst?.TrackEvent(CATEGORY_KEY, action, label, value);

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"Analytics on scene loaded: {scene.Name}");
        Log.Info($"Analytics: check {previousSceneName}");
        if (trackSpendTimeInScenes.Contains(previousSceneName))
        {
            var action = $"{TIME_SPEND_IN_SCENE_ACTION}_{GetUnlockedMinigamesCount()}";
            Track(action, previousSceneName, (int)GetSceneDurationInSeconds());
        }

        // Only now, since the report above needs the old name and the old start time.
        previousSceneName = scene.Name;
        UpdateSceneStartTime();
    }
}
