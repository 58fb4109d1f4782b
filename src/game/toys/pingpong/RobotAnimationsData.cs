/// <summary>All that the robot can play. Everything is on one track, so that each clip replaces the last.</summary>
public sealed class RobotAnimationsData
{
    public required SpineAni Idle { get; init; }
    public required SpineAni Walk { get; init; }
    public required SpineAni BallEntranceOpen { get; init; }
    public required SpineAni BallEntranceClose { get; init; }
    public required SpineAni Happy { get; init; }
    public required SpineAni Sad { get; init; }
    public required SpineAni Drag { get; init; }
    public required SpineAniMultiple BallShootLower { get; init; }
    public required SpineAniMultiple BallShootLowerIntense { get; init; }
    public required SpineAniMultiple BallShootUpper { get; init; }
    public required SpineAniMultiple BallShootUpperIntense { get; init; }
    public required SpineAni TransitionToLowerShootingPos { get; init; }
    public required SpineAni TransitionToUpperShootingPos { get; init; }
}
