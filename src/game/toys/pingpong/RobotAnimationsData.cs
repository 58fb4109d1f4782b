/// <summary>All that the robot can play. Everything is on one track, so that each clip replaces the last.</summary>
public sealed class RobotAnimationsData
{
    /// <summary>
    /// Each clip is a field to be filled in, with a read-only property over it that the animators
    /// use.
    /// </summary>
    public required SpineAni idle;
    public SpineAni Idle => idle;
    public required SpineAni walk;
    public SpineAni Walk => walk;
    public required SpineAni ballEntranceOpen;
    public SpineAni BallEntranceOpen => ballEntranceOpen;
    public required SpineAni ballEntranceClose;
    public SpineAni BallEntranceClose => ballEntranceClose;
    /// <summary>
    /// Its clip name has to match robotHappyAnimationName in PingPongSounds for the end of a lost
    /// game to be heard; sad likewise with robotSadAnimationName.
    /// </summary>
    public required SpineAni happy;
    public SpineAni Happy => happy;
    public required SpineAni sad;
    public SpineAni Sad => sad;
    public required SpineAni drag;
    public SpineAni Drag => drag;
    /// <summary>
    /// Order matters in the four shot lists: one index picks the girl's, the robot's and the
    /// table's clip, and odd indexes are shots the girl wins.
    /// </summary>
    public required SpineAniMultiple ballShootLower;
    public SpineAniMultiple BallShootLower => ballShootLower;
    public required SpineAniMultiple ballShootLowerIntense;
    public SpineAniMultiple BallShootLowerIntense => ballShootLowerIntense;
    public required SpineAniMultiple ballShootUpper;
    public SpineAniMultiple BallShootUpper => ballShootUpper;
    public required SpineAniMultiple ballShootUpperIntense;
    public SpineAniMultiple BallShootUpperIntense => ballShootUpperIntense;
    /// <summary>
    /// Played by ChangePosition when the robot is up and the next shot is low.
    /// </summary>
    public required SpineAni transitionToLowerShootingPos;
    public SpineAni TransitionToLowerShootingPos => transitionToLowerShootingPos;
    public required SpineAni transitionToUpperShootingPos;
    public SpineAni TransitionToUpperShootingPos => transitionToUpperShootingPos;
}
