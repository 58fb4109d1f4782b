/*
 * Runs a capsule through Timer, Clicks and HatchAnimation, with SetState starting the work of each
 * state. Init must come first: it sets the save key, the timer and the animator, then enters the
 * state that LoadState reads from the save. A press goes through OnTouch to TouchDetected and
 * counts as a tap in Clicks, while its release over the collider, seen in OnUpdate, goes to
 * ClickDetected and opens the speed-up popup in Timer. The last tap starts the hatch, which ends
 * in HatchOver and the owner's callback.
 */
using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>A capsule that a character hatches from: a timer, then five taps, then the hatch.</summary>
public class CharacterCapsule : Touchable
{
    public const int CLICKS_COUNT_TO_HATCH = 5;
    public const string TIMER_KEY_PREFIX = "capsule_timer_";

    private const float TapEffectDepth = 0.05f;

    public Vector3 spawnCharacterPosition;
    public bool useTimer = true;
    public required TimerController timerController;
    public SceneObject? animatorObject;
    public required BoxCollider2D clickCollider;
    public required HoverFeedback hoverFeedback;
    public Template? clickFX;

    protected ICharacterCapsuleAnimator? animator;
    protected State state;
    protected int clicksCount;
    protected string saveKey = "";

    private Action<CharacterCapsule>? onHatched;
    private VexaTouch? touch;
    private bool touchDetected;

    public enum State
    {
        None = 0,
        Timer = 1,
        Clicks = 2,
        HatchAnimation = 3,
    }

    public State CurrentState => state;

    public int ClicksCount => clicksCount;

    public override bool CameraMovementAllowed => false;

    private string ClicksKey => saveKey + "_capsule_clicks_done";

    // Taps are saved one by one up to the hatch: a damaged count outside that would hatch her untouched, or ask for
    // more taps than she ever needs, and counts as none.
    private int SavedClicks => SavedData.GetInt(ClicksKey, 0, min: 0, max: CLICKS_COUNT_TO_HATCH);

    public override void OnTouch(VexaTouch touch)
    {
        if (!Enabled)
        {
            return;
        }

        (touchDetected, this.touch) = (true, touch);
        TouchDetected(touch);
        hoverFeedback.hoverTouch = touch;
        hoverFeedback.Hovering = hoverFeedback.hoveringTouch = true;
    }

    public virtual void Init(string saveKeyToUse, Action<CharacterCapsule>? onHatched, ISkipTimerPopup? skipTimerPopup)
    {
        (this.onHatched, saveKey) = (onHatched, saveKeyToUse);
        timerController.SetTimerSaveKey(TIMER_KEY_PREFIX + saveKey);
        timerController.SetSkipTimerPopup(skipTimerPopup);
        // Found before SetState, since a capsule saved with all five taps goes straight to the
        // hatch and needs its animator there.
        animator = animatorObject?.Find<ICharacterCapsuleAnimator>() ?? Owner.Find<ICharacterCapsuleAnimator>();
        SetState(LoadState());
    }

    public virtual State LoadState()
    {
        // A timer that can go on, or was never saved, gives Timer. A saved one that cannot go on
        // leaves the choice to the saved taps: 3 gives Clicks, 5 plays the hatch again.
        if (useTimer && (timerController.CanContinueTimer(3) || !timerController.ContainsTimerSave()))
        {
            return State.Timer;
        }

        return SavedClicks < CLICKS_COUNT_TO_HATCH ? State.Clicks : State.HatchAnimation;
    }

    public virtual void StartNewTimer(Action? onComplete) => timerController.StartNewTimer(onComplete);

    public virtual void TouchDetected(VexaTouch touch)
    {
        if (state == State.Clicks)
        {
            CountTap();
        }
    }

    public virtual void ClickDetected()
    {
        if (state == State.Timer)
        {
            timerController.ShowSpeedUpPopup();
        }
    }

    public virtual void HatchOver()
    {
        // Without an animator the position already set on the capsule stands.
        if (animator is not null)
        {
            spawnCharacterPosition = animator.CharacterSpawnPosition;
        }

        onHatched?.Invoke(this);
    }

    protected void SetState(State next)
    {
        // Written before the work starts, because a hatch without an animator calls the owner back
        // inside this very call.
        state = next;
        switch (next)
        {
            case State.Timer: StartTimer(); break;
            case State.Clicks: clicksCount = SavedClicks; break;
            case State.HatchAnimation: PlayHatch(); break;
        }
    }

    protected override void OnUpdate()
    {
        // Waits for the kept touch to end; a new press before that replaces it, and only the newer
        // one is then followed.
        if (!touchDetected || touch is not { } kept || kept.active)
        {
            return;
        }

        var bounds = clickCollider.Bounds;
        // The touch takes the collider's own depth, so only X and Y decide whether the release was
        // inside.
        var point = kept.pos with { Z = clickCollider.Owner.Position.Z };
        if (bounds.Contains(point))
        {
            ClickDetected();
        }

        (touch, touchDetected) = (null, false);
    }

    private void StartTimer()
    {
        void TimerOver()
        {
            Log.Info("character capsule timer over");
            SetState(State.Clicks);
        }

        if (timerController.CanContinueTimer(3))
        {
            timerController.ContinueLastTimer(TimerOver);
        }
        else
        {
            StartNewTimer(TimerOver);
        }
    }

    private void CountTap()
    {
        clicksCount++;
        // Saved at each tap and before the effects, so a player who leaves after 3 taps needs only
        // 2 more.
        SavedData.SetInt(ClicksKey, clicksCount);
        if (clickFX is not null)
        {
            World.Spawn(clickFX, Owner.Position - new Vector3(0, 0, TapEffectDepth), Owner);
        }

        animator?.PlayClickAnimation();
        SoundController.instance.PlaySound(Sounds.CapsuleCrack);
        // The fifth tap makes the count 5, which is above 4; leaving Clicks also stops further
        // presses from being counted.
        if (clicksCount > CLICKS_COUNT_TO_HATCH - 1)
        {
            SetState(State.HatchAnimation);
        }
    }

    private void PlayHatch()
    {
        Log.Info("Hatch animation completed");
        if (animator is null)
        {
            HatchOver();
        }
        else
        {
            animator.PlayHatchAnimation(HatchOver);
        }
    }
}
