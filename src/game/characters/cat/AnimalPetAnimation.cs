/// <summary>A girl strokes the pet, which sits between her body and her arm.</summary>
public sealed class AnimalPetAnimation : Component
{
    public const float DISTANCE_BETWEEN_CHARACTERS = 0.6f;

    private const float DepthInFront = 0.05f;

    /// <summary>The girl's slots that are drawn in front of the pet.</summary>
    public required SpineSlotsSeparationData girlSlotsSeparationData;

    private GirlBehaviourBase? girl;
    private IAnimal? animal;
    private Action? onComplete;
    private ClipPlayback? girlAnimationTrack;

    public void StartPetAnimation(IAnimal animal, GirlBehaviourBase girl, Action? onComplete)
    {
        StopPetAnimation();
        (this.animal, this.girl, this.onComplete) = (animal, girl, onComplete);
        animal.Rb.IsKinematic = true;

        var (her, pet) = (girl.Owner.Position, animal.ObjTransform.Position);
        var petIsLeft = her.X > pet.X;
        animal.ChangeDirection(petIsLeft ? Direction.Right : Direction.Left);
        var stroke = girl.Animations.PetCat.GetDirectionAnimation(petIsLeft ? Direction.Left : Direction.Right);
        girlAnimationTrack = girl.animController.skeletonAnimation.Player.Play(stroke.Ind, stroke.RefAni);
        girlAnimationTrack.Completed += Completed;

        // A dialog stops the pet without a state start, so its track still runs at the pace of its walk.
        animal.AnimationsController.PlayAnimationWithTimescale(animal.AnimList.AnimationsData.Happy1, false, 1);
        var side = petIsLeft ? -DISTANCE_BETWEEN_CHARACTERS : DISTANCE_BETWEEN_CHARACTERS;
        animal.ObjTransform.Position = new Vector3(her.X + side, pet.Y, her.Z - DepthInFront);

        PutBetweenHerParts(animal, girl.girlSlotsRuntimeSeparator);
        SoundController.instance.PlaySound(Sounds.CatHappy, volume: 0.3f);
    }

    /// <summary>Ends it without the completion.</summary>
    public void StopPetAnimation()
    {
        girlAnimationTrack?.Completed -= Completed;
        if (girl.Exists())
        {
            girl.girlSlotsRuntimeSeparator.ResetSeparator();
        }

        // A see-through girl puts the picture back where and as she took it, but the pet may have been moved since.
        if (animal is not null)
        {
            HolderOf(animal).LocalPosition = Vector3.Zero;
            animal.ChangeDirection(animal.CurrentDirection);
        }

        (animal, girl, girlAnimationTrack) = (null, null, null);
    }

    private static SceneObject HolderOf(IAnimal animal) => animal.AnimList.skeleton.Owner.Parent!;

    private void PutBetweenHerParts(IAnimal animal, GirlSpineRuntimeSlotsSeparator separator)
    {
        if (separator.GirlIsInvisible())
        {
            var holder = new ObjectToAddBetweenGirlsSlots(HolderOf(animal), updateScaleAccordingToGirl: false);
            separator.SeparateInvisibleGirlSlots(girlSlotsSeparationData, holder, resetSeparator: true);
        }
        else
        {
            separator.SeparateSlots(girlSlotsSeparationData, resetSeparator: true);
        }
    }

    private void Completed(ClipPlayback track)
    {
        StopPetAnimation();
        onComplete?.Invoke();
    }
}
