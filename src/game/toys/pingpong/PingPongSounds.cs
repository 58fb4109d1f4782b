/// <summary>Turns the starts and events of the robot's animations into the sounds of the whole game.</summary>
public sealed class PingPongSounds : Component
{
    /// <summary>
    /// Must hold at least one clip, as PlayAnyOf indexes it with a random draw; so must
    /// girlIntenseSounds.
    /// </summary>
    public required AudioClip[] ballHitTableSounds;
    public required AudioClip ballHitShieldSound;
    public required AudioClip ballHitShieldIntenseSound;
    public required AudioClip[] girlIntenseSounds;
    public required AudioClip girlHappySound;
    public required AudioClip girlSadSound;
    public required AudioClip robotServoSound;
    public required AudioClip robotOpenBallEntranceSound;
    public required AudioClip robotCloseBallEntranceSound;
    public required AudioClip robotHappySound;
    public required AudioClip robotSadSound;
    public required Rig robotSkeletonDataAsset;
    /// <summary>
    /// This and the names below are compared whole and by case with what the robot's player
    /// reports, so a renamed event or clip falls silent without an error.
    /// </summary>
    public required string ballShootEventName;
    public required string ballHitTableEventName;
    public required string ballEntranceOpenAnimationName;
    public required string ballEntranceCloseAnimationName;
    public required string robotSadAnimationName;
    public required string robotHappyAnimationName;

    /// <summary>
    /// Held only while listening, so that the handlers come off the same puppet they were put on.
    /// </summary>
    private Puppet? robotSkeletonAnimation;
    private bool eventsDetectionWorking;
    /// <summary>
    /// Flips with each intense return, so that her voice is heard on every other one.
    /// </summary>
    private bool playGirlIntenseSound;

    /// <summary>The rig that the event and animation names belong to.</summary>
    public Rig SkeletonDataAsset => robotSkeletonDataAsset;

    /// <summary>
    /// Each call needs a StopSoundsEventsDetection before the next, or the handlers would be
    /// attached twice and each sound would play twice.
    /// </summary>
    public void StartSoundsEventsDetection(Puppet robotSkeletonAnimation)
    {
        this.robotSkeletonAnimation = robotSkeletonAnimation;
        robotSkeletonAnimation.Player.EventRaised += RobotEventsHandler;
        robotSkeletonAnimation.Player.Started += OnRobotAnimationStarted;
        (eventsDetectionWorking, playGirlIntenseSound) = (true, true);
    }

    public void StopSoundsEventsDetection()
    {
        // Makes stopping harmless when nothing was started or it has already stopped, as the
        // puppet is null then.
        if (eventsDetectionWorking)
        {
            robotSkeletonAnimation!.Player.EventRaised -= RobotEventsHandler;
            robotSkeletonAnimation.Player.Started -= OnRobotAnimationStarted;
            (robotSkeletonAnimation, eventsDetectionWorking) = (null, false);
        }
    }

    public void RobotEventsHandler(ClipPlayback entry, string eventName)
    {
        if (eventName == ballShootEventName)
        {
            PlaySound(robotServoSound);
        }
        else if (eventName == ballHitTableEventName)
        {
            PlayAnyOf(ballHitTableSounds);
        }
    }

    /// <summary>
    /// Goes by the clip's name. The exact names are tried first, then the shots by parts of their
    /// name; other clips make no sound.
    /// </summary>
    public void OnRobotAnimationStarted(ClipPlayback entry)
    {
        var name = entry.Clip.Name;
        if (name == ballEntranceOpenAnimationName)
        {
            PlaySound(robotOpenBallEntranceSound);
        }
        else if (name == ballEntranceCloseAnimationName)
        {
            PlaySound(robotCloseBallEntranceSound);
        }
        else if (name == robotSadAnimationName)
        {
            // A sad robot means that the girl has won, so his clip sets off her sound too.
            PlaySound(robotSadSound);
            PlaySound(girlHappySound);
        }
        else if (name == robotHappyAnimationName)
        {
            // The reverse case: he has won, and she is sad.
            PlaySound(robotHappySound);
            PlaySound(girlSadSound);
        }
        else if (name.Contains("ballShoot") && (name.Contains("01") || name.Contains("02")))
        {
            // Only shots with 01 or 02 in their name get here. The search minds case, so a name
            // with "intense" in small letters would count as plain.
            PlayReturn(intense: name.Contains("Intense"));
        }
    }

    /// <summary>
    /// Placed at this component's X, for the girl's and the robot's sounds alike.
    /// </summary>
    public void PlaySound(AudioClip clip) => SoundController.instance.PlaySound(clip, Owner.Position.X, loop: false);

    public void OnTouch() => SoundController.instance.PlaySound(Sounds.ButtonClick);

    private void PlayAnyOf(AudioClip[] clips) => PlaySound(clips[Rng.Range(0, clips.Length)]);

    private void PlayReturn(bool intense)
    {
        PlaySound(intense ? ballHitShieldIntenseSound : ballHitShieldSound);
        if (!intense)
        {
            return;
        }

        // StartSoundsEventsDetection raises the flag, so she is heard on the first, third and
        // fifth intense returns. Plain ones return earlier and don't shift the turn.
        if (playGirlIntenseSound)
        {
            PlayAnyOf(girlIntenseSounds);
        }

        playGirlIntenseSound = !playGirlIntenseSound;
    }
}
