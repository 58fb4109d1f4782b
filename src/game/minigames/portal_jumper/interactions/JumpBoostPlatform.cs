/*
 * Turns a dock into a launcher while the interaction is working. SetInteraction gives it the boost
 * skin, SetContainsCharacter starts the boost jump when she lands, and RemoveInteraction restores
 * the idle skin.
 */
namespace Moonvale.PortalJumper;

/// <summary>A dock that launches her up the column as soon as she lands on it.</summary>
public sealed class JumpBoostPlatform : PlatformInteraction
{
    public override bool InteractionStartAllowed(IReadOnlyList<PlatformInteraction> workingEffects) =>
        base.InteractionStartAllowed(workingEffects) && Difficulty.SpawnJumpBoostPlatformAllowed();

    public override bool SetInteraction(Platform target)
    {
        if (!base.SetInteraction(target))
        {
            return false;
        }

        target.SetSkin(PlatformSkinType.Boost);
        return true;
    }

    public override bool RemoveInteraction()
    {
        if (!base.RemoveInteraction())
        {
            return false;
        }

        // The base call clears only the working flag, so platform still points to the dock whose
        // skin is to be restored.
        platform?.SetSkin(PlatformSkinType.Idle);
        return true;
    }

    public override void SetContainsCharacter(bool contains)
    {
        base.SetContainsCharacter(contains);
        if (contains && working)
        {
            JumperController.Instance?.Character.CharacterJump.StartPlatformBoostJump();
        }
    }
}
