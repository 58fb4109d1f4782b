// What the girl, the robot and the table play in each step.
public sealed partial class PingPong
{
    /// <summary>
    /// Nothing here reports completion, so the game stays in Idle until something calls
    /// StartNextState.
    /// </summary>
    public void PlayIdleAnimations()
    {
        pingPongState = PingPongState.Idle;
        robotAnimator.PlayIdleAnimation(robot);
        tableAnimator.PlayTableIdleAnimation();
    }

    public void PlayPreporationAnimations()
    {
        girlAnimator.PlayPrepareAnimation(Girl!, OnAnimationComplete);
        robotAnimator.PlayOpenBallEntranceAnimation(robot, OnAnimationComplete);
        // One callback is the girl's and one the robot's. Counting starts here, so both clips have
        // to end after this line.
        SetAnimationsToComplete(2);
        pingPongState = PingPongState.Prepare;
    }

    public void PlayShootAnimation(bool girlWin, bool intense)
    {
        // A cheer may have left her at CheerSpeed, and a shot has to keep time with the robot and
        // the table.
        girlAnimator.SetTimeScale(1);
        PlayShootBallAnimations(intense, selectRandomWiner: false, girlWin);
    }

    public void PlayShootBallAnimations(bool useIntenseAnimation, bool selectRandomWiner, bool girlWin)
    {
        // An even toss: the upper bound is left out, so the draw is 0 or 1.
        var lower = Rng.Range(0, 2) == 1;
        var index = selectRandomWiner ? GetRandomAnimationIndex(useIntenseAnimation)
            : girlWin ? GetWinAnimationIndex(useIntenseAnimation)
            : GetLoseAnimationIndex(useIntenseAnimation);
        // Height and index are drawn before the robot moves and travel in the closure, so all
        // three players get the same shot.
        SetCorrectRobotPosition(lower, () => Shoot(lower, useIntenseAnimation, index));
    }

    /// <summary>
    /// Calls onComplete at once if the robot is already at that height, otherwise when its
    /// transition clip ends.
    /// </summary>
    public void SetCorrectRobotPosition(bool lower, Action onComplete)
    {
        if (robotAnimator.RobotInLowerPosition == lower)
        {
            onComplete();
        }
        else
        {
            robotAnimator.ChangePosition(robot, onComplete);
        }
    }

    public int GetRandomAnimationIndex(bool intense) =>
        Rng.Range(0, intense ? intenseAnimationsCount : defaultAnimationsCount);

    /// <summary>
    /// Odd indexes are the shots she wins. PingPongGirlAnimator.GirlWon agrees: it stores index 3
    /// as 4, and 4 is even.
    /// </summary>
    public int GetWinAnimationIndex(bool intense) => DrawIndex(intense, int.IsOddInteger);

    public int GetLoseAnimationIndex(bool intense) => DrawIndex(intense, int.IsEvenInteger);

    public void PlayGirlWinAnimation(Action onComplete, float timeScale)
    {
        girlAnimator.SetTimeScale(timeScale);
        // The callback goes straight to the caller and not through OnAnimationComplete, so a cheer
        // isn't part of any counted step.
        girlAnimator.PlayAnimation(Girl!.animController, Girl.Animations.GirlWin.Right, loop: false, onComplete);
    }

    public void PlayGameplayOverAnimations()
    {
        // With this state set, the end of both clips leads StartNextState on to PlayWinAnimations.
        pingPongState = PingPongState.StopGameplay;
        girlAnimator.PlayHideShieldAnimation(Girl!, OnAnimationComplete);
        robotAnimator.PlayCloseBallEntranceAnimation(robot, OnAnimationComplete);
        SetAnimationsToComplete(2);
    }

    public void PlayWinAnimations(bool girlWin)
    {
        robotAnimator.PlayGameEndAnimation(robot, win: !girlWin, OnAnimationComplete);
        var result = girlWin ? Girl!.Animations.GirlWin : Girl!.Animations.GirlLose;
        girlAnimator.PlayAnimation(Girl.animController, result.Right, loop: false, OnAnimationComplete);
        SetAnimationsToComplete(2);
        pingPongState = PingPongState.ShowWinner;
    }

    /// <summary>
    /// Draws until an index suits, so the count has to be at least 2: with 1, only index 0 exists
    /// and a search for an odd one would not end.
    /// </summary>
    private int DrawIndex(bool intense, Func<int, bool> suits)
    {
        int index;
        do
        {
            index = GetRandomAnimationIndex(intense);
        }
        while (!suits(index));

        return index;
    }

    private void Shoot(bool lower, bool intense, int index)
    {
        // The girl may have left while the robot was changing height. The shot is then dropped and
        // no count is started.
        if (state != ToyState.Equipped)
        {
            return;
        }

        girlAnimator.PlayShootingAnimation(Girl!, lower, intense, index, OnAnimationComplete);
        robotAnimator.PlayShootingAnimation(robot, lower, intense, index, OnAnimationComplete);
        tableAnimator.PlayShootingAnimation(lower, intense, index, OnAnimationComplete);
        SetAnimationsToComplete(3);
    }
}
