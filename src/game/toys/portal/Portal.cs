using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>
/// The gate to the portal jumper. Over several visits it is a box that drops in, a portal with two locks, and at last
/// a switched-on portal that takes a girl in; each stage is saved before the next is set up.
/// </summary>
public sealed class Portal : ToyBase
{
    public const string PORTAL_STATE_SAVE_KEY = "jumper_portal_toy_state";

    private PortalState portalState;
    private bool touchDetected;
    private bool portalInitialized;

    public enum PortalState
    {
        Box = 0,
        LockedPortal = 1,
        UnlockedPortal = 2,
    }

    // Handed over whole by Furnish, which its template calls once the stages are built round the toy, before it wakes.
    public PortalStages Stages { get; private set; } = null!;

    /// <summary>The box's stage, until its object is destroyed once the box has opened.</summary>
    public PortalBox portalBox => Stages.Box;

    /// <summary>The locked stage, until its object is destroyed once both locks are open.</summary>
    public LockedPortal lockedPortal => Stages.Locked;

    public UnlockedPortal unlockedPortal => Stages.Unlocked;

    public PortalCharactersRewards portalCharactersRewards => Stages.CharactersRewards;

    public BoxCollider2D clickCollider => Stages.ClickCollider;

    public PortalState CurrentPortalState => portalState;

    public bool PortalInitialized => portalInitialized;

    public override bool CameraMovementAllowed => false;

    public static AudioSource? PlaySound(PortalToySoundName sound, float positionX, bool loop) =>
        SoundController.instance.PlaySoundFromCollections(
            nameof(SoundsCollectionName.PortalToy), sound.ToString(), positionX, loop, isSpatial: true);

    /// <summary>
    /// The stage of the saved record; where it is missing or holds one it does not know, the furthest the other
    /// records allow, which for a new game is the box.
    /// </summary>
    public static PortalState SavedState()
    {
        if (!SavedData.HasKey(PORTAL_STATE_SAVE_KEY))
        {
            return FromOtherRecords();
        }

        var saved = (PortalState)SavedData.GetInt(PORTAL_STATE_SAVE_KEY, 0);
        if (Enum.IsDefined(saved))
        {
            return saved;
        }

        Log.Warning($"Unknown portal state {(int)saved}: taken from the box and lock records.");
        return FromOtherRecords();
    }

    private static PortalState FromOtherRecords() => LockedPortal.PortalLock.BothOpen() ? PortalState.UnlockedPortal
        : PortalBox.SavedOpened() || LockedPortal.PortalLock.AnyOpen() ? PortalState.LockedPortal
        : PortalState.Box;

    public void Furnish(PortalStages stages) => Stages = stages;

    public override void Init()
    {
        base.Init();
        SetState(SavedState());
        if (portalState > PortalState.Box && portalBox.Exists())
        {
            portalBox.Owner.Destroy();
        }

        if (portalState > PortalState.LockedPortal && lockedPortal.Exists())
        {
            lockedPortal.Owner.Destroy();
        }

        portalInitialized = true;
        PortalTracking.TryTrackPortalSpawned();
    }

    public override void OnTouch(VexaTouch touch)
    {
        if (!Enabled)
        {
            return;
        }

        touchDetected = true;
        base.OnTouch(touch);
    }

    /// <summary>
    /// Only a girl dropped on the ring goes through: one who strolls past it by herself would carry the child off
    /// into the climb without a touch.
    /// </summary>
    public override bool EquipToy(GirlBehaviour girl, bool selfEquipped) =>
        portalState == PortalState.UnlockedPortal && unlockedPortal.GirlCanBeEquipedIntoToy()
        && (!selfEquipped || girl.State == CharacterState.GetBackUp)
        && base.EquipToy(girl, selfEquipped);

    public override void EndEquip()
    {
        var girl = Girl;
        base.EndEquip();
        if (girl is not null)
        {
            unlockedPortal.GirlEquipped(girl);
        }
    }

    protected override void OnUpdate()
    {
        if (!portalInitialized)
        {
            return;
        }

        if (touchDetected && touch is { active: false } lifted)
        {
            if (clickCollider.Contains(lifted.pos.XY()))
            {
                ClickDetected();
            }

            (touch, touchDetected) = (null, false);
        }

        base.OnUpdate();
    }

    private void ClickDetected()
    {
        switch (portalState)
        {
            case PortalState.UnlockedPortal: unlockedPortal.ClickDetected(); break;
            case PortalState.LockedPortal when lockedPortal.Exists(): lockedPortal.ClickDetected(); break;
            case PortalState.Box when portalBox.Exists() && portalBox.BoxStateNow == PortalBox.BoxState.Clicks:
                portalBox.DetectClick();
                break;
        }
    }

    private void SetState(PortalState state)
    {
        portalState = state;
        FitClickArea(state == PortalState.Box ? Stages.BoxArea : Stages.GateArea);
        switch (state)
        {
            case PortalState.Box: portalBox.Init(BoxOpened); break;
            case PortalState.LockedPortal: lockedPortal.Init(OnPortalUnlocked); break;
            case PortalState.UnlockedPortal:
                portalCharactersRewards.Init();
                unlockedPortal.Init();
                break;
        }
    }

    private void FitClickArea(Rect area)
    {
        clickCollider.Size = area.Size;
        clickCollider.Offset = area.Center - clickCollider.Owner.LocalPosition.XY();
    }

    private void BoxOpened()
    {
        SavedData.SetInt(PORTAL_STATE_SAVE_KEY, (int)PortalState.LockedPortal);
        SetState(PortalState.LockedPortal);
        Helper.Instance.WaitAndDo(1, () =>
        {
            if (portalBox.Exists())
            {
                portalBox.Owner.Destroy();
            }
        });
    }

    private void OnPortalUnlocked()
    {
        SavedData.SetInt(PORTAL_STATE_SAVE_KEY, (int)PortalState.UnlockedPortal);
        SetState(PortalState.UnlockedPortal);
    }
}
