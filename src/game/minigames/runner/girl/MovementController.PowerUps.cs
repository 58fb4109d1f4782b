/*
 * Runs the girl's boost and shield as timed states and picks the clip for riding, ducking or
 * jumping. SetBoost and SetShield raise flags, play an opening clip that leads into a loop, and
 * start a timer whose end winds the state down. OnUpdate drives the timers through TickTimers and
 * the choice of clip through UpdateAnimations. Riding clips run on track 0, the boost on track 1
 * and the shield on track 2, so they can overlap.
 */
using SoundsPipkin;

namespace MiniGames.Runner;

/// <summary>Her boosts and shields, their timers, and the clips she rides with.</summary>
public sealed partial class MovementController
{
    public void SetBoost()
    {
        animationsController.SetAnimation("runner/smallBoost01", 1).PlaySound().SetOnComplete(_ =>
            animationsController.SetAnimation("runner/smallBoost02", 1).SetLoop().PlaySound());
        Sounds?.PlayOnce("MV-runner-powerup-speed-pickup", false, effectsAudioSource);
        Sounds?.PlayOnce("MV-runner-turbo-loop", true, loopsAudioSource);
        (boostEnabled, boostModifier) = (true, 5);
        // Without this stop, the first boost's timer would end a second one early; now a new boost
        // gets its full time, not the sum.
        boostTimer?.Stop();
        // UpdateSpeed reads boostModifier at once, so the 5 has to be set before it: from a zone
        // speed of 6 she heads for 11 within 0.2 seconds.
        UpdateSpeed(0.2f);
        // By default obstacles stay off for 4 + 1.5 = 5.5 seconds, which outlasts boostEnabled and
        // covers the closing clip.
        CollisionsHandler.instance?.DisableObstacles(speedBoostDuration + BoostWindDown);
        boostTimer = new RunTimer(speedBoostDuration, () =>
        {
            animationsController.SetAnimation("runner/smallBoost03", 1).SetDuration(BoostWindDown).SetOnComplete(_ =>
                animationsController.StopAnimationOnTrack(1));
            animationsController.SetToSetupPose();
            (boostEnabled, boostModifier) = (false, 0);
            Sounds?.StopPlaying("MV-runner-turbo-loop", loopsAudioSource);
            UpdateSpeed(0.2f);
        });
    }

    public void SetShield()
    {
        (shieldEnabled, shieldBeingDisabled) = (true, false);
        animationsController.SetAnimation("runner/shield01", 2).PlaySound().SetOnComplete(_ =>
            animationsController.SetAnimation("runner/shield02", 2, dontBlend: false, mixDuration: 0).SetLoop()
                .PlaySound());
        shieldTimer?.Stop();
        // Without a hit the default shield holds for 8 + 4 = 12 seconds, since shieldEnabled stays
        // true until the wind-down has ended.
        shieldTimer = new RunTimer(shieldDuration, StartShieldWindDown);
    }

    /// <summary>A hit meets the shield: it starts the shield's wind-down, or lets a running one go on.</summary>
    public bool DisableShield()
    {
        if (!shieldEnabled)
        {
            return false;
        }

        // A hit sets this flag, but the timer's own wind-down does not. A first hit during that
        // wind-down therefore starts the 4 seconds again, and later hits leave them alone.
        if (shieldBeingDisabled)
        {
            return true;
        }

        shieldTimer?.Stop();
        shieldBeingDisabled = true;
        StartShieldWindDown();
        return true;
    }

    /// <summary>
    /// Stops UpdateAnimations from choosing clips; those already running go on. A new call replaces
    /// the time left rather than adding to it.
    /// </summary>
    public void PauseAnimationsFor(float seconds)
    {
        animationsPaused = true;
        animationsTimer?.Stop();
        animationsTimer = new RunTimer(seconds, () => animationsPaused = false);
    }

    // The wind-down counts as the shield's timer, so a new shield stops it.
    private void StartShieldWindDown()
    {
        animationsController.SetAnimation("runner/shield03", 2, dontBlend: false, mixDuration: 1);
        shieldTimer?.Stop();
        shieldTimer = new RunTimer(SHIELD_DISABLE_TIME, () =>
        {
            animationsController.StopAnimationOnTrack(2);
            animationsController.SetToSetupPose();
            (shieldEnabled, shieldBeingDisabled) = (false, false);
        });
    }

    private void TickTimers()
    {
        var frame = Time.Delta;
        boostTimer?.Tick(frame, gamePaused);
        shieldTimer?.Tick(frame, gamePaused);
        animationsTimer?.Tick(frame, gamePaused);
    }

    private void UpdateAnimations()
    {
        if (animationsPaused)
        {
            return;
        }

        // Vertical speeds from -3 to 0.5 count as riding even high up, and so does anything less
        // than 0.1 above her starting height.
        var rising = rb.Velocity.Y;
        if (crouching)
        {
            animationsController.SetAnimation(boostEnabled ? "runner/crouchSpeedBoost" : "runner/crouch02")
                .SetLoop().PlaySound();
        }
        else if ((rising < -3 || rising > 0.5f) && Owner.Position.Y >= initialPos.Y + 0.1f)
        {
            Airborne(rising);
            return;
        }
        else
        {
            OnTheGround();
        }

        // While she is boosted with no jump counted neither branch applies, and the board's loop
        // is left as it is.
        if (!boostEnabled && jumpsCount == 0)
        {
            Sounds?.PlayOnce(BoardLoop, true, loopsAudioSource);
        }
        else if (jumpsCount > 0)
        {
            Sounds?.StopPlaying(BoardLoop, loopsAudioSource);
        }
    }

    private void Airborne(float rising)
    {
        // Falling at -5 after one jump matches neither case, so the jump clip stays; after a
        // second jump the same speed brings the ride clip back.
        if (rising < -8 || (jumpsCount > 1 && rising < -3))
        {
            animationsController.SetAnimation(boostEnabled ? "runner/rideSpeedBoost" : "runner/ride01").SetLoop();
        }
        else if (rising > 0.5f)
        {
            var twice = jumpsCount > 1;
            animationsController.SetAnimation(boostEnabled
                ? twice ? "runner/doubleJumpSpeedBoost" : "runner/jumpSpeedBoost01"
                : twice ? "runner/doubleJump" : "runner/jump01");
        }

        if (jumpsCount > 0)
        {
            Sounds?.StopPlaying(BoardLoop, loopsAudioSource);
        }
    }

    private void OnTheGround()
    {
        if (boostEnabled)
        {
            animationsController.SetAnimation("runner/rideSpeedBoost").SetLoop();
        }
        else if (timeSinceLastIdleAnimation >= currentIdleAnimationWaitTime)
        {
            // The wait starts at 0, so ride02 plays on the first unboosted frame that gets here;
            // after that the wait is drawn from the range, 2 to 3 seconds by default.
            timeSinceLastIdleAnimation = 0;
            currentIdleAnimationWaitTime = Rng.Range(idleAnimationsFrequencyRange);
            animationsController.SetAnimation("runner/ride02").PlaySound().SetOnComplete(_ =>
                animationsController.SetAnimation("runner/ride01").SetLoop());
        }
        else if (!animationsController.IsAnimationPlaying(0, "runner/ride02"))
        {
            // The check on ride02 keeps this from cutting that clip short before its own handler
            // returns to ride01.
            animationsController.SetAnimation("runner/ride01").SetLoop();
        }

        timeSinceLastIdleAnimation += Time.Delta;
    }
}
