/*
 * Holds one row of platforms from the time it is lent out until it is parked. SetSettings fills it
 * with a finished list and moves its object to the row's height, and the lookups then search that
 * list by slot or path mark. SetEmpty has to come before the next SetSettings, because a line
 * still in use refuses new contents.
 */
namespace Moonvale.PortalJumper;

/// <summary>One line of the column: its number, its height and the platforms standing in its slots.</summary>
public sealed class PlatformsLine : Component
{
    private readonly List<Platform> platforms = [];
    private float[] platformsPositionsX = [];
    private float positionY;
    private int index;
    private bool empty = true;

    public IReadOnlyList<Platform> Platforms => platforms;
    public SceneObject LineTransform => Owner;
    public float PositionY => positionY;
    public IReadOnlyList<float> PlatformsPositionsX => platformsPositionsX;
    public int IndexY => index;
    public bool Empty => empty;

    public void SetSettings(SceneObject parent, List<Platform> linePlatforms, float y, int number, float[] slotsX)
    {
        // A refusal logs and leaves the old platforms, number and height untouched.
        if (!empty)
        {
            Log.Error("Can't set settings, platforms line not empty!");
            return;
        }

        Owner.SetParent(parent);
        platforms.Clear();
        platforms.AddRange(linePlatforms);
        (positionY, index, platformsPositionsX) = (y, number, slotsX);
        Owner.Position = Owner.Position with { Y = y };
        empty = false;
    }

    public void SetEmpty()
    {
        // Number, height and slot positions keep their last values; just the platforms are let go.
        platforms.Clear();
        empty = true;
    }

    public Platform? TryGetPlatformByIndex(int slot) => platforms.Find(platform => platform.PlatformIndexX == slot);

    public int GetCorrectPathPlatformIndex()
    {
        if (platforms.Find(platform => platform.CorrectPathPlatform) is { } path)
        {
            return path.PlatformIndexX;
        }

        // With no platform marked as the path, slot 0 is the answer.
        Log.Error("Platforms line: correct path platform not found");
        return 0;
    }

    public bool IsVisible(float cameraBottom) => cameraBottom <= positionY;

    /// <summary>The world x of a slot of this line.</summary>
    public float SlotX(int slot) => Owner.ToWorld(new Vector3(platformsPositionsX[slot], 0, 0)).X;
}
