namespace Moonvale.PortalJumper;

/// <summary>Draws and stops what its platform does, in the order of its list, which sets the priority.</summary>
public sealed class PlatformInteractionsController : Component
{
    public required PlatformRewardSpawner rewardInteraction;
    public required PlatformInteraction[] platformInteractions;

    private readonly List<PlatformInteraction> workingEffects = [];

    public IReadOnlyList<PlatformInteraction> WorkingEffects => workingEffects;

    public void SetInteractions(Platform platform)
    {
        foreach (var interaction in platformInteractions)
        {
            if (interaction.InteractionStartAllowed(workingEffects))
            {
                workingEffects.Add(interaction);
                interaction.SetInteraction(platform);
            }
        }
    }

    public void StopInteractions()
    {
        foreach (var interaction in workingEffects)
        {
            interaction.RemoveInteraction();
        }

        workingEffects.Clear();
    }

    public void SetContainsCharacter(bool contains)
    {
        foreach (var interaction in workingEffects.ToList())
        {
            interaction.SetContainsCharacter(contains);
        }
    }

    /// <summary>The reward stays out of the running list, so stopping the others later leaves it in place.</summary>
    public PlatformReward? MakeRewardPlatform(Platform platform, JumperRewardData reward)
    {
        StopInteractions();
        rewardInteraction.rewardData = reward;
        if (rewardInteraction.InteractionStartAllowed(workingEffects) && rewardInteraction.SetInteraction(platform))
        {
            return rewardInteraction.SpawnedReward;
        }

        Log.Error("Set reward interaction to platform failed");
        return null;
    }
}
