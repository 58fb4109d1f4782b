/// <summary>One place of a <see cref="SitAndTalkToy"/>. Her time stands still during a talk.</summary>
public class SitAndTalkToySeat : ToyBase
{
    public Direction direction;
    public bool canHoverFeedbackAfterEquip;

    /// <summary>The furniture's skeleton, which its seats share.</summary>
    public Puppet? seatSkeletonAnim;

    /// <summary>Played once each as a girl sits down, and held until she leaves.</summary>
    public Clip[] seatEquipAnimations = [];

    /// <summary>She stretches once in each stay: after sitting down, or else before getting up.</summary>
    public bool useStretchAnimation;

    private ToyReactionAnimation? reactionAnimation;
    private bool reactionAnimationPlayed;

    // Handed over by Furnish, which the furniture's builder calls as it lays out its seats, before it wakes.
    public SitAndTalkToy toy { get; private set; } = null!;

    public Direction SeatDirection => direction;

    public Clip[] SeatEquipAnimations => seatEquipAnimations;

    public void Furnish(SitAndTalkToy furniture) => toy = furniture;

    public bool IsEmpty() => Girl is null;

    public void GirlCanBeRemovedManualy(bool allowed) => CharacterCanBeRemovedManually = allowed;

    public override void OnTouch(VexaTouch touch)
    {
        base.OnTouch(touch);
        toy.OnTouch(touch);
    }

    public override bool EquipToy(GirlBehaviour girl, bool selfEquipped) =>
        toy.EquipGirl(this, girl, selfEquipped) && EquipGirl(girl, selfEquipped);

    public override bool EquipToy(IToyAnimal animal, bool selfEquipped) =>
        toy.EquipAnimal(this, animal) && EquipAnimal(animal);

    public bool EquipGirl(GirlBehaviour girl, bool selfEquipped) => Answer(base.EquipToy(girl, selfEquipped));

    public bool EquipAnimal(IToyAnimal animal) => Answer(base.EquipToy(animal, selfEquipped: false));

    public override void EndEquip()
    {
        base.EndEquip();
        if (!animalEquiped)
        {
            PlayGirlSitAnimation();
            PlaySeatAnimations();
            reactionAnimationPlayed = false;
            TryPlayReactionAnimation(randomStart: true, onComplete: null);
        }

        toy.CharacterEquipped();
        hoverFeedback?.CanHover = canHoverFeedbackAfterEquip;
    }

    public void DialogStarted() => reactionAnimation?.StopAnimation();

    public override void BeginRemove()
    {
        if (state is ToyState.Removing or ToyState.Removed)
        {
            return;
        }

        manuallyRemoved = GirlRemovedManually();
        if (manuallyRemoved || forceRemove)
        {
            reactionAnimation?.StopAnimation();
        }
        else if (TryPlayReactionAnimation(randomStart: false, BeginRemove))
        {
            return;
        }

        toy.CharacterRemoved();
        base.BeginRemove();
        StopAnimations();
    }

    public override void TryForceRemove()
    {
        // A stretch that is cut off never ends, and the next girl would wait for it for ever.
        reactionAnimation?.StopAnimation();
        base.TryForceRemove();
        StopAnimations();
    }

    public override void EndRemove()
    {
        base.EndRemove();
        toy.CharacterRemoved();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (useStretchAnimation)
        {
            reactionAnimation = Owner.Add(new ToyReactionAnimation());
        }
    }

    protected override void EquipedUpdate()
    {
        if (!toy.DialogWorking)
        {
            base.EquipedUpdate();
        }
    }

    protected virtual void PlaySeatAnimations() =>
        ForEachTrack((track, clip) => seatSkeletonAnim?.Player.Play(track, clip));

    protected virtual void StopSeatAnimations() =>
        ForEachTrack((track, _) => seatSkeletonAnim?.Player.PlayEmpty(track, mixDuration: 0));

    private void StopAnimations()
    {
        if (seatSkeletonAnim is not null)
        {
            StopSeatAnimations();
        }
    }

    private void ForEachTrack(Action<int, Clip> act)
    {
        foreach (var (index, clip) in seatEquipAnimations.Index())
        {
            act(toy.GetSeatFirstAnimationTrack(this) + index, clip);
        }
    }

    // The furniture has already turned its highlight down for the guest.
    private bool Answer(bool taken)
    {
        if (!taken)
        {
            toy.TryResetHoversScale();
        }

        return taken;
    }

    private void PlayGirlSitAnimation() =>
        Girl?.PlayAnimation(Girl.Animations.SitDirectional.GetDirectionAnimation(direction), loop: true);

    /// <summary>True if she is stretching now.</summary>
    private bool TryPlayReactionAnimation(bool randomStart, Action? onComplete)
    {
        if (reactionAnimation is null || reactionAnimationPlayed || Girl is not { } girl)
        {
            return false;
        }

        if (reactionAnimation.AnimationPlaying())
        {
            return true;
        }

        if (randomStart && Rng.Range(0, 2) == 0)
        {
            return false;
        }

        var stretch = girl.Animations.SitStretchDirectional.GetDirectionAnimation(direction);
        girl.PlayAnimation(girl.Animations.Happy, loop: true);
        reactionAnimation.PlayReactionAnimation(girl, stretch, ReactionAnimationCompleted + onComplete);
        return true;
    }

    private void ReactionAnimationCompleted()
    {
        reactionAnimationPlayed = true;
        Girl?.PlayAnimation(Girl.Animations.Happy, loop: true);
        PlayGirlSitAnimation();
    }
}
