/*
 * Keeps a box moving through self-renewing tweens: each Begin method starts one step, keeps its
 * id, and on completion calls itself with the opposite direction. StartAnimation raises
 * animationWorking before it begins the loops, because movement and rotation return at once
 * without it. StopAnimation pauses the tweens by their kept ids and lowers the flag.
 */
namespace PuzzleMinigame;

/// <summary>A waiting box's idle: every box bobs; a closed one also rocks and pulses.</summary>
public sealed class PuzzleSelectionBoxAnim : Component
{
    public PuzzleBoxShadowAnim? shadowAnimation;

    /// <summary>What the growing step adds to the scale, and what the other step adds. They must sum to 0.</summary>
    public Vector2 scaleOffset = new(0.05f, -0.05f);
    public float scaleAnimationTime = 0.5f;
    public Vector3 rotationLeftTarget = new(0, 0, 4);
    public Vector3 rotationRightTarget = new(0, 0, -4);
    public float rotationAnimationTime = 0.5f;
    public Vector3 movementOffset = new(0, 10, 0);
    public float movementAnimationTime = 0.8f;
    public TweenId scaleAnimationId = TweenId.None;
    public TweenId movementAnimId = TweenId.None;
    public TweenId rotationAnimationId = TweenId.None;
    public bool animationWorking;

    public void StartAnimation(bool opened)
    {
        if (animationWorking)
        {
            Log.Error("Not opened box idle animation already working");
            return;
        }

        animationWorking = true;
        BeginMovement(true);
        if (!opened)
        {
            BeginRotation(Direction.Left);
            BeginScale(true);
        }
    }

    public void StopAnimation()
    {
        if (!animationWorking)
        {
            Log.Error("Animation not working, cannot be stopped");
            return;
        }

        // A box that was started as opened has no rotation or scale tween of its own, so those two
        // ids may still be TweenId.None.
        Tween.Pause(scaleAnimationId);
        Tween.Pause(movementAnimId);
        Tween.Pause(rotationAnimationId);
        animationWorking = false;
    }

    public void BeginMovement(bool toStartPosition)
    {
        if (!animationWorking)
        {
            return;
        }

        // The random part makes a step last about 0.87 to 0.9 s with the default time, so boxes
        // started together drift out of step.
        var seconds = movementAnimationTime + Rng.Range(0.07f, 0.1f);
        // The target is relative to the present position: with an offset of 10 the box goes down
        // 10, then up 10, and is back where it began. Both directions must use the same offset or
        // the box would wander.
        var to = Owner.LocalPosition + (toStartPosition ? -movementOffset : movementOffset);
        movementAnimId = Tween.MoveLocal(Owner, to, seconds).Ease(Easing.QuadOut)
            .OnComplete(() => BeginMovement(!toStartPosition)).Id;
        shadowAnimation?.StartFadeAnimation(!toStartPosition, seconds);
    }

    public void BeginRotation(Direction direction)
    {
        if (!animationWorking)
        {
            return;
        }

        // These targets are absolute, unlike those of movement and scale, so the two need not
        // cancel out.
        var to = direction == Direction.Left ? rotationLeftTarget : rotationRightTarget;
        var next = direction == Direction.Left ? Direction.Right : Direction.Left;
        rotationAnimationId = Tween.RotateLocal(Owner, to, rotationAnimationTime)
            .OnComplete(() => BeginRotation(next)).Id;
    }

    public void BeginScale(bool startScale)
    {
        // From a scale of 1 the default steps lead to 1.05 and back to 1.
        var step = startScale ? scaleOffset.X : scaleOffset.Y;
        scaleAnimationId = Tween.Scale(Owner, Owner.LocalScale + new Vector3(step), scaleAnimationTime)
            .OnComplete(() => BeginScale(!startScale)).Id;
    }

    protected override void OnDisable()
    {
        // Without this check, disabling a box that is not animating would log an error.
        if (animationWorking)
        {
            StopAnimation();
        }
    }
}
