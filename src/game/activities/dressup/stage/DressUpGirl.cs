/// <summary>Keeps the girl on the stage smiling, and has her show off whatever she has just been given.</summary>
public sealed class DressUpGirl : Component
{
    public required GirlAnimationsList animationsList;
    public required Puppet skeletonAnimation;
    public float idleAnimationTimeInterval = 2;

    // Set as it is created.
    private SpineAnimationsController animationsController = null!;
    /// <summary>
    /// Starts at zero, so the first update already makes her smile.
    /// </summary>
    private float nextIdleAnimationTime;

    public Puppet SkeletonAnimation => skeletonAnimation;

    public GirlAnimationsList AnimationsList => animationsList;

    private GirlAnimationsData Animations => animationsList.animationsData;

    /// <summary>
    /// Starts the happy loop and, if asked, the sideways idle movement as well, then puts off the
    /// next smile. The intro asks for both; the timer in OnUpdate renews only the smile, leaving
    /// her movement alone.
    /// </summary>
    public void PlayIdleAnimation(bool idleMovement)
    {
        animationsController.PlayAnimation(Animations.Happy, loop: true);
        if (idleMovement)
        {
            animationsController.PlayAnimation(Animations.IdleDirectional.Left, loop: true);
        }

        UpdateNextIdleAnimationTime();
    }

    /// <summary>
    /// Clears emotion and movement, so that the reaction does not compete with what was playing,
    /// then plays it once and queues the idle loop behind it. A type with no reaction goes to the
    /// idle loop directly.
    /// </summary>
    public void PlayDressUpReaction(ClothType type)
    {
        animationsController.ClearTrack(animationsList.TrackEmotion);
        animationsController.ClearTrack(animationsList.TrackMovement);
        if (ReactionTo(type) is { } reaction)
        {
            animationsController.PlayAnimation(reaction, loop: false);
        }

        animationsController.AddToPlaySequence(Animations.IdleDirectional.Left, loop: true, delay: 0);
        // Without this, OnUpdate could put the smile over the reaction in the very next frame.
        // Given an item at 10 seconds, she smiles again at 12.
        UpdateNextIdleAnimationTime();
    }

    public void UpdateNextIdleAnimationTime() => nextIdleAnimationTime = Time.Now + idleAnimationTimeInterval;

    protected override void OnCreate() => animationsController = new SpineAnimationsController(skeletonAnimation);

    /// <summary>
    /// PlayIdleAnimation sets the next time itself, so this fires once per interval and not on
    /// every frame.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Time.Now >= nextIdleAnimationTime)
        {
            PlayIdleAnimation(idleMovement: false);
        }
    }

    /// <summary>
    /// Null means that the type has no reaction of its own, as with Costume; the caller must allow
    /// for it.
    /// </summary>
    private SpineAnimationBase? ReactionTo(ClothType type) => type switch
    {
        ClothType.Glasses => Animations.DressUpGlassesReaction,
        ClothType.Bracelets => Animations.DressUpBraceletsReaction,
        ClothType.Dress => Animations.DressUpDressReaction,
        ClothType.Ribbons => Animations.DressUpRibbonsReaction,
        ClothType.Shirts => Animations.DressUpShirtsReaction,
        ClothType.Pants => Animations.DressUpShortsReaction,
        ClothType.Skirts => Animations.DressUpSkirtReaction,
        ClothType.Shoes => Animations.DressUpShoesReaction,
        _ => null,
    };
}
