/// <summary>
/// For a test scene: tries the ride's skin on a girl's skeleton. E puts her home skin on, R her costume with the
/// ride's parts over it, T the ride's parts alone; Space loads the scene again.
/// </summary>
public sealed class AddRunnerSkinTest : Component
{
    public const GirlTypes Girl = GirlTypes.BunnyGirl;
    public const string RunnerSkin = "MinigameRunner/minigameRunner";
    public const string TempSkin = "runner_temp";

    public required Puppet skeletonAnimation;

    /// <summary>Her composed costume, with the ride's parts added when her rig has them.</summary>
    public void WearCostumeForTheRide()
    {
        var skin = AnimalSkinsManager.instance.CreateDefaultSkin(Girl);
        if (RunnersParts() is { } parts)
        {
            skin.AddAll(parts);
        }

        skeletonAnimation.Skeleton.Skin = skin;
        skeletonAnimation.Skeleton.ResetSlots();
    }

    /// <summary>Only the ride's parts, in a skin of their own.</summary>
    public void WearRideAlone()
    {
        var skin = new Skin(TempSkin);
        if (RunnersParts() is { } parts)
        {
            skin.AddAll(parts);
        }

        skeletonAnimation.Skeleton.Skin = skin;
        Apply();
    }

    public void WearHomeSkin()
    {
        AnimalSkinsManager.instance.SetSkin(Girl, skeletonAnimation);
        Apply();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.E))
        {
            WearHomeSkin();
        }

        if (Input.KeyDown(Key.R))
        {
            WearCostumeForTheRide();
        }

        if (Input.KeyDown(Key.T))
        {
            WearRideAlone();
        }

        if (Input.KeyDown(Key.Space))
        {
            SceneLoader.Load(SceneLoader.Active.Index);
        }
    }

    private Skin? RunnersParts()
    {
        var parts = skeletonAnimation.Rig.FindSkin(RunnerSkin);
        if (parts is null)
        {
            Log.Warning($"The skeleton has no skin {RunnerSkin}");
        }

        return parts;
    }

    // Takes the pose from the clips again over the setup pose, at once.
    private void Apply()
    {
        skeletonAnimation.Skeleton.Apply();
        skeletonAnimation.Skeleton.ResetSlots();
        skeletonAnimation.Advance(0);
    }
}
