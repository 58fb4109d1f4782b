/// <summary>A chat between two girls, in gestures, emojis and babble. Its owner advances it once a frame.</summary>
public class GirlsDialog
{
    /// <summary>
    /// Bounds in seconds for the timers, which Update counts down by Time.Delta.
    /// </summary>
    public const float COMMUNICATE_MIN = 2.5f;
    public const float COMMUNICATE_MAX = 5;
    /// <summary>
    /// Init puts girl1 on the left for an angle below this and on the right otherwise: 29 keeps the
    /// order, 30 swaps it.
    /// </summary>
    public const float MIN_COMMUNICATE_ANGLE = 30;
    public const int MIN_ITERATIONS = 2;
    public const int MAX_ITERATIONS = 5;

    private const int Running = 0;
    private const int Ended = 1;
    private const float SameDepth = 0.01f;
    /// <summary>
    /// Counts the first request too, so Speak destroys at most 11 voices before it accepts a
    /// repeated clip.
    /// </summary>
    private const int MaxVoiceRequests = 12;

    public int state;

    /// <summary>The state in which the girls must stay for the dialog to go on.</summary>
    public CharacterState animalInDialogState = CharacterState.Talking;
    public bool sittingDialog;
    /// <summary>
    /// Null once this girl has been handed back or dropped. The dialog ends when both sides are
    /// null.
    /// </summary>
    public GirlBehaviourBase? girlLeft;
    public GirlBehaviourBase? girlRight;

    private readonly Vector3 offsetMasks = new(0, 0, 0.02f);
    private DialogType dialogType;
    /// <summary>
    /// The listener's side in a long dialog. InitNewLongDialogAction sets it at the start of each
    /// turn.
    /// </summary>
    private Direction waitingSide;
    /// <summary>
    /// Init doesn't reset a timer unless that side acts, so the first listener of a long dialog
    /// keeps the 1 second given here, or what an earlier dialog left.
    /// </summary>
    private float girlLeftTimer = 1;
    private float girlRightTimer = 1;
    /// <summary>
    /// Keeps a short dialog to one speaker. Speak sets it, and Init and EndDialog clear it.
    /// </summary>
    private bool isGirlTalking;
    private int iterations = 1;
    private int iterationCount;
    private string previousVoiceSoundName = "";

    public bool IsOver => state == Ended;

    public virtual void Init(GirlBehaviourBase girl1, GirlBehaviourBase girl2, float angle) =>
        Init(girl1, girl2, angle, GetDialogType());

    /// <summary>
    /// The counters are reset and the sides filled before any action starts, because the actions
    /// read both and take the girls as non-null.
    /// </summary>
    public void Init(GirlBehaviourBase girl1, GirlBehaviourBase girl2, float angle, DialogType type)
    {
        (previousVoiceSoundName, iterationCount, isGirlTalking, dialogType) = ("", 0, false, type);
        (girlLeft, girlRight) = angle < MIN_COMMUNICATE_ANGLE ? (girl1, girl2) : (girl2, girl1);
        if (type == DialogType.Long)
        {
            iterations = Rng.Range(MIN_ITERATIONS, MAX_ITERATIONS);
            // The left girl speaks first, and this call already counts as turn 1.
            InitNewLongDialogAction(Direction.Left);
        }
        else
        {
            InitShortAction(Direction.Left);
            InitShortAction(Direction.Right);
        }

        SeparateInDepth(girl1.Owner, girl2.Owner);
        state = Running;
    }

    public void Update()
    {
        if (IsOver)
        {
            return;
        }

        // Left goes before right, so a left girl who leaves is already gone when the right one is
        // advanced in the same frame.
        Advance(Direction.Left);
        Advance(Direction.Right);
        if (girlLeft is null && girlRight is null)
        {
            EndDialog();
        }
    }

    /// <summary>Ends it early, and hands back whoever it still holds.</summary>
    public void Abandon()
    {
        // The filter drops empty sides and girls who have moved on to another state, so nobody's
        // new state is overwritten by the end of the dialog.
        foreach (var girl in new[] { girlLeft, girlRight }.Where(girl => girl?.State == animalInDialogState))
        {
            SetEndStateToGirl(girl!);
        }

        EndDialog();
    }

    /// <summary>
    /// Only lets go of the girls. It doesn't call SetEndStateToGirl, so whoever should get her end
    /// state must be handed back before this.
    /// </summary>
    public virtual void EndDialog() => (isGirlTalking, state, girlLeft, girlRight) = (false, Ended, null, null);

    protected virtual DialogType GetDialogType() => Enum.GetValues<DialogType>().GetRandomItemFromList();

    protected virtual GirlAnimationBase GetRandomResponseAnim(
        GirlBehaviourBase girl, Direction direction, GirlAnimationRestrictions restriction) =>
        girl.animList.GetRandomResponseAnim(direction, restriction);

    protected virtual void SetEndStateToGirl(GirlBehaviourBase girl) => girl.OnDialogEnd();

    protected virtual GirlAnimationBase GetIdleDirectionalAnim(GirlBehaviourBase girl, Direction direction) =>
        girl.Animations.IdleDirectional.GetDirectionAnimation(direction);

    private static Direction Opposite(Direction side) => side == Direction.Left ? Direction.Right : Direction.Left;

    /// <summary>
    /// Passes on the gesture's restriction, so that the face drawn doesn't need what the gesture
    /// has taken.
    /// </summary>
    private static void PullFace(GirlBehaviourBase girl, GirlAnimationBase gesture) =>
        girl.PlayAnimation(girl.animList.GetRandomCommunicationAnim(gesture.Restriction), loop: true);

    private static AudioSource Babble(GirlBehaviourBase girl)
    {
        var voice = girl.Voice switch
        {
            GirlVoiceType.CTypeVoice => Voices.CVoice,
            GirlVoiceType.BTypeVoice => Voices.BVoice,
            _ => Voices.AVoice,
        };
        return SoundController.instance.PlayVoice(
            voice, isSpatial: true, positionX: girl.Owner.Position.X, ignoreSceneTransitionMuting: true)!;
    }

    /// <summary>
    /// Returns a reference to the field itself, so assigning null to GirlOn(side) empties that
    /// side. TimerOf works the same way.
    /// </summary>
    private ref GirlBehaviourBase? GirlOn(Direction side) => ref side == Direction.Left ? ref girlLeft : ref girlRight;

    private ref float TimerOf(Direction side) => ref side == Direction.Left ? ref girlLeftTimer : ref girlRightTimer;

    private void InitShortAction(Direction side)
    {
        var (girl, facing) = (GirlOn(side)!, Opposite(side));
        var action = Enum.GetValues<DialogAction>().GetRandomItemFromList();
        TimerOf(side) = Rng.Range(COMMUNICATE_MIN, COMMUNICATE_MAX);
        var gesture = girl.animList.GetAnimByRandom(left: facing == Direction.Left);
        girl.PlayAnimation(gesture, gesture.CanLoop);
        // A gesture that can't loop is followed by a looping idle, so that she doesn't stop moving
        // when it ends.
        if (!gesture.CanLoop)
        {
            girl.QueueAnimation(GetIdleDirectionalAnim(girl, facing), loop: true);
        }

        // The left girl is set up first. If she drew Emoji she is already talking, and the right
        // girl pulls a face even when she drew Emoji as well.
        if (action == DialogAction.Emoji && !isGirlTalking)
        {
            Speak(girl, TimerOf(side));
        }
        else
        {
            PullFace(girl, gesture);
        }
    }

    /// <summary>
    /// Starts one turn: the girl on this side speaks and the other becomes the listener. Both sides
    /// must still hold a girl.
    /// </summary>
    private void InitNewLongDialogAction(Direction side)
    {
        waitingSide = Opposite(side);
        iterationCount++;
        var (speaker, listener) = (GirlOn(side)!, GirlOn(waitingSide)!);
        // Only the speaker's timer is set. The listener's stands still while both girls are
        // present.
        TimerOf(side) = Rng.Range(COMMUNICATE_MIN, COMMUNICATE_MAX);
        Speak(speaker, TimerOf(side));
        speaker.PlayAnimation(GetIdleDirectionalAnim(speaker, waitingSide), loop: true);

        var response = GetRandomResponseAnim(listener, side, GirlAnimationRestrictions.None);
        listener.PlayAnimation(response, response.CanLoop);
        if (!response.CanLoop)
        {
            listener.PlayAnimation(GetIdleDirectionalAnim(listener, side), loop: true);
        }

        PullFace(listener, response);
    }

    /// <summary>
    /// Shows her talking, with an emoji for the given time and a voice clip that differs from the
    /// last one if the draws allow.
    /// </summary>
    private void Speak(GirlBehaviourBase girl, float seconds)
    {
        girl.PlayAnimation(girl.Animations.Talk, loop: true);
        isGirlTalking = true;
        girl.mindBubble.ShowRandomEmoji(seconds);

        // A voice with a single clip can only repeat itself.
        var line = Babble(girl);
        for (var requests = 1; line.Clip!.Name == previousVoiceSoundName && requests < MaxVoiceRequests; requests++)
        {
            SoundController.instance.DestroySound(line);
            line = Babble(girl);
        }

        previousVoiceSoundName = line.Clip!.Name;
    }

    private void SeparateInDepth(SceneObject girl1, SceneObject girl2)
    {
        // Measured once, before either girl moves, so that both shifts use the same sign. A gap of
        // 0.005 becomes 0.045: one moves 0.02 forward and the other 0.02 back.
        var gap = girl1.Position.Z - girl2.Position.Z;
        if (MathF.Abs(gap) <= SameDepth)
        {
            girl1.Position += offsetMasks * Maths.Sign(gap);
            girl2.Position -= offsetMasks * Maths.Sign(gap);
        }
    }

    private void Advance(Direction side)
    {
        if (GirlOn(side) is not { } girl)
        {
            return;
        }

        // In a short dialog the timer is checked first, so a girl whose time is up is handed back.
        // One who changed state earlier is only dropped, without SetEndStateToGirl.
        if (dialogType == DialogType.Long)
        {
            AdvanceLong(side, girl);
        }
        else if ((TimerOf(side) -= Time.Delta) <= 0)
        {
            HandBack(side, girl);
        }
        else if (girl.State != animalInDialogState)
        {
            GirlOn(side) = null;
        }
    }

    private void AdvanceLong(Direction side, GirlBehaviourBase girl)
    {
        if (girl.State != animalInDialogState)
        {
            HandBack(side, girl);
            return;
        }

        // A girl left alone can't start a new turn, because there would be no listener. She runs
        // out her own timer and is handed back. If she has spoken before, that timer is already at
        // or below 0, so she goes at her next advance.
        var together = GirlOn(Opposite(side)) is not null;
        // The order of the tests matters: for a listener with a partner the first part is true,
        // and her timer isn't reduced.
        if ((together && side == waitingSide) || (TimerOf(side) -= Time.Delta) > 0)
        {
            return;
        }

        // A listener who was taken away in this very frame has not been dropped yet, and must not speak.
        if (iterationCount < iterations && GirlOn(waitingSide)?.State == animalInDialogState && together)
        {
            InitNewLongDialogAction(waitingSide);
        }
        else
        {
            HandBack(side, girl);
        }
    }

    private void HandBack(Direction side, GirlBehaviourBase girl)
    {
        SetEndStateToGirl(girl);
        GirlOn(side) = null;
    }
}
