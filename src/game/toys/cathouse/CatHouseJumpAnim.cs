/// <summary>The cat's jumps between the places of her house, one at a time.</summary>
public sealed class CatHouseJumpAnim : AnimalJump
{
    /// <summary>
    /// The ordinary settings, kept here while one jump uses its own.
    /// </summary>
    private float startJumpSpeed;
    private float startJumpHeight;
    private bool customJumpSettings;

    public void AnimateJump(
        CatBehaviour cat, Vector3 startPos, Vector3 endPos, Action? onComplete, bool useLocalPosition)
    {
        // A refused jump never calls its onComplete, so a caller that waits for the landing must
        // not start one while another is under way.
        if (jumpAnimationWorking)
        {
            Log.Error("Cat house jump animation already working");
            return;
        }

        AnimateJump(cat, startPos, endPos, onComplete, inAir: false, useLocalPosition);
    }

    /// <summary>From where she is to a place in her parent's space.</summary>
    public void JumpTo(CatBehaviour cat, Vector3 place, Action onComplete) =>
        AnimateJump(cat, cat.Owner.LocalPosition, place, onComplete, useLocalPosition: true);

    /// <summary>
    /// Applies to the next jump only, so call it just before that jump and once: a second call
    /// before the landing would store the custom values as the ordinary ones.
    /// </summary>
    public void SetCustomNextJumpSettings(float speed, float height)
    {
        (startJumpSpeed, startJumpHeight) = (jumpSpeed, jumpHeight);
        (jumpSpeed, jumpHeight, customJumpSettings) = (speed, height, true);
    }

    protected override void JumpCompleted(ClipPlayback track)
    {
        // Restored before the base runs, so that a jump set off by this landing starts with the
        // ordinary settings.
        if (customJumpSettings)
        {
            (jumpSpeed, jumpHeight, customJumpSettings) = (startJumpSpeed, startJumpHeight, false);
        }

        base.JumpCompleted(track);
    }
}
