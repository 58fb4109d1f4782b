/// <summary>Food for grown girls: she stops when it is held over her, and eats when it is let go.</summary>
public sealed class ItemFoodBox : ItemBehaviour
{
    private GirlBehaviour? animal;

    public override void Init()
    {
        base.Init();
        tagFilter = "Girl";
    }

    public override void Show() => Owner.SetActive(true);

    public override void Hide() => Owner.SetActive(false);

    public override void OnTouch(VexaTouch touch)
    {
        base.OnTouch(touch);
        // Babies can't get in the way while the box is dragged. CancelInteraction switches their
        // colliders on again, so every drag has to end through it.
        RoomBase.instance.GirlsManager.SetBabyCollidersActive(false);
        SoundController.instance.PlaySound(Sounds.Pop);
    }

    public override void CancelInteraction()
    {
        base.CancelInteraction();
        RoomBase.instance.GirlsManager.SetBabyCollidersActive(true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The wait in the slot is over when the girl is gone or has left the Eating state.
        if (state == ItemState.Hidden && !(animal.Exists() && animal.State == CharacterState.Eating))
        {
            state = ItemState.None;
        }
    }

    protected override void UpdateDraggingLogic(VexaTouch finger)
    {
        // Looked up anew each frame and kept in the field, because OnUpdate watches this same girl
        // until her meal ends.
        animal = DetectAnimal();
        if (animal?.State == CharacterState.Walking)
        {
            animal.SetState(CharacterState.StopForFood);
        }

        if (finger.active)
        {
            return;
        }

        // Has to come before the meal: it sets Returning, which Hidden then replaces. The other
        // way round, the box would forget that it waits.
        CancelInteraction();
        if (animal?.CanEat() == true)
        {
            animal.SetState(CharacterState.Eating);
            state = ItemState.Hidden;
            Owner.Position = initialPos;
        }
    }

    private GirlBehaviour? DetectAnimal() => Detect<GirlBehaviour>();
}
