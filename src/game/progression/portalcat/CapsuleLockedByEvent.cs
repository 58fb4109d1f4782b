/*
 * Puts a lock in front of the ordinary capsule's states. LoadState picks one of three paths: a
 * capsule already unlocked goes straight to the base capsule, a completed event whose lock has not
 * burst yet schedules the unlock, and an open event is started and listened to until its end.
 * While locked the state stays None, and Unlock leads from there to Timer. Two saved flags,
 * written when the camera arrives, remember whether the first showing and the unlock have played.
 */
using Moonvale.GameEvents;
using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>
/// A capsule locked until a game event is completed: while locked it runs the event and a tap shows the event's
/// hint; when it completes, the lock bursts with the camera on it.
/// </summary>
public class CapsuleLockedByEvent : CharacterCapsule
{
    private const float FirstShowDelay = 1;
    private const float StartUnlockDelay = 1.01f;
    private const float FirstShowCameraTime = 1;
    private const float UnlockCameraTime = 2;
    private const float LockEffectDepth = 0.01f;

    public GameEventType gameEventToComplete = GameEventType.CollectablesEvent;
    public required SceneObject lockGraphics;
    public Template? eventCompletedParticles;

    private bool listeningEventsEnd;
    private bool gameEventWorking;

    // A tap in the wait of a start presentation can unlock first: the lock then bursts once.
    private bool unlockStarted;

    public bool GameEventWorking => gameEventWorking;

    /// <summary>
    /// The enum member's name and saveKey are part of the key, so renaming either loses the saved
    /// flags, and the key is right only after Init has set saveKey. For a saveKey of cat the unlock
    /// flag is LockedByEvent_CollectablesEvent_capsule_cat_unlock_animation_played.
    /// </summary>
    private string FlagKey(string what) =>
        $"LockedByEvent_{gameEventToComplete}_capsule_{saveKey}_{what}_animation_played";

    private string UnlockKey => FlagKey("unlock");

    private string ShowKey => FlagKey("show");

    public override State LoadState()
    {
        if (GameEventsManager.Instance.GameEventCompleted(gameEventToComplete))
        {
            if (SavedData.GetInt(UnlockKey, 0) == 1)
            {
                DestroyLock();
                return base.LoadState();
            }

            StartUnlockAtSetUp(() => SetState(State.Timer));
            // None lets Init's SetState start neither the timer nor the tap count; the callback
            // moves on to Timer once the lock is gone.
            return State.None;
        }

        if (SavedData.GetInt(ShowKey, 0) != 1)
        {
            Helper.Instance.WaitAndDo(FirstShowDelay, FirstPresentation);
        }

        StartGameEvent();
        return State.None;
    }

    public override void ClickDetected()
    {
        // This stays true until the lock has burst, so taps during the camera's glide after the
        // event still show the hint.
        if (gameEventWorking)
        {
            GameEventsManager.Instance.ShowEventHint(gameEventToComplete);
        }
        else if (SavedData.GetInt(UnlockKey, 0) == 1)
        {
            base.ClickDetected();
        }
        else
        {
            // Reached when the event is done but the burst has not played, for example when
            // another room start event kept StartUnlockAtSetUp from scheduling it.
            Unlock(() => SetState(State.Timer));
        }
    }

    protected override void OnDisable() => StopListening();

    private void StartGameEvent()
    {
        gameEventWorking = true;
        GameEventsManager.Instance.StartEvent(gameEventToComplete);
        GameEventsManager.Instance.onEventCompleted += OnEventCompleted;
        listeningEventsEnd = true;
    }

    private void StopListening()
    {
        // On teardown the manager may be gone already, so Instance is read only after the check.
        if (listeningEventsEnd && GameEventsManager.instanceExist)
        {
            GameEventsManager.Instance.onEventCompleted -= OnEventCompleted;
        }

        listeningEventsEnd = false;
    }

    private void OnEventCompleted(GameEventType type)
    {
        if (type != gameEventToComplete)
        {
            return;
        }

        StopListening();
        Unlock(() =>
        {
            GameEventsManager.Instance.DestroyGameEvent(type);
            gameEventWorking = false;
            SetState(State.Timer);
        });
    }

    private void FirstPresentation()
    {
        if (!Owner.Exists() || !lockGraphics.Exists())
        {
            return;
        }

        RoomBase.instance.CameraMovement.MoveCameraTo(Owner.Position.X, FirstShowCameraTime, () =>
        {
            if (lockGraphics.Exists())
            {
                PlayLockEffects();
                SavedData.SetInt(ShowKey, 1);
            }
        }, clamp: true, recalculateTime: true);
    }

    private void StartUnlockAtSetUp(Action onComplete)
    {
        var room = RoomBase.instance;
        if (room.roomStartEventWorking)
        {
            return;
        }

        room.roomStartEventWorking = true;
        Helper.Instance.WaitAndDo(StartUnlockDelay, () =>
        {
            // These checks come before the camera move, so that an unlock already begun by a tap
            // is not pulled away to the room's centre.
            if (unlockStarted || !Owner.Exists())
            {
                return;
            }

            room.CameraMovement.MoveToPosition(room.CameraMovement.RoomCenterCameraPositionX);
            Unlock(onComplete);
        });
    }

    /// <summary>The camera glides to the capsule and the lock bursts there; a second request is ignored.</summary>
    private void Unlock(Action onComplete)
    {
        if (unlockStarted)
        {
            return;
        }

        unlockStarted = true;
        RoomBase.instance.CameraMovement.MoveCameraTo(Owner.Position.X, UnlockCameraTime, () =>
        {
            PlayLockEffects();
            // Saved on arrival, not at the start: if the game closes during the glide, the next
            // LoadState finds the completed event without this flag and schedules the unlock
            // again.
            SavedData.SetInt(UnlockKey, 1);
            DestroyLock();
            onComplete();
        }, clamp: true, recalculateTime: true);
    }

    private void PlayLockEffects()
    {
        if (eventCompletedParticles is null || !lockGraphics.Exists())
        {
            return;
        }

        World.Spawn(eventCompletedParticles, lockGraphics.Position - new Vector3(0, 0, LockEffectDepth));
        SoundController.instance.PlaySound(
            Sounds.BoxOpen, isSpatial: true, positionX: Owner.Position.X, ignoreSceneTransitionMuting: true);
    }

    private void DestroyLock()
    {
        if (lockGraphics.Exists())
        {
            lockGraphics.Destroy();
        }
    }
}
