/// <summary>Offers a game to a girl and the one whom she was dropped on, and holds both until it is tapped.</summary>
public sealed class GirlsTryPlayGameBubble : GameBubble
{
    public const float BUBBLE_WORK_TIME = 5;
    public const float GIRL1_POSITION_OFFSET_X = 2.2f;

    /// <summary>Part of the scene, so it is looked up when the girl spawns.</summary>
    public IGameForTwo? gameToPlay;

    private GirlBehaviour? girl1;
    private GirlBehaviour? girl2;
    private Direction girl1PositionSide;
    private float bubbleCompletedTime;
    private bool working;

    public void ShowBubble(GirlBehaviour girl1, GirlBehaviour girl2)
    {
        if (working)
        {
            Log.Error("Girls try play game bubble already working");
            return;
        }

        SoundController.instance.PlaySound(Sounds.RPS_Popup, isSpatial: true, positionX: Owner.Position.X);
        PrepareGirls(girl1, girl2);
        SetBubbleState(true);
        bubbleCompletedTime = Time.Now + BUBBLE_WORK_TIME;
        working = true;
    }

    public override void OnTouch(VexaTouch touch)
    {
        if (!working)
        {
            return;
        }

        base.OnTouch(touch);
        if (gameToPlay?.StartGame(girl1!, girl2!) != true)
        {
            ReleaseGirls();
        }

        Complete();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetBubbleState(false);
        gameToPlay ??= World.Find<IGameForTwo>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        if (!working)
        {
            return;
        }

        if (!IsHeld(girl1) || !IsHeld(girl2))
        {
            ReleaseGirls();
            Complete();
        }
        else if (Time.Now >= bubbleCompletedTime)
        {
            TimerOver();
        }
    }

    private static bool IsHeld(GirlBehaviour? girl) => girl?.State == CharacterState.Talking;

    private void PrepareGirls(GirlBehaviour dropped, GirlBehaviour other)
    {
        (girl1, girl2) = (dropped, other);
        girl1PositionSide = dropped.Owner.Position.X < other.Owner.Position.X ? Direction.Left : Direction.Right;
        var offset = girl1PositionSide == Direction.Left ? -GIRL1_POSITION_OFFSET_X : GIRL1_POSITION_OFFSET_X;
        dropped.Owner.Position = CharacterMotion.Beside(other.Owner, offset);

        // It hangs over the gap between the two, whichever side she came down on.
        Owner.Position = Owner.Position.WithX((dropped.Owner.Position.X + other.Owner.Position.X) / 2);
        foreach (var girl in new[] { dropped, other })
        {
            girl.PlayAnimation(girl.Animations.Idle, loop: true);
            girl.PlayAnimation(girl.Animations.Happy, loop: true);
            girl.SetState(CharacterState.Talking);
        }
    }

    private void TimerOver()
    {
        if (!working)
        {
            Log.Error("Game bubble timer over, but bubble not working");
            return;
        }

        ReleaseGirls();
        Complete();
    }

    private void ReleaseGirls()
    {
        foreach (var girl in new[] { girl1, girl2 }.Where(IsHeld))
        {
            girl!.SetWalkstate();
        }
    }

    private void Complete()
    {
        SetBubbleState(false);
        (girl1, girl2, working) = (null, null, false);
    }
}
