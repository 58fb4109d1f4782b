using System.Diagnostics.CodeAnalysis;

/// <summary>What every girl-shaped character has: her type, animations, effects and thought bubble.</summary>
public abstract class GirlBehaviourBase : Touchable
{
    public required GirlAnimationsList animList;
    public required PowerEffects powerEffects;
    public required MindBubble mindBubble;

    // Made from her list as she is created, before any clip is played.
    public SpineAnimationsController animController { get; private set; } = null!;
    public GirlData? data;

    // Handed over by Furnish, which her template calls as it builds the separator around her, before she wakes.
    public GirlSpineRuntimeSlotsSeparator girlSlotsRuntimeSeparator { get; private set; } = null!;

    public CharacterState State { get; protected set; }

    /// <summary>Whether she wears her customization skin.</summary>
    public bool HasClothes { get; private set; }

    public GirlTypes GirlType => data?.girlType ?? GirlTypes.None;

    public GirlVoiceType Voice => data!.voiceType;

    /// <summary>The catalogue of all that she can play.</summary>
    public GirlAnimationsData Animations => animList.animationsData;

    /// <summary>Always her own object: writing it has no effect.</summary>
    public virtual SceneObject ObjTransform
    {
        get => Owner;
        set { }
    }

    public abstract void OnDialogEnd();

    public void Furnish(GirlSpineRuntimeSlotsSeparator separator) => girlSlotsRuntimeSeparator = separator;

    public virtual void Init(GirlData data, bool hasClothes)
    {
        this.data = data;
        animController = animList.Init();
        HasClothes = hasClothes;
        Owner.Position = CharacterMotion.FloorPoint(Owner.Position.X, Owner.Position.Z);
    }

    [return: NotNullIfNotNull(nameof(ani))]
    public ClipPlayback? PlayAnimation(GirlAnimationBase? ani, bool loop) =>
        ani is null ? null : animController.PlayAnimation(ani, loop);

    public void QueueAnimation(GirlAnimationBase ani, bool loop) => animController.AddToPlaySequence(ani, loop, 0);

    public void ResetTrack(SpineTrack track) => animController.ResetTrack(track);

    public void PlayRandomAnimation(IReadOnlyList<GirlAnimationBase> list) =>
        animController.PlayRandomAnimation(list, loop: true);
}
