using Moonvale.GameEvents;
using Moonvale.PortalJumper;
using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>The switched-on portal: a dropped girl or a tap starts the portal jumper; it shows the prize.</summary>
public sealed class UnlockedPortal : Component
{
    public const string PORTAL_STARTED_KEY = "portal_jumper_minigame_started";

    public required UnlockedPortalScreen portalScreen;
    public required PortalAnimator portalAnimator;
    public required TimerController portalTimer;
    public required HoverFeedback hoverFeedback;
    public required JumperRewardsDataHolder jumperRewardsDataHolder;

    private State state;
    private bool turnOnPortalAnimationCompleted;
    private bool minigameLoading;

    public enum State
    {
        Unlocked = 0,
        Timer = 1,
    }

    public State CurrentState => state;

    public bool TurnOnPortalAnimationCompleted => turnOnPortalAnimationCompleted;

    public void Init()
    {
        if (TempDataManager.instance.PreviousSceneName == nameof(Scenes.PortalJumper))
        {
            StartRoutine(LookAtPortal());
        }

        SetState(StartState());
        GameEventsManager.Instance.onEventCompleted += EventCompleted;
    }

    /// <summary>
    /// A game event has ended, so the prizes on offer may have changed: the portal sets itself up again. Safe to call
    /// at any time once the portal stands; the switched-on hum never doubles.
    /// </summary>
    public void OnGameEventCompleted() => SetState(StartState());

    public bool GirlCanBeEquipedIntoToy() => state == State.Unlocked && !minigameLoading;

    public void GirlEquipped(GirlBehaviour girl) => StartMinigame(girl.GirlType);

    public void ClickDetected()
    {
        if (state == State.Unlocked && turnOnPortalAnimationCompleted)
        {
            StartMinigame(GirlTypes.None);
        }
        else if (state == State.Timer)
        {
            Log.Info("Show skip timer popups");
            portalTimer.ShowSpeedUpPopup();
        }
    }

    protected override void OnDisable()
    {
        if (GameEventsManager.instanceExist)
        {
            GameEventsManager.Instance.onEventCompleted -= EventCompleted;
        }
    }

    private void EventCompleted(GameEventType type) => OnGameEventCompleted();

    // Home from a climb, the room opens on the portal she came back through, to see it switch off and on: after the
    // room's first frame, still under the cover, as a waiting gift has had the camera by then. A gift waits on.
    private IEnumerator<Wait> LookAtPortal()
    {
        yield return Wait.Frame;
        RoomBase.instance.SetCameraX(Owner.Position.X);
    }

    private State StartState() =>
        jumperRewardsDataHolder.TryGetNotCollectedRewardData() is not null
        && (portalTimer.CanContinueTimer(3) || SavedData.GetInt(PORTAL_STARTED_KEY, 0) == 1)
            ? State.Timer
            : State.Unlocked;

    private void SetState(State next)
    {
        state = next;
        if (next == State.Unlocked)
        {
            hoverFeedback.girlsHoverAllowed = true;
            portalAnimator.PlayTurnOnPortalAnimations(() => turnOnPortalAnimationCompleted = true);
            portalTimer.StopTimer();
            ShowNextReward();
            return;
        }

        hoverFeedback.girlsHoverAllowed = false;
        portalAnimator.PlayPortalOffIdleAnimation();
        portalScreen.HideImage();

        // Every timer here completes as it starts, so the portal is switched on again within this call.
        if (portalTimer.CanContinueTimer(3))
        {
            portalTimer.ContinueLastTimer(OnTimerEnded);
        }
        else
        {
            portalTimer.StartNewTimer(OnTimerEnded);
        }
    }

    private void OnTimerEnded()
    {
        SavedData.SetInt(PORTAL_STARTED_KEY, 0);
        SetState(State.Unlocked);
    }

    private void ShowNextReward()
    {
        if (jumperRewardsDataHolder.TryGetNotCollectedRewardData() is not { } reward)
        {
            portalScreen.ShowDefaultImage();
            return;
        }

        Log.Info("Set reward data to screen: " + reward.rewardImage.Name);
        portalScreen.ShowPortalJumperReward(reward);
    }

    private void StartMinigame(GirlTypes girlType)
    {
        if (minigameLoading)
        {
            return;
        }

        minigameLoading = true;
        SavedData.SetInt(PORTAL_STARTED_KEY, 1);
        TempDataManager.instance.SelectedGirlForActivity = girlType;
        RoomBase.instance.ToScene(Scenes.PortalJumper);
    }
}
