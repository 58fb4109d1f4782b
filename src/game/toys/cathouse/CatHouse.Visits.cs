// A girl's visit: the cat comes to her, and she leaves when their play is over.
public sealed partial class CatHouse
{
    /// <summary>A girl has arrived and is not yet leaving.</summary>
    public bool HasGuest => state == ToyState.Equipped && Girl.Exists();

    /// <summary>
    /// Starts a visit from a clean slate. With the cat already inside, she is locked in first, so
    /// that a swipe cannot take her away while the girl settles.
    /// </summary>
    public override void BeginEquip(GirlBehaviour girl)
    {
        playGirlWithoutCatAnim = false;
        if (CatInToy())
        {
            // The lock lasts through the girl's arrival, because StartNextState leaves this flag
            // alone while the house is Equipping.
            Adapter.AnimalCanBeRemovedManually = false;
        }

        base.BeginEquip(girl);
    }

    public override void EndEquip()
    {
        base.EndEquip();
        hoverFeedback?.girlsHoverAllowed = false;
        GirlEquiped();
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        ClearGirl();
    }

    public override void TryForceRemove()
    {
        base.TryForceRemove();
        ClearGirl();
    }

    public override void EndRemove()
    {
        LetGirlPassThroughCat(false);
        hoverFeedback?.girlsHoverAllowed = true;
        base.EndRemove();
    }

    /// <summary>
    /// Holds back the base's own update for as long as the cat is to play, since the visit then
    /// ends through CatPlayWithGirlCompleted. Once the flag is set it stays set until the next
    /// BeginEquip.
    /// </summary>
    protected override void EquipedUpdate()
    {
        // A cat who is swiped out of her jump in never lands, so the play that the guest waits for never starts.
        playGirlWithoutCatAnim |= Adapter.State == ToyState.Removing;
        if (playGirlWithoutCatAnim)
        {
            base.EquipedUpdate();
        }
    }

    protected override void StartWalkingRemove()
    {
        // Only X follows the girl's present place; Y is set to 0 and Z keeps its stored value.
        originalGirlPosition = new Vector3(Girl!.Owner.Position.X, 0, originalGirlPosition.Z);
        // Undone in EndRemove, or in AnimalRemoved if the cat goes first.
        LetGirlPassThroughCat(true);
        base.StartWalkingRemove();
    }

    /// <summary>
    /// A cat who is inside, or on her way in or out, is dealt with at once. Otherwise she is
    /// fetched, and CatEquipped takes the visit up when she is in.
    /// </summary>
    private void GirlEquiped()
    {
        if (CatInToy() || Adapter.State is ToyState.Equipping or ToyState.Equipped or ToyState.Removing)
        {
            StartCatInteractionWithGirl();
        }
        else
        {
            catSpawner.GetCat().TeleportToToy(this);
        }
    }

    private void StartCatInteractionWithGirl()
    {
        Girl!.PlayAnimation(Girl.Animations.IdleDirectional.Right, loop: true);
        PlayGirlHappyAnimation(loop: true);
        if (Adapter.State == ToyState.Equipping)
        {
            // The cat's landing comes back here.
            return;
        }

        // With no play to wait for, the flag lets the base's update run the stay.
        if (Adapter.State == ToyState.Removing || catController.IsBusy)
        {
            playGirlWithoutCatAnim = true;
        }
        else if (catController.ForcePlayStateStart())
        {
            // The interrupted activity was stopped, not ended, so it raises no completion and the
            // first one heard here is that of Play.
            catController.onCatStateCompleted += CatPlayWithGirlCompleted;
        }
        else
        {
            Log.Error("Force play state not started");
        }
    }

    private void PlayGirlHappyAnimation(bool loop)
    {
        var faces = Girl!.Animations;
        Girl.PlayAnimation(Rng.Value > 0.5f ? faces.Happy1 : faces.Happy3, loop);
    }

    private void CatPlayWithGirlCompleted(CatHouseStateName stateName)
    {
        if (stateName != CatHouseStateName.Play)
        {
            Log.Error("Cat house: wrong cat state completed");
        }

        // StateEnded has already cleared the current activity by now, so the GirlRemoved call that
        // follows from this reaches none.
        BeginRemove();
    }

    /// <summary>
    /// Must run on each way out, or the next visit would add a second handler. Removing a handler
    /// that was never added does nothing.
    /// </summary>
    private void ClearGirl()
    {
        catController.onCatStateCompleted -= CatPlayWithGirlCompleted;
        catController.GirlRemoved();
    }

    private void LetGirlPassThroughCat(bool passes)
    {
        if (cat is not null)
        {
            Girl?.girlCollider?.Ignore(cat.AnimalCollider, passes);
        }
    }
}
