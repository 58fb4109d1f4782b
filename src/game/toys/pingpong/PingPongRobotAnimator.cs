/// <summary>The robot's part in a game of ping pong.</summary>
public sealed class PingPongRobotAnimator : SpineAnimator
{
    public const float DEFAULT_MIX_DURATION_VALUE = 0.3f;

    /// <summary>
    /// Remembers an open entrance, so that idling in the middle of a game closes it.
    /// </summary>
    private bool ballEntranceOpened;
    private bool robotInLowerPosition = true;

    public bool RobotInLowerPosition => robotInLowerPosition;

    public void PlayIdleAnimation(Robot robot)
    {
        if (ballEntranceOpened)
        {
            // No callback, since this closing belongs to no counted step. The call also lowers
            // ballEntranceOpened.
            PlayCloseBallEntranceAnimation(robot, null);
        }

        // It idles sitting low, and must not take itself for raised when the next game starts.
        robotInLowerPosition = true;
        BlendInto(robot, robot.AnimationsData.Idle, null, loop: true);
    }

    public void PlayOpenBallEntranceAnimation(Robot robot, Action? onComplete)
    {
        BlendInto(robot, robot.AnimationsData.BallEntranceOpen, onComplete);
        ballEntranceOpened = true;
    }

    public void PlayCloseBallEntranceAnimation(Robot robot, Action? onComplete)
    {
        BlendInto(robot, robot.AnimationsData.BallEntranceClose, onComplete);
        ballEntranceOpened = false;
    }

    public void PlayShootingAnimation(Robot robot, bool lower, bool intense, int index, Action onComplete)
    {
        // The shot starts without a blend, in step with the table's ball. The value stays until
        // BlendInto sets it again.
        mixDuration = 0;
        PlayAnimation(robot.AnimationsController, GetAnimation(robot, lower, intense, index), loop: false, onComplete);
    }

    /// <param name="win">Whether the robot won.</param>
    public void PlayGameEndAnimation(Robot robot, bool win, Action onComplete) =>
        BlendInto(robot, win ? robot.AnimationsData.Happy : robot.AnimationsData.Sad, onComplete);

    /// <summary>
    /// Sets no mix time of its own: it is 0.3 after the entrance has opened, but 0 after a shot.
    /// </summary>
    public void ChangePosition(Robot robot, Action onComplete)
    {
        var all = robot.AnimationsData;
        // Chosen by the height he is leaving, so it has to be read before the flag is flipped.
        var transition = robotInLowerPosition ? all.TransitionToUpperShootingPos : all.TransitionToLowerShootingPos;
        PlayAnimation(robot.AnimationsController, transition, loop: false, onComplete);
        // Flipped as the clip starts, so from here on RobotInLowerPosition tells the height he is
        // heading for.
        robotInLowerPosition = !robotInLowerPosition;
    }

    /// <summary>
    /// The index must lie within the chosen list. The girl and the table get the same one, which
    /// keeps the three clips of a shot together.
    /// </summary>
    public SpineAni GetAnimation(Robot robot, bool lower, bool intense, int index) => new PingPongShots(
        robot.AnimationsData.BallShootLower,
        robot.AnimationsData.BallShootLowerIntense,
        robot.AnimationsData.BallShootUpper,
        robot.AnimationsData.BallShootUpperIntense).Pick(lower, intense, index);

    private void BlendInto(Robot robot, SpineAni animation, Action? onComplete, bool loop = false)
    {
        // Set on each call, because a shot leaves it at 0.
        mixDuration = DEFAULT_MIX_DURATION_VALUE;
        PlayAnimation(robot.AnimationsController, animation, loop, onComplete);
    }
}
