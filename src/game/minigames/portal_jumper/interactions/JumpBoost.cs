namespace Moonvale.PortalJumper;

/// <summary>A rocket: touched, it waits for her to land and then carries her up the column.</summary>
public sealed class JumpBoost : PlatformInteractiveObject
{
    private CharacterJump? characterJump;
    private bool waitUntilJumpEnd;

    public bool Waiting => waitUntilJumpEnd;

    public override void OnCollisionDetected(Collider2D other)
    {
        if (active && JumpOf(other) is { } jump)
        {
            (characterJump, waitUntilJumpEnd) = (jump, true);
        }
    }

    // Hidden with its platform, it must not fire when the platform is used again.
    public override void SetObjectActive(bool shown)
    {
        base.SetObjectActive(shown);
        if (!shown)
        {
            (characterJump, waitUntilJumpEnd) = (null, false);
        }
    }

    protected override void OnUpdate()
    {
        if (!active || !waitUntilJumpEnd || characterJump is not { } jump || jump.JumpWorking())
        {
            return;
        }

        waitUntilJumpEnd = false;
        jump.StartBoostJump();
        DeactivateObject();
    }
}
