/*
 * Asks the difficulty settings about a rocket only after the inherited checks pass; the base class
 * spawns and hides it.
 */
using Moonvale.PortalJumper;

/// <summary>A rocket on the dock.</summary>
public sealed class JumpBoostSpawner : PlatformInteractiveObjectSpawner
{
    public override bool InteractionStartAllowed(IReadOnlyList<PlatformInteraction> workingEffects) =>
        base.InteractionStartAllowed(workingEffects)
        && JumperSettings.Settings.difficultySettings.SpawnJumpBoostAllowed();
}
