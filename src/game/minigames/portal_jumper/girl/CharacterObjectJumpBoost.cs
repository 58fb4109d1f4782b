namespace Moonvale.PortalJumper;

/// <summary>The rocket's boost: straight from where she stands up to the target line.</summary>
public sealed class CharacterObjectJumpBoost : CharacterJumpBoost
{
    public override bool StartBoostJump(Action<int, int, Platform?> onCompleted, Action<int, int, Platform?> onSkip)
    {
        if (!base.StartBoostJump(onCompleted, onSkip))
        {
            return false;
        }

        JumpToPlatform();
        return true;
    }
}
