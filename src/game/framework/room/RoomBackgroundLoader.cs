/// <summary>Loads the backgrounds that the room has grown into, and lets them all go when it is left.</summary>
public sealed class RoomBackgroundLoader : Component
{
    public List<RoomBackgroundPart> leftSideBackgrounds = [];
    public List<RoomBackgroundPart> rightSideBackgrounds = [];
    public List<SpriteRenderer> allBackgrounds = [];

    private bool unloadingInProgress;

    public bool AssetsUnloaded { get; private set; }

    public void CheckForLoad(bool forceLoad)
    {
        var room = RoomBase.instance;
        var reached = leftSideBackgrounds.Where(part => part.Bound > -room.RoomWidthLeft)
            .Concat(rightSideBackgrounds.Where(part => room.RoomWidthRight > part.Bound));
        foreach (var part in reached.Where(part => forceLoad || part.SpriteRend.sprite is null))
        {
            part.LoadSprite();
        }
    }

    /// <summary>
    /// Has the pictures of the loaded backgrounds between two x made ahead, for a camera about to cut there. Far from
    /// the view they are let go again unless they are asked for each frame until the cut.
    /// </summary>
    public void PrepareBetween(float fromX, float toX)
    {
        PrepareBetween(leftSideBackgrounds, fromX, toX);
        PrepareBetween(rightSideBackgrounds, fromX, toX);
    }

    public void UnloadAllBackgrounds()
    {
        if (!unloadingInProgress && !AssetsUnloaded)
        {
            allBackgrounds.ForEach(picture => picture.sprite = null);
            StartRoutine(ReleaseAssets());
        }
    }

    private static void PrepareBetween(List<RoomBackgroundPart> parts, float fromX, float toX)
    {
        foreach (var part in parts)
        {
            var (picture, bounds) = (part.SpriteRend, part.SpriteRend.Bounds);
            if (picture.sprite is { } sprite && bounds.Min.X < toX && bounds.Max.X > fromX)
            {
                Art.Prepare(sprite);
            }
        }
    }

    private IEnumerator<Wait> ReleaseAssets()
    {
        unloadingInProgress = true;
        Resources.ReleaseUnused();
        yield return Wait.Frame;
        (AssetsUnloaded, unloadingInProgress) = (true, false);
    }
}
