/// <summary>The cat who paces the roof, and runs to meet the girl.</summary>
public sealed class JumperCat : Component
{
    public const float STOP_AWAY_FROM_CHAR_DIST = 0.5f;

    // Both her speed in units a second and the pace of her clips. She paces at 1.
    private const float Hurry = 2;
    private const int GreetingOrder = 6;

    public required AnimalAnimationsList animationsList;
    public AudioClip[] catHappySounds = [];

    private Direction m_currDir;
    private Vector3 m_targetPos;
    private Vector3 m_leftMostPos;
    private Vector3 m_rightMostPos;
    private Vector3 m_giftPos;

    public event Action? OnApproached;

    // Made by Initialize, which the roof calls as it spawns her.
    public SpineAnimationsController animationsController { get; private set; } = null!;
    public Direction Dir => m_currDir;

    private AnimalAnimationsData Moves => animationsList.AnimationsData;
    private float DistanceLeft => Vector3.Distance(Owner.Position, m_targetPos);

    /// <summary>
    /// Puts her at the right end, heading left. The direction is set without SetDirection, so
    /// nothing is mirrored and her picture must face left as made.
    /// </summary>
    public void Initialize(Vector3 leftMostPos, Vector3 rightMostPos, Vector3 giftPos)
    {
        (m_leftMostPos, m_rightMostPos, m_giftPos) = (leftMostPos, rightMostPos, giftPos);
        (m_targetPos, m_currDir, Owner.Position) = (leftMostPos, Direction.Left, rightMostPos);
        animationsController = animationsList.Init();
        animationsController.PlayAnimation(Moves.Walk, loop: true);
        Pace();
    }

    public void SetDirection(Direction direction)
    {
        // Turning mirrors the current scale, so a repeat of the same direction must do nothing or
        // she would face backwards.
        if (direction != m_currDir)
        {
            m_currDir = direction;
            Owner.LocalScale *= new Vector3(-1, 1, 1);
        }
    }

    /// <summary>Takes her walk along with a world shift that has already moved her.</summary>
    public void Reposition(Vector3 moveDownDistance)
    {
        m_leftMostPos += moveDownDistance;
        m_rightMostPos += moveDownDistance;
        m_targetPos += moveDownDistance;
        m_giftPos += moveDownDistance;
        // The running move still ends at the old height. A new one covers just the distance left,
        // so her speed stays the same.
        Tween.Cancel(Owner);
        Pace();
    }

    public void GreetPlayer(Vector3 arrivePos)
    {
        var toTheRight = arrivePos.X > Owner.Position.X;
        // Stops her short on the side she comes from: for a girl at 2 and a cat at 0, the target
        // is 1.5. Only X changes; the height stays that of her walk.
        m_targetPos.X = arrivePos.X + (toTheRight ? -STOP_AWAY_FROM_CHAR_DIST : STOP_AWAY_FROM_CHAR_DIST);
        SetDirection(toTheRight ? Direction.Right : Direction.Left);
        // Ends the pacing first, so that she hops on the spot and does not turn back. The run
        // waits for the hop to complete.
        Tween.Cancel(Owner);
        animationsController.PlayAnimationWithTimescale(Moves.JumpFull, loop: false, Hurry).Completed += RunToGirl;
    }

    /// <summary>
    /// The distance serves as the duration, which gives one unit a second: 3 units take 3 seconds.
    /// </summary>
    private void Pace() => Tween.MoveLocal(Owner, m_targetPos, DistanceLeft).OnComplete(TurnBack);

    private void TurnBack()
    {
        // Exact comparison works because the target is a copy of one of the ends, and Reposition
        // shifts all of them by the same amount.
        var atLeftEnd = m_targetPos == m_leftMostPos;
        m_targetPos = atLeftEnd ? m_rightMostPos : m_leftMostPos;
        SetDirection(atLeftEnd ? Direction.Right : Direction.Left);
        Pace();
    }

    private void RunToGirl(ClipPlayback hop)
    {
        // Unhooked at once, so that this playback cannot start the run a second time.
        hop.Completed -= RunToGirl;
        // Halving the time matches the doubled clip speed: 3 units take 1.5 seconds.
        Tween.Move(Owner, m_targetPos, DistanceLeft / Hurry).OnComplete(Greet);
        animationsController.PlayAnimationWithTimescale(Moves.Walk, loop: true, Hurry);
        animationsList.skeleton.Renderer.sortingOrder = GreetingOrder;
    }

    private void Greet()
    {
        Tween.Cancel(Owner);
        // Without sounds she still greets, only silently.
        if (catHappySounds.Length > 0)
        {
            SoundController.instance.PlaySound(catHappySounds);
        }

        animationsController.PlayAnimationWithTimescale(Moves.Happy1, loop: false, 1);
        // Raised as the happy clip starts, not when it ends, so listeners run while it plays.
        OnApproached?.Invoke();
    }
}
