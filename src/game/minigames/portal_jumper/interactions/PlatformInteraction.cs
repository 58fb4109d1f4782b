namespace Moonvale.PortalJumper;

/// <summary>The kinds of what a platform does: a platform never runs two of one kind at once.</summary>
public enum PlatformInteractionType
{
    SpawnObject = 0,
    ChangePlatform = 1,
}

/// <summary>Something a platform may do while it stands in a line, drawn anew each time it is placed.</summary>
public abstract class PlatformInteraction : Component
{
    public PlatformInteractionType effectType;

    protected Platform? platform;
    protected bool working;
    protected bool containsCharacter;

    public PlatformInteractionType EffectType => effectType;
    public bool Working => working;

    protected static DifficultySettings Difficulty => JumperSettings.Settings.difficultySettings;

    public virtual bool InteractionStartAllowed(IReadOnlyList<PlatformInteraction> workingEffects) =>
        !working && !workingEffects.Any(effect => effect.EffectType == effectType);

    public virtual bool SetInteraction(Platform target)
    {
        if (working)
        {
            return false;
        }

        (platform, working) = (target, true);
        return true;
    }

    public virtual bool RemoveInteraction()
    {
        if (!working)
        {
            return false;
        }

        working = false;
        return true;
    }

    public virtual void SetContainsCharacter(bool contains) => containsCharacter = contains;
}
