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
    /// Has the pictures of the loaded backgrounds between two x made ahead, with what comes with them (the outdoors'
    /// fronts and skyline), for a camera of this size about to cut there: they stay made until shown, however far it
    /// is till then, and as fine as that camera shows them.
    /// </summary>
    public void PrepareBetween(float fromX, float toX, float cameraSize)
    {
        foreach (var picture in Owner.AllInChildren<SpriteRenderer>(includeInactive: true))
        {
            var bounds = picture.Bounds;
            if (picture.sprite is not null && bounds.Min.X < toX && bounds.Max.X > fromX)
            {
                Art.PrepareForCut(picture, cameraSize);
            }
        }
    }

    public void UnloadAllBackgrounds()
    {
        if (!unloadingInProgress && !AssetsUnloaded)
        {
            allBackgrounds.ForEach(picture => picture.sprite = null);
            StartRoutine(ReleaseAssets());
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
