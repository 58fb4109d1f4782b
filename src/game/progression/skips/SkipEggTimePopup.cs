/// <summary>Sells a shorter wait for coins, to a capsule or to one of the room's timers.</summary>
public class SkipEggTimePopup : SimpleAdPopup, ISkipTimerPopup
{
    public required RewardsData rewardsData;

    private GirlCapsuleBehaviour? abb;
    private Action<bool>? onComplete;

    // Handed over by Furnish, which its builder calls as it lays out the card around it, before it wakes.
    public SpeedUpTimer speedUp { get; private set; } = null!;

    public RewardsData RewardsData => rewardsData;

    public SceneObject PopupTransform => Owner;

    public void Furnish(SpeedUpTimer timer) => speedUp = timer;

    // Each opening forgets the one before, which may have been closed without an answer.
    public void Init(ISpeedUpTimer timer, Action<bool>? onComplete)
    {
        (abb, this.onComplete) = (null, onComplete);
        speedUp.Init(timer);
    }

    public void Init(GirlCapsuleBehaviour capsule)
    {
        Init(capsule.timer, onComplete: null);
        abb = capsule;
    }

    public void OnRewardComplete(bool success)
    {
        if (success && abb is not null)
        {
            abb.timer.AddToSkipMinutes(rewardsData.SkipEggMinutes);
            AnimalDataManager.Instance.SetEggSkipMinutes(abb.AnimalType, abb.timer.SkipMinutes);
            abb = null;
        }

        if (abb is null)
        {
            Close();
            onComplete?.Invoke(success);
        }
    }

    protected override void OnCreate()
    {
        coinsBar ??= RoomBase.instance?.UIManager.CoinsBar!;
        camera ??= Camera.Main;
        base.OnCreate();
        Initialize(OnRewardComplete, rewardsData.EggTimeSkipCost);
    }
}
