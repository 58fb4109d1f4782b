/*
 * Lends lines and platforms from two pools and takes them back once they fall out of view. The
 * getters reuse a parked object or spawn one from the settings' template, and the find methods
 * search the lines in use. DeactivateBelowCameraPlatforms returns a low line together with its
 * platforms, so both can be lent again for a higher row.
 */
namespace Moonvale.PortalJumper;

/// <summary>Parks the lines and platforms that have dropped below the view, and lends them out again.</summary>
public sealed class SpawnedPlatformsStorage : Component
{
    public const float PLATFORMS_DEACTIVATION_OFFSET = -0.5f;

    public required SceneObject notUsedPlatformsLinesParent;
    public required SceneObject notUsedPlatformsParent;
    public required Camera mainCamera;

    private PlatformsPool<PlatformsLine> lines = new();
    private PlatformsPool<Platform> platforms = new();

    public IReadOnlyList<PlatformsLine> UsedLines => lines.Used;
    public int CreatedPlatforms => platforms.Created;

    /// <summary>
    /// Fresh pools forget everything lent or parked before, and the created count restarts at 0.
    /// </summary>
    public void Init() => (lines, platforms) = (new(), new());

    public PlatformsLine GetNotUsedPlatformsLine()
    {
        var template = JumperSettings.Settings.platformsGenerationSettings.platformsLine;
        return lines.Take(() => World.Spawn(template, Owner).Get<PlatformsLine>());
    }

    public Platform GetNotUsedPlatform()
    {
        var template = JumperSettings.Settings.platformsGenerationSettings.platform;
        var platform = platforms.Take(() => World.Spawn(template).Get<Platform>());

        // One hidden under her during a platform boost comes back this way.
        if (!platform.Owner.ActiveInTree)
        {
            platform.Owner.SetActive(true);
        }

        return platform;
    }

    public PlatformsLine? GetUsedPlatformLine(int index)
    {
        var line = FindUsedPlatformLine(index);
        if (line is null)
        {
            Log.Error("Used platforms line with index " + index + " not found");
        }

        return line;
    }

    /// <summary>
    /// A parked line keeps its old number but is not found here, since the search covers used lines
    /// alone.
    /// </summary>
    public PlatformsLine? FindUsedPlatformLine(int index) => lines.Used.FirstOrDefault(each => each.IndexY == index);

    public void DeactivateBelowCameraPlatforms()
    {
        var bottom = mainCamera.ScreenToWorld(new Vector3(mainCamera.PixelSize.X, 0, 10)).Y;
        // With the view's bottom at 10 the threshold is 9.5: a line at 9.5 stays and one at 9.4 is
        // parked.
        var threshold = bottom + PLATFORMS_DEACTIVATION_OFFSET;
        // ToList takes a copy because Park removes lines from the used list during the loop.
        foreach (var line in lines.Used.Where(line => line.Owner.Position.Y < threshold).ToList())
        {
            foreach (var platform in line.Platforms)
            {
                platforms.Park(platform);
                platform.ResetPlatformInteractions();
                platform.Owner.SetParent(notUsedPlatformsParent);
            }

            // Emptying waits until the loop above has walked the platforms, and without it
            // SetSettings would refuse the line when it is next lent.
            line.SetEmpty();
            lines.Park(line);
            line.Owner.SetParent(notUsedPlatformsLinesParent);
        }
    }
}
