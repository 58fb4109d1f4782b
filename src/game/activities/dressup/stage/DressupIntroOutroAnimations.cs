/// <summary>Raises the girl and her platform onto the stage, and lowers them again.</summary>
public sealed class DressupIntroOutroAnimations : Component
{
    public required DressUpGirl dressUpGirl;
    public required SceneObject girlTransform;
    public required SceneObject platformTransform;
    public float introPositionYOffset;
    public float outroPositionYOffset;
    public float movementTime;
    public required AudioClip liftDownSound;
    public required AudioClip liftUpSound;

    /// <summary>
    /// Her idle movement starts first, so she is already animated as she rises.
    /// </summary>
    public void StartIntroAnimation(Action onComplete)
    {
        dressUpGirl.PlayIdleAnimation(idleMovement: true);
        StartAnimation(intro: true, onComplete);
    }

    public void StartOutroAnimation(Action onComplete) => StartAnimation(intro: false, onComplete);

    /// <summary>
    /// Girl and platform move together for the same time and with the same easing, so the callback
    /// hangs on the platform's move alone and runs once for both.
    /// </summary>
    public void StartAnimation(bool intro, Action onComplete)
    {
        Move(girlTransform, intro);
        Move(platformTransform, intro).OnComplete(onComplete);
        SoundController.instance.PlaySound(intro ? liftUpSound : liftDownSound, Owner.Position.X, loop: false);
    }

    private Tween Move(SceneObject thing, bool intro)
    {
        // Taken before anything is shifted: for the intro this is where the object ends, for the
        // outro where it starts.
        var y = thing.Position.Y;
        if (!intro)
        {
            return Tween.MoveY(thing, y + outroPositionYOffset, movementTime).Ease(Easing.QuadIn);
        }

        // The stage stays bare while a girl is being chosen.
        thing.SetActive(true);
        // Jumps to the offset and glides back. With a resting height of 1 and an offset of -5 it
        // starts at -4 and rises to 1. The object must therefore stand at its final place when the
        // intro begins.
        thing.Position += Vector3.UnitY * introPositionYOffset;
        return Tween.MoveY(thing, y, movementTime).Ease(Easing.SineInOut);
    }
}
