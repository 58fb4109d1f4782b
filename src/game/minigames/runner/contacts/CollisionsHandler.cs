/*
 * Turns contacts with platforms and obstacles into lost lives, each followed by a spell of
 * invincibility. OnTriggerEnter filters the contacts and hands the rest to RemoveLife, which takes
 * the life and starts a timer through DisableObstaclesFor. OnUpdate ticks the timers, and while
 * playerIsInvincible is set further contacts are ignored.
 */
using SoundsPipkin;

namespace MiniGames.Runner;

/// <summary>What a hit costs her, and how long she is then safe from the next.</summary>
public sealed class CollisionsHandler : MonoSingleton<CollisionsHandler>, ITrigger2DListener
{
    public const string PlatformTag = "Platform";
    public const string ObstaclesTag = "Obstacles";
    public const string GroundObstaclesTag = "GroundObstacles";
    public const string GirlTag = "Dog";

    private const float HitInvincibility = 3;

    public required AnimationsController animations;

    public bool playerIsInvincible;

    private readonly List<RunTimer> invincibilityTimers = [];

    private static MovementController Movement => MovementController.instance!;

    public void OnTriggerEnter(Collider2D other)
    {
        var tag = other.Owner.Tag;
        // DisableShield comes last because it is a call that acts on the shield: it is reached
        // only by a contact that would otherwise cost a life.
        if (playerIsInvincible || tag is not (PlatformTag or ObstaclesTag or GroundObstaclesTag)
            || Movement.GetPause() || Movement.IsBoosting || Movement.DisableShield())
        {
            return;
        }

        RemoveLife();
        if (tag == GroundObstaclesTag)
        {
            return;
        }

        Movement.PauseAnimationsFor(1);
        SoundsController.instance?.PlayOnce("MV-runner-obstacle-hit", false, Movement.GetEffectsAudioSource());
        // Without a score keeper the comparison with null is false, so the ride is not lost.
        if (PlayerStatsController.instance?.Lives <= 0)
        {
            Movement.SetLose();
        }
    }

    public void RemoveLife()
    {
        PlayerStatsController.instance?.RemoveLife();
        animations.SetAnimation("jumper/bodyJumpStartRight").SetLoop().PlaySound();
        DisableObstaclesFor(HitInvincibility);
    }

    /// <summary>She is safe for that long, beside any other such time already running.</summary>
    public void DisableObstaclesFor(float duration)
    {
        playerIsInvincible = true;
        // Declared before it is made, because the callback has to name the timer it removes from
        // the list.
        RunTimer? timer = null;
        timer = new RunTimer(duration, () =>
        {
            invincibilityTimers.Remove(timer!);
            animations.StopAnimationOnTrack(4);
            animations.SetToSetupPose();
            playerIsInvincible = false;
        });
        invincibilityTimers.Add(timer);
    }

    /// <summary>Replaces every running time of safety by this one.</summary>
    public void DisableObstacles(float duration)
    {
        invincibilityTimers.ForEach(timer => timer.Stop());
        invincibilityTimers.Clear();
        DisableObstaclesFor(duration);
    }

    protected override void OnUpdate()
    {
        var paused = MovementController.instance?.GetPause() ?? false;
        // Walks a copy, since a timer that runs out removes itself from the list during its Tick.
        foreach (var timer in invincibilityTimers.ToArray())
        {
            timer.Tick(Time.Delta, paused);
        }
    }
}
