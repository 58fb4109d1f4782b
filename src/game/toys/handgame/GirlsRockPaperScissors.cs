/// <summary>The room's one game of rock, paper, scissors. The child picks the first girl's sign.</summary>
public sealed partial class GirlsRockPaperScissors : Component, IGameForTwo
{
    public const float CHOICE_TIME = 5;

    /// <summary>
    /// Must match the number of signs in ChoiceType, because the random draw and the wrap-around in
    /// Beats both rest on it.
    /// </summary>
    private const int SignCount = 3;
    private const float ThrowSoundDelay = 0.8f;

    private Direction girl1Direction;
    private Direction girl2Direction;
    // Both set by StartGame, which begins each use of it.
    private GirlBehaviour girl1 = null!;
    private GirlBehaviour girl2 = null!;
    private ChoiceType girl1Choice;
    private ChoiceType girl2Choice;
    private ClipPlayback? girl1AnimTrack;
    private ClipPlayback? girl2AnimTrack;
    /// <summary>
    /// How many of the two watched clips have ended; the second one moves the game to its next
    /// step.
    /// </summary>
    private int completedAnimationsCount;
    private State state;
    private float choiceEndTime;

    // For bubbles.
    public required RockPaperScissorsChoiceButton[] choiceButtons;
    /// <summary>The buttons are its children, and move with it.</summary>
    public required SceneObject choiceButtonsBg;
    /// <summary>How far the background reaches to either side.</summary>
    public float choiceButtonsHalfWidth;
    public ResultBubble girl1ResultBubble;
    public ResultBubble girl2ResultBubble;
    public ChoiceImage[] choiceImages = [];
    private TweenId choiceDisplay = TweenId.None;

    /// <summary>
    /// The order carries the rules of the game: each sign beats the one before it, and Rock, the
    /// first, beats Scissors, the last. Reordering them would change who wins.
    /// </summary>
    public enum ChoiceType
    {
        Rock = 0,
        Papper = 1,
        Scissors = 2,
    }

    public enum State
    {
        Off = 0,
        Prepare = 1,
        SelectChoiceButton = 2,
        ShowChoiceAnimation = 3,
        Results = 4,
    }

    /// <summary>
    /// Puts both girls into Talking and starts the first pair of clips, whose end leads to
    /// OfferChoice. While a game is running it returns false and changes nothing. The girls are
    /// turned towards each other: with girl1 at X 5 and girl2 at X 3, girl1 gets Left and girl2
    /// gets Right. At equal X, girl1 gets Right.
    /// </summary>
    public bool StartGame(GirlBehaviour girl1, GirlBehaviour girl2)
    {
        if (state != State.Off)
        {
            Log.Error("Girls rock paper scissors minigame already working");
            return false;
        }

        (this.girl1, this.girl2) = (girl1, girl2);
        Owner.Position = girl1.Owner.Position;
        (girl1Direction, girl2Direction) = girl1.Owner.Position.X > girl2.Owner.Position.X
            ? (Direction.Left, Direction.Right)
            : (Direction.Right, Direction.Left);
        girl1.SetState(CharacterState.Talking);
        girl2.SetState(CharacterState.Talking);
        PlayGirlsAnimationWithEndDetection(
            girl1.Animations.RPS_PrepareDirectional, girl2.Animations.RPS_PrepareDirectional, loop: false);
        state = State.Prepare;
        return true;
    }

    public void ForceStopGame()
    {
        if (state == State.Off)
        {
            return;
        }

        // A clip of the stopped game that ended later would otherwise be counted towards the next
        // game's pair.
        girl1AnimTrack?.Completed -= OnAnimationCompleted;
        girl2AnimTrack?.Completed -= OnAnimationCompleted;
        HideEverything();
        GameEnded();
    }

    public void OnChoiceButtonClickDetected(GameBubble button)
    {
        // The buttons stay up for a while after a pick to show the check mark, so a late tap can
        // still arrive here. It is logged and changes nothing.
        if (state == State.SelectChoiceButton)
        {
            PlayerChoiceDetected(((RockPaperScissorsChoiceButton)button).Type);
        }
        else
        {
            Log.Error("Rock paper scissors game: choice button click detected but not supposed to");
        }
    }

    public void PrepareChoiceTimer() => choiceEndTime = Time.Now + CHOICE_TIME;

    public bool ChoiceTimerOverCheck() => Time.Now >= choiceEndTime;

    protected override void OnEnable() =>
        Array.ForEach(choiceButtons, button => button.onClick.Add(OnChoiceButtonClickDetected));

    /// <summary>
    /// Mirrors OnEnable, so that switching the component off and on again does not make one tap
    /// arrive twice.
    /// </summary>
    protected override void OnDisable() =>
        Array.ForEach(choiceButtons, button => button.onClick.Remove(OnChoiceButtonClickDetected));

    protected override void OnUpdate()
    {
        // A girl who no longer exists or has left Talking ends the game for both. This comes
        // before the timer, so no sign is picked once a girl has gone.
        if (state != State.Off && !(IsPlaying(girl1) && IsPlaying(girl2)))
        {
            ForceStopGame();
        }
        else if (state == State.SelectChoiceButton && ChoiceTimerOverCheck())
        {
            // When CHOICE_TIME runs out with no tap, a random sign takes the same path as a picked
            // one.
            PlayerChoiceDetected(RandomSign());
        }
    }

    private static bool IsPlaying(GirlBehaviour girl) => girl.Exists() && girl.State == CharacterState.Talking;

    private static ChoiceType RandomSign() => (ChoiceType)Rng.Range(0, SignCount);

    /// <summary>
    /// Scissors (2) beats Papper (1), since (1 + 1) % 3 is 2, and Rock (0) beats Scissors, since (2
    /// + 1) % 3 is 0. Equal signs do not beat each other.
    /// </summary>
    private static bool Beats(ChoiceType sign, ChoiceType other) => (int)sign == ((int)other + 1) % SignCount;

    private static AnimalDirectionalAnimationData ThrowOf(GirlBehaviour girl, ChoiceType sign) => sign switch
    {
        ChoiceType.Rock => girl.Animations.RPS_ThrowRockDirectional,
        ChoiceType.Papper => girl.Animations.RPS_ThrowPaperDirectional,
        _ => girl.Animations.RPS_ThrowScissorsDirectional,
    };

    private static Sounds SoundOf(ChoiceType sign) => sign switch
    {
        ChoiceType.Rock => Sounds.RPS_Rock,
        ChoiceType.Papper => Sounds.RPS_Paper,
        _ => Sounds.RPS_Scissors,
    };

    private static void PlaySound(Sounds sound, float positionX, float delay = 0) =>
        SoundController.instance.PlaySound(sound, 1, isSpatial: true, positionX, delay);

    private void PlayGirlsAnimationWithEndDetection(
        DirectionalAnimationDataBase girl1Animation, DirectionalAnimationDataBase girl2Animation, bool loop)
    {
        completedAnimationsCount = 0;
        girl1AnimTrack = Watch(girl1.PlayAnimation(girl1Animation.GetDirectionAnimation(girl1Direction), loop));
        girl2AnimTrack = Watch(girl2.PlayAnimation(girl2Animation.GetDirectionAnimation(girl2Direction), loop));
        // Happy is not watched, so it has no part in the count of ended clips.
        girl1.PlayAnimation(girl1.Animations.Happy, loop: true);
        girl2.PlayAnimation(girl2.Animations.Happy, loop: true);
    }

    private ClipPlayback Watch(ClipPlayback entry)
    {
        entry.TimeScale = 1;
        entry.Completed += OnAnimationCompleted;
        return entry;
    }

    private void OnAnimationCompleted(ClipPlayback entry)
    {
        // Unhooked at once, so that one clip cannot be counted twice.
        entry.Completed -= OnAnimationCompleted;
        if (++completedAnimationsCount != 2)
        {
            return;
        }

        // SelectChoiceButton has no case, because it is left by a tap or by the timer and not by
        // the end of a clip.
        switch (state)
        {
            case State.Prepare: OfferChoice(); break;
            case State.ShowChoiceAnimation: ShowResults(); break;
            case State.Results: GameEnded(); break;
        }
    }

    private void OfferChoice()
    {
        girl1.PlayAnimation(girl1.Animations.RPS_IdleDirectional.GetDirectionAnimation(girl1Direction), loop: true);
        girl2.PlayAnimation(girl2.Animations.RPS_IdleDirectional.GetDirectionAnimation(girl2Direction), loop: true);
        HangButtonsInView();
        SetChoiceButtonsOnScreen(true);
        PrepareChoiceTimer();
        PlaySound(Sounds.RPS_Popup, Owner.Position.X);
        state = State.SelectChoiceButton;
    }

    private void PlayerChoiceDetected(ChoiceType choice)
    {
        PlaySound(SoundOf(choice), Owner.Position.X);
        // The display's tween reads the two signs only when it fires, so it can be started before
        // they are set.
        StartChoiceDisplay(choice);
        (girl1Choice, girl2Choice) = (choice, RandomSign());
        PlayGirlsAnimationWithEndDetection(ThrowOf(girl1, girl1Choice), ThrowOf(girl2, girl2Choice), loop: false);
        PlaySound(Sounds.RPS_PlayingGame, Owner.Position.X, ThrowSoundDelay);
        state = State.ShowChoiceAnimation;
    }

    private void ShowResults()
    {
        SetResultsBubblesActive(false);
        state = State.Results;
        // In a draw neither girl has lost, so both play GirlWin, and a single winning sound comes
        // from the game's own position with no losing sound.
        var (girl1Lost, girl2Lost) = (Beats(girl2Choice, girl1Choice), Beats(girl1Choice, girl2Choice));
        PlayGirlsAnimationWithEndDetection(
            girl1Lost ? girl1.Animations.GirlLose : girl1.Animations.GirlWin,
            girl2Lost ? girl2.Animations.GirlLose : girl2.Animations.GirlWin,
            loop: false);
        if (girl1Choice == girl2Choice)
        {
            PlaySound(Sounds.RPS_Win, Owner.Position.X);
            return;
        }

        var (winner, loser) = girl1Lost ? (girl2, girl1) : (girl1, girl2);
        PlaySound(Sounds.RPS_Win, winner.Owner.Position.X);
        PlaySound(Sounds.RPS_Lose, loser.Owner.Position.X);
    }

    private void GameEnded()
    {
        // Only a girl who is still in Talking is sent walking; one who has been moved to another
        // state keeps it.
        foreach (var girl in new[] { girl1, girl2 }.Where(IsPlaying))
        {
            girl.SetWalkstate();
        }

        state = State.Off;
    }
}
