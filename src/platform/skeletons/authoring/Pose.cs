namespace Moonvale.Platform;

/// <summary>How a rig differs from its rest pose. Start one with <see cref="Poses"/> and chain more on.</summary>
/// <remarks>
/// A rig with many clips derives its own, so that they can say <c>Standing with { Head = -6 }</c>:
/// <c>public float Head { init => Add(Turn("head", value)); }</c>.
/// </remarks>
public record Pose
{
    private PoseSetting? latest;

    /// <summary>Oldest first, so that a later setting overwrites an earlier one.</summary>
    internal IEnumerable<PoseSetting> Settings
    {
        get
        {
            var settings = new Stack<PoseSetting>();
            for (var setting = latest; setting is not null; setting = setting.Earlier)
            {
                settings.Push(setting);
            }

            return settings;
        }
    }

    internal Pose Set(string name, Aspect aspect, float value, string? attachment = null) =>
        this with { latest = new PoseSetting(name, aspect, value, attachment, latest) };

    internal Pose Overlaid(Pose other)
    {
        var both = this with { };
        both.Add(other);
        return both;
    }

    /// <summary>For the init accessors of a derived pose.</summary>
    protected void Add(Pose other)
    {
        foreach (var setting in other.Settings)
        {
            latest = setting with { Earlier = latest };
        }
    }
}
