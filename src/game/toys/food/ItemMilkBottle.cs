/*
 * Feeds hungry capsules by drag, and introduces itself with an animation until that has once been
 * played to its end. ShowWithDelay shows the bottle at once if the tutorial key is saved, and
 * otherwise arms a countdown in OnUpdate that ends in Show. The tutorial is a chain of tweens from
 * PlayTutorialAnim through FlyToSlot to EndTutorial, and tutorialWorking blocks touches and slot
 * moves meanwhile. A drag runs through the base update into UpdateDraggingLogic, which offers the
 * milk to the capsule underneath.
 */
using Vexaloom;

/// <summary>Milk for a hungry capsule. The first time, it grows in mid-screen and then takes its slot.</summary>
public sealed class ItemMilkBottle : ItemBehaviour
{
    public const string TutorialKey = "Tutorial_show_milk_bottle";

    private const float FeedingHold = 0.5f;
    private const float TutorialScale = 1.8f;
    private const float GrowTime = 1.5f;
    private const float FlightTime = 1;
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.5f;

    public required UiImage image;
    public required UIAnimatedButton uiAnimatedButton;
    public float delay = 4;

    private ShowState showState;
    private float holdTimer;
    private float delayTimer;
    private bool tutorialWorking;
    private Vector3 m_originalScale = Vector3.One;
    private TweenId m_pulsateAnimId = TweenId.None;

    /// <summary>
    /// During the tutorial SetSlot may change initialPos but must not move the bottle, which the
    /// tweens are driving.
    /// </summary>
    protected override bool IsOutOfSlot => tutorialWorking || base.IsOutOfSlot;

    public override void Init()
    {
        // The size that every later animation scales from or returns to, so it is read before any
        // of them can run.
        m_originalScale = Owner.LocalScale;
        base.Init();
        tagFilter = GirlCapsuleBehaviour.TAG_FILTER;
    }

    public void ShowWithDelay()
    {
        // Active even while the delay runs, so that the food bar counts it when dealing out slots.
        // After a Hide the image stays off until Show, and OnTouch ignores the bottle that long.
        Owner.SetActive(true);
        if (SavedData.GetInt(TutorialKey) != 0)
        {
            Show();
        }
        else
        {
            showState = ShowState.Delay;
        }
    }

    public override void Show()
    {
        Owner.SetActive(true);
        showState = ShowState.Show;
        image.Enabled = true;
        ShowTutorial();
    }

    public override void Hide()
    {
        // Else a drag that is cut short here would go on when the bottle is next shown.
        (showState, state, touch) = (ShowState.Hide, ItemState.None, null);
        image.Enabled = false;
        Owner.SetActive(false);
    }

    public override void OnTouch(VexaTouch touch)
    {
        if (tutorialWorking || !image.Enabled)
        {
            return;
        }

        StopAttentionAnim();
        holdTimer = 0;
        SoundController.instance.PlaySound(Sounds.Pop);
        base.OnTouch(touch);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The timer only grows in the Delay state, since the second half of the test is skipped in
        // the others.
        if (showState == ShowState.Delay && (delayTimer += Time.Delta) >= delay)
        {
            Show();
        }
    }

    protected override void UpdateDraggingLogic(VexaTouch finger)
    {
        var girlCapsule = DetectAnimalBaby();
        if (girlCapsule is null)
        {
            // Leaving the capsules starts the hold again from zero, while sliding straight from
            // one to another keeps the time gathered.
            holdTimer = 0;
        }

        // Milk is offered when the finger lifts or after half a second over a capsule. Both end
        // the drag, whether or not the food is taken.
        if (!finger.active || holdTimer >= FeedingHold)
        {
            if (girlCapsule?.TryGiveFood() == true)
            {
                // Once fed, the bottle is put straight into its slot, which leaves the glide
                // started below no distance to cover.
                Owner.Position = initialPos;
            }

            CancelInteraction();
        }
        else if (girlCapsule is not null)
        {
            holdTimer += Time.Delta;
        }
    }

    // Capsules stand shoulder to shoulder, and the bottle often touches two.
    private GirlCapsuleBehaviour? DetectAnimalBaby() =>
        Detect<GirlCapsuleBehaviour>(static capsule => capsule.State == CapsuleStates.Hungry)
        ?? Detect<GirlCapsuleBehaviour>();

    private void ShowTutorial()
    {
        // Show may be called again while the tutorial plays, and the second test keeps that from
        // starting it over.
        if (SavedData.GetInt(TutorialKey) != 1 && !tutorialWorking)
        {
            PlayTutorialAnim();
            SoundController.instance.PlaySound(Sounds.BoxOpen);
        }
    }

    private void PlayTutorialAnim()
    {
        (tutorialWorking, state) = (true, ItemState.None);
        uiAnimatedButton.Enabled = false;
        // Centred across the screen, with y at the height divided by 1.6, which is 675 of 1080
        // pixels.
        Owner.Position = new Vector3(RoomCamera.PixelSize.X / 2, RoomCamera.PixelSize.Y / 1.6f, 0);
        Owner.LocalScale = Vector3.Zero;
        Tween.Scale(Owner, m_originalScale * TutorialScale, GrowTime).Ease(Easing.BackOut).OnComplete(FlyToSlot);
        PlayAttentionEffect();
    }

    private void FlyToSlot()
    {
        Tween.Move(Owner, initialPos, FlightTime);
        // EndTutorial hangs on the scaling because it takes 1.5 seconds and so outlasts the flight
        // of 1 second.
        Tween.Scale(Owner, m_originalScale, GrowTime).OnComplete(EndTutorial);
    }

    private void EndTutorial()
    {
        // Another item may have taken the slot that it flew to.
        Owner.Position = initialPos;
        PlayAttentionAnim();
        tutorialWorking = false;
        uiAnimatedButton.Enabled = true;
        // Saved only at the very end, so a tutorial that was broken off plays again another time.
        SavedData.SetInt(TutorialKey, 1);
    }

    private void PlayAttentionAnim() =>
        m_pulsateAnimId = Tween.Scale(Owner, new Vector3(PulseScale), PulseTime).Ease(Easing.SineInOut).PingPong().Id;

    private void StopAttentionAnim()
    {
        // Only the pulse is undone: the press effect takes its own offset off the scale.
        if (Tween.IsRunning(m_pulsateAnimId))
        {
            Tween.Cancel(ref m_pulsateAnimId);
            Owner.LocalScale = m_originalScale;
        }
    }
}
