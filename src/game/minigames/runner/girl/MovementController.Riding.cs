/*
 * Moves the girl along the road and carries out her jumps, ducks, drops and finish. Run and
 * KeepAboveGround set her position directly from OnUpdate, while a jump pushes the physics body.
 * The flag paused marks a drop and gamePaused a halted ride, and both hold back jumps and new
 * ducks. startingY is the floor she is kept above, which a pit lowers for a while.
 */
using SoundsPipkin;

namespace MiniGames.Runner;

/// <summary>Her ride along the road, her jumps, her ducks, her falls into the ground and her finish.</summary>
public sealed partial class MovementController : IContact2DListener
{
    public void Jump()
    {
        if (!detectControllButtonsClicks)
        {
            return;
        }

        // Ends a duck first, or the crouching check below would refuse the jump.
        SetCrouch(false);
        if (jumpsCount > 1 || paused || crouching || gameOver || gamePaused)
        {
            return;
        }

        // Just after the push she is still at floor height; restarting this clock keeps
        // OnLateUpdate from setting the jump count back to 0 at once.
        timeSinceInput = 0;
        // Clearing the velocity gives the second jump the same lift whether she is rising or
        // falling.
        rb.Velocity = Vector2.Zero;
        rb.AddForce(new Vector2(0, jumpForce));
        Sounds?.PlayOnce(jumpsCount == 0 ? "MV-runner-jump" : "MV-runner-jump-double", false, effectsAudioSource);
        landSoundPlayed = false;
        jumpsCount++;
    }

    public void SetCrouch(bool state)
    {
        if (!detectControllButtonsClicks)
        {
            return;
        }

        // A pending end from StopCrouchIn would otherwise cut a new duck short.
        Tween.Cancel(ref crouchTweenIndex);
        if ((paused && state) || gameOver || gamePaused)
        {
            return;
        }

        // Compared before crouching is overwritten, so that a repeated press does not replay the
        // sound.
        var started = state && !crouching;
        crouching = state;
        bodyCol.Enabled = state;
        fullCol.Enabled = !state;
        if (started)
        {
            Sounds?.PlayOnce("MV-runner-crouch", false, effectsAudioSource);
        }
    }

    /// <summary>A duck lasts at least that long from its start, and ends at once when it has lasted longer.</summary>
    public void StopCrouchIn(float seconds)
    {
        // Asked for 2 seconds after 0.5 of ducking, it waits 1.5 more; after 3 seconds it waits 0.
        var wait = MathF.Max(0, seconds - timeSinceCrouchingStarted);
        Tween.Cancel(ref crouchTweenIndex);
        crouchTweenIndex = Tween.Value(Owner, 0, 1, wait, _ => { }).OnComplete(() => SetCrouch(false)).Id;
    }

    /// <summary>She falls into a puddle or a pit, and comes up again past it.</summary>
    public void PerformDrop(float obstacleBounds, bool playSplash)
    {
        // DisableShield stands last because it changes state: a drop refused for the other two
        // reasons does not use up the shield.
        if (paused || CollisionsHandler.instance?.playerIsInvincible == true || DisableShield())
        {
            return;
        }

        Sounds?.StopPlaying(BoardLoop, loopsAudioSource);
        (paused, animationsPaused) = (true, true);
        (fullCol.Enabled, bodyCol.Enabled) = (false, false);
        animationsController.SetAnimation("sit/bodySitRight02").PlaySound();
        if (playSplash)
        {
            Sounds?.PlayOnce("MV-runner-obstacle-water", false, effectsAudioSource);
        }
        else
        {
            // KeepAboveGround would hold her at road height, so the floor goes down half a unit
            // and she can sink into the pit.
            startingY -= 0.5f;
        }

        // From X 10 with bounds of 3 she comes up at 10 + 3 + 2 = 15, at her starting height.
        var target = new Vector3(Owner.Position.X + obstacleBounds + 2, initialPos.Y, Owner.Position.Z);
        Tween.Move(Owner, target, 0.01f).Delay(1).OnComplete(() =>
        {
            if (!playSplash)
            {
                startingY += 0.5f;
                Sounds?.PlayOnce("MV-runner-obstacle-hit", false, effectsAudioSource);
            }

            (paused, animationsPaused) = (false, false);
            (fullCol.Enabled, bodyCol.Enabled) = (true, false);
        });
    }

    public void OnContactEnter(Collider2D other)
    {
        // Resets the jumps on platforms away from floor height, which OnLateUpdate does not cover.
        // The speed limit leaves out contacts made while rising.
        if (other.Owner.Tag == "Platform" && rb.Velocity.Y <= 0.5f)
        {
            jumpsCount = 0;
            Sounds?.PlayOneShot(Land, effectsAudioSource, 1);
        }
    }

    private void SetToStartingPosition()
    {
        Owner.Position = new Vector3(Level.StartingX, Owner.Position.Y, 0);
        initialPos = new Vector2(Owner.Position.X, Owner.Position.Y);
        startingY = initialPos.Y;
    }

    /// <summary>
    /// With the default 5 and 7, a modifier of 0.5 gives 5 + 2 * 0.5 = 6; without a zone it is 5.
    /// </summary>
    private float ZoneSpeed() =>
        movementSpeed.X + (movementSpeed.Y - movementSpeed.X) * (Level.curIntensityZone?.speedModifier ?? 0);

    private void KeepAboveGround()
    {
        var at = Owner.Position;
        if (at.Y < startingY || at.Z != 0)
        {
            Owner.Position = new Vector3(at.X, MathF.Max(startingY, at.Y), 0);
        }
    }

    private void Run()
    {
        if (paused)
        {
            return;
        }

        var at = Owner.Position;
        var next = new Vector2(at.X + Time.Delta * currentSpeed, MathF.Max(startingY, at.Y));
        Owner.Position = next.WithZ(0);
        // Both parts are cut to whole numbers before adding: 3.7 travelled from a start at 2.6
        // counts as 3 + 2 = 5.
        m_distanceTravelled = (int)Vector2.Distance(initialPos, next) + (int)Level.StartingX;
        PlayerStatsController.instance?.SetDistance(m_distanceTravelled);
    }

    private void LevelFinished()
    {
        Sounds?.PlayOnce("MV-runner-fireworks");
        // Has to come before the clicks are switched off, because SetCrouch returns early once
        // they are.
        SetCrouch(false);
        detectControllButtonsClicks = false;
        finished = true;
        finishParticles.SetActive(true);
        // A speed change still under way would fight the slow-down over currentSpeed.
        Tween.Cancel(ref speedTween);
        Tween.Value(Owner, currentSpeed, 0, FinishSlowDown, speed => currentSpeed = speed).OnComplete(() =>
        {
            if (shieldEnabled)
            {
                animationsController.StopAnimationOnTrack(2);
                animationsController.SetToSetupPose();
            }

            pauseButton.SetActive(false);
            SetGamePause(true);
            PlayerStatsController.instance?.FinishLevel();
            loopsAudioSource.Stop();
            effectsAudioSource.Stop();
        });
    }
}
