/// <summary>One place to land in the tower. It may be cracked, crumble under her, or not be there at all.</summary>
public sealed class JumperPlatformV2 : Component
{
    public const float BREAK_TORQUE = 4;
    public const float BREAK_IMPULSE = 1;

    /// <summary>Only looks it.</summary>
    public bool isBroken;
    public bool isFake;
    public bool isCollapsing;
    public float collapseTime;
    public Body2D[] brokenParts = [];
    public JumperPlatformSoundType platformCrumbleSoundType;

    /// <summary>What stands on it. Neither is its child.</summary>
    public SceneObject? gift;
    public SceneObject? coin;

    private float collapseTimer;
    private float partCollapseTime;
    private bool[] isPartBroken = [];
    private Sounds currentPlatformSounds;

    public enum JumperPlatformSoundType
    {
        METALLIC,
        CLOUD,
    }

    /// <summary>Asked with its object's id when its time is up; answers whether she fell.</summary>
    public Func<int, bool>? OnCollapse { get; set; }
    public bool HasAnimal { get; set; }
    public bool IsCorrectPath { get; set; }
    public bool IsPlatformBroken => isBroken;
    public bool IsPlatformFake => isFake;
    public bool IsPlatformCollapsing => isCollapsing;
    public bool IsContinueSpot => IsCorrectPath && Owner.ActiveSelf && !(isBroken || isFake || isCollapsing);

    public void InitPlatformSounds() =>
        currentPlatformSounds = platformCrumbleSoundType == JumperPlatformSoundType.CLOUD
            ? Sounds.JumperPlatformCloudCrumble
            : Sounds.JumperPlatformMetalCrumble;

    public void DisableRenderer() => Owner.AllInChildren<SpriteRenderer>().ForEach(picture => picture.Enabled = false);

    /// <summary>Destroys its coin, if it has one, and takes it off the list of what moves with the world.</summary>
    public void RemoveCoin(List<SceneObject> repositioned)
    {
        if (coin.Exists())
        {
            repositioned.Remove(coin);
            coin.Destroy();
        }

        coin = null;
    }

    protected override void OnCreate()
    {
        isPartBroken = new bool[brokenParts.Length];
        partCollapseTime = collapseTime / brokenParts.Length;
        InitPlatformSounds();
    }

    protected override void OnUpdate()
    {
        if (!isCollapsing || !HasAnimal)
        {
            return;
        }

        collapseTimer += Time.Delta;
        for (var i = 0; i < brokenParts.Length; i++)
        {
            if (!isPartBroken[i] && collapseTimer > partCollapseTime * (i + 1))
            {
                Break(i);
            }
        }

        if (collapseTimer >= collapseTime && OnCollapse?.Invoke(Owner.Id) == true)
        {
            HasAnimal = false;
        }
    }

    private void Break(int index)
    {
        SoundController.instance.PlaySound(currentPlatformSounds);
        isPartBroken[index] = true;

        var part = brokenParts[index];
        part.IsKinematic = false;
        part.AddImpulse(-Vector2.UnitY * BREAK_IMPULSE);
        part.AddTorqueImpulse(index % 2 == 0 ? -BREAK_TORQUE : BREAK_TORQUE);
    }
}
