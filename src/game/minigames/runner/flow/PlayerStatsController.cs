/*
 * Holds the ride's PlayerData and passes its changes on to the popups and the movement controller.
 * Furnish must come before Initialize and StartGame, which both reach into the screens. When
 * RemoveLife takes the last life it stops the game and opens the ad offer, which ContinueGame
 * answers. FinishLevel plays the outro first and gives the reward in its callback. StartGame
 * subscribes to two popups, and OnDestroy undoes that.
 */
using System.Globalization;
using SoundsPipkin;
using Vexaloom;

namespace MiniGames.Runner;

/// <summary>
/// Keeps the score of one ride, ends it when the last life is lost, lets a paid continue resume it, and on a win
/// shows the win popup and saves what the win earns: the next level, her glow in the room and her talisman.
/// </summary>
public sealed class PlayerStatsController : MiniGameBaseManager<PlayerStatsController>
{
    public const int RewardForOwnedTalisman = 10;

    /// <summary>Raised at the end of every win's reward.</summary>
    public event Action? onGiveReward;

    // Handed over whole by Furnish, which the scene calls as it builds them around it, before the ride starts.
    private RunnerScreens Screens { get; set; } = null!;
    /// <summary>
    /// Lets Money, Lives and Distance be read before Initialize puts in the ride's own data.
    /// </summary>
    private PlayerData pd = new(0, 1);
    private bool m_gameStarted;

    public PopupGameOverRunner WinPopup => Screens.winPopup;

    public int Money => pd.money;

    public int Lives => pd.livesAmount;

    public int Distance => pd.maxDistance;

    public void Furnish(RunnerScreens popups) => Screens = popups;

    public void Initialize()
    {
        OnSceneStarted();
        pd = new PlayerData(0, 1);
        UpdateMoneyText();
        Screens.popupGirls.Owner.SetActive(false);
    }

    public void StartGame(GirlTypes girl)
    {
        m_gameStarted = true;
        var girls = Screens.popupGirls;
        girls.Owner.SetActive(true);
        girls.Init(girl);
        Screens.pausePopup.SetCharImage(girls.Girl1);
        Screens.losePopup.SetCharImage(girls.Girl1);
        Screens.winPopup.SetCharImage(girls.Girl1);
        Screens.watchAdPopup.SetCharImageBefore(girls.Girl1);
        Screens.watchAdPopup.SetCharImageAfter(girls.Girl2);
        foreach (PopupPanel popup in new PopupPanel[] { Screens.pausePopup, Screens.losePopup, Screens.winPopup,
            Screens.watchAdPopup })
        {
            popup.m_popupGirls = girls;
        }

        Screens.pausePopup.OnEnabled += OnPausePopupEnabled;
        Screens.losePopup.OnEnabled += OnLosePopupEnabled;
        girls.Owner.SetActive(false);
    }

    public void SetDistance(int distance) => pd.maxDistance = distance;

    public void AddMoney(int amount)
    {
        pd.money += amount;
        UpdateMoneyText();
    }

    public void AddLife()
    {
        // At the cap of three a further life is dropped without effect.
        if (pd.livesAmount < PlayerData.MaxLives)
        {
            pd.livesAmount++;
        }
    }

    public void RemoveLife()
    {
        // Going from 2 to 1 returns here, and from 1 to 0 goes on to the game over. A call at 0
        // also returns, so the game over does not run twice and the count stays out of the
        // negatives.
        if (pd.livesAmount <= 0 || --pd.livesAmount > 0)
        {
            return;
        }

        SoundsController.instance?.PlayOnce("MV-runner-lose", false, Movement.GetEffectsAudioSource());
        Movement.SetGameOver(true);
        Screens.popupGirls.PlayWatchAdRunner();
        Screens.watchAdPopup.Owner.SetActive(true);
    }

    public void ContinueGame(bool completed)
    {
        if (!completed)
        {
            return;
        }

        // Closed by its close button the offer leaves the dimming to the lose popup; taken, it lifts it.
        Screens.watchAdPopup.Owner.SetActive(false);
        Screens.watchAdPopup.RemoveFade();
        Movement.SetGameOver(false);
        // Lives stood at zero, where RemoveLife ignores hits; back at one, the next loss can end
        // the ride again.
        AddLife();
        Movement.SetShield();
        Movement.EnableCollider();
    }

    /// <summary>
    /// The whole block waits for the outro to end, and without a RunnerController none of it runs.
    /// </summary>
    public void FinishLevel() => RunnerController.instance?.PlayOutroCinematic(() =>
    {
        Screens.popupGirls.girl1.PlayWin();
        Screens.winPopup.Owner.SetActive(true);
        // Runs before GiveRunnerReward, so the amount passed here leaves out the bonus for an
        // owned talisman.
        Screens.winPopup.PlayGiveEnergyAnimation(pd.money);
        Screens.winPopup.SetDistanceText(TravelledText());
        LevelGenerator.instance?.SaveCurrentLevel();
        GiveRunnerReward();
        if (!GamesManager.IsGamePlayed(GamesList.Runner))
        {
            SavedDataHelper.SetBool(RunnerController.PlayedKey, true);
        }
    });

    public void GiveRunnerReward()
    {
        var girl = RunnerController.instance!.SelectedCharacterType;
        // Whole-number division: 43 energy saves 10, and less than 4 saves 0. It is saved before
        // the bonus below, which therefore does not lengthen the effect.
        SavedData.SetInt($"{girl}_runner_effect_duration", pd.money / 4);
        var talisman = RunnerController.instance.TalismansDataHolder.GetTalismanDataByGirlType(girl);
        // A girl whose talisman is already unlocked earns energy instead; a locked one is unlocked
        // and shown on the win popup. A girl with no talisman gets neither, yet the event is still
        // raised.
        if (talisman?.GetUnlocked() == true)
        {
            AddMoney(RewardForOwnedTalisman);
        }
        else if (talisman is not null)
        {
            talisman.SetUnlocked();
            talisman.SetShowTalismanInCloset(true);
            Screens.winPopup.SetRewardImage(talisman.TalismanImage);
        }

        onGiveReward?.Invoke();
    }

    public void OnPausePopupEnabled() => Screens.popupGirls.PlayRunnerWin();

    public void OnLosePopupEnabled()
    {
        Screens.popupGirls.PlayRunnerLost();
        Screens.losePopup.SetEnergyText(pd.money.ToString(CultureInfo.InvariantCulture));
        Screens.losePopup.SetDistanceText(TravelledText());
    }

    /// <summary>Bound to the win and lose popups.</summary>
    public void PlayPanelSound() =>
        SoundsController.instance?.PlayOneShot(pd.livesAmount > 0 ? "MV-runner-win" : "MV-runner-lose");

    public void StopScoreCount() { }

    public void AddXp() { }

    public void SendAfterGameEvents() { }

    public override void OnNextLevelClicked() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Before StartGame there is nothing to detach, and Screens may still be null if Furnish
        // was not called.
        if (m_gameStarted)
        {
            Screens.pausePopup.OnEnabled -= OnPausePopupEnabled;
            Screens.losePopup.OnEnabled -= OnLosePopupEnabled;
        }
    }

    private void UpdateMoneyText() => Screens.playerMoney.Text = pd.money.ToString(CultureInfo.InvariantCulture);

    private static MovementController Movement => MovementController.instance!;

    /// <summary>
    /// Takes off the road's starting X, so the text counts from where the ride began: 120 with a
    /// start of 20 reads 100.
    /// </summary>
    private string TravelledText() =>
        (Movement.DistanceTravelled - LevelGenerator.instance!.StartingX).ToString(CultureInfo.CurrentCulture);
}
