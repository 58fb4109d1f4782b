/*
 * Flies the girl from where she is to a target, for plain jumps and for boosts alike. JumpTo
 * stores the flight and starts its clip and sound, OnUpdate moves her along the arc, and the
 * stored callback tells the caller that she has arrived. One flight is held at a time: a new
 * JumpTo in mid-air replaces the target and the callback, and the earlier callback is not called.
 */
namespace Moonvale.PortalJumper;

/// <summary>Carries her along a parabola to a point, and plays the jump's clips and sound on the way.</summary>
public sealed class CharacterJumpAnimation : Component
{
    public const int JUMP_SOMERSAULT_FREQUENCY = 5;

    // Set by Init, which its jump calls before anything else.
    private CharacterAnimator characterAnimator = null!;
    // Set by JumpTo, which begins each use of it.
    private SceneObject characterTransform = null!;
    private Action? onComplete;
    /// <summary>
    /// Runs from 0 to 1 as the share of the arc flown. It grows by jumpSpeed each second, so a
    /// speed of 2 makes any jump last half a second, however far it goes.
    /// </summary>
    private float jumpTimer;
    private float jumpSpeed;
    private float jumpHeight;
    private Vector3 jumpStart;
    private Vector3 jumpTarget;
    private Direction jumpDirection;
    private bool jumpWorking;

    public bool JumpWorking => jumpWorking;

    /// <summary>Whether the jump that is starting now is a somersault: the 6th, 11th, 16th.</summary>
    public static bool IsSomersault(int jumpsDone) => jumpsDone != 0 && jumpsDone % JUMP_SOMERSAULT_FREQUENCY == 0;

    public void Init(CharacterAnimator animator) => characterAnimator = animator;

    public void JumpTo(SceneObject girl, Vector3 target, float speed, float height, Action? callback)
    {
        (characterTransform, jumpTimer, jumpSpeed, jumpHeight) = (girl, 0, speed, height);
        (jumpStart, jumpTarget, onComplete) = (girl.Position, target, callback);
        // A jump straight up counts as Left.
        jumpDirection = jumpStart.X < jumpTarget.X ? Direction.Right : Direction.Left;
        var somersault = IsSomersault(JumperController.Instance?.Character.GetJumpsCount() ?? 0);
        characterAnimator.PlayJumpStart(jumpDirection, somersault);
        PlaySound(somersault);
        jumpWorking = true;
    }

    protected override void OnUpdate()
    {
        if (!jumpWorking)
        {
            return;
        }

        jumpTimer += Time.Delta * jumpSpeed;
        // Capped at 1, so that a long frame does not carry her beyond the end of the arc.
        characterTransform.Position = MathHelper.Parabola(jumpStart, jumpTarget, jumpHeight, Math.Min(jumpTimer, 1));
        if (jumpTimer >= 1)
        {
            characterTransform.Position = jumpTarget;
            characterAnimator.PlayJumpEnd(jumpDirection);
            jumpWorking = false;
            // The callback may start the next jump at once, so the state is cleared before it is
            // called; clearing it afterwards would wipe out the new flight.
            var callback = onComplete;
            onComplete = null;
            callback?.Invoke();
        }
    }

    private void PlaySound(bool somersault)
    {
        var sounds = SoundController.instance;
        if (!sounds.Exists())
        {
            return;
        }

        // The enum member's name is itself the key of the sound, so renaming a member changes
        // which sound is asked for.
        var name = somersault ? PortalJumperSoundName.GirlSomersault : PortalJumperSoundName.GirlJump;
        var source = sounds.PlaySoundFromCollections(
            nameof(SoundsCollectionName.PortalJumper), name.ToString(), Owner.Position.X);
        // The sound controller's own source is left where it is; only a separate one is moved to
        // the camera.
        if (source.Exists() && source != sounds.source && Camera.Main is { } camera)
        {
            source.Owner.Position = camera.Owner.Position;
        }
    }
}
