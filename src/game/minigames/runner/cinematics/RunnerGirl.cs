/*
 * Plays the girl's reactions in the ride's cut-scenes on the skeleton of the ride's own character.
 * Init must run first, as it takes that skeleton from the movement controller and prepares the
 * animations controller which the play methods share. Apart from the single happy clip, each
 * reaction starts the standing clip and then one for her mood, and completion callbacks lead from
 * one mood to the next.
 */
using MiniGames.Runner;

namespace Moonvale.Cinematics.Runner;

/// <summary>The ride's girl in its cut-scenes: stood on her board, surprised and sad, then glad.</summary>
public sealed class RunnerGirl : Component
{
    public required GirlAnimationsList girlAnimationsList;
    public required SpineAnimator spineAnimator;

    // Set by Init, which the cut-scene calls before it plays anything on her.
    private SpineAnimationsController animationsController = null!;

    public MovementController? GirlMovementController { get; private set; }

    private GirlAnimationsData Animations => girlAnimationsList.AnimationsData;

    /// <summary>
    /// Throws when either the directional set or its right-facing clip is missing, so a gap in the
    /// data shows at the first reaction that needs it.
    /// </summary>
    private GirlAnimationBase Standing => Animations.VillainIdleDirectional?.Right
        ?? throw new InvalidOperationException("The girl has no clip for standing on her board.");

    public void Init(MovementController movementController)
    {
        GirlMovementController = movementController;
        var skeleton = movementController.GirlSkeletonAnimation
            ?? throw new InvalidOperationException("The ride's girl has no skeleton yet.");
        animationsController = girlAnimationsList.Init(skeleton);
    }

    public void PlayIntroAnimations() => PlaySurprisedAnimations(PlayIdleAnimations);

    public void PlaySurprisedAnimations(Action onComplete)
    {
        // The callback hangs on the standing clip, not on the surprise: when one pass of standing
        // ends, the intro moves on to the idle loops.
        spineAnimator.PlayAnimation(animationsController, Standing, loop: false, onComplete);
        spineAnimator.PlayAnimation(animationsController, Animations.Surprise, loop: false);
    }

    public void PlayIdleAnimations()
    {
        spineAnimator.PlayAnimation(animationsController, Standing, loop: true);
        spineAnimator.PlayAnimation(animationsController, Animations.Sad, loop: true);
    }

    public void PlayOutroAnimations()
    {
        spineAnimator.PlayAnimation(animationsController, Standing, loop: true);
        // Sadness plays once and its end starts the happy loop, while standing was started as a
        // loop of its own.
        spineAnimator.PlayAnimation(animationsController, Animations.Sad, loop: false,
            () => spineAnimator.PlayAnimation(animationsController, Animations.Happy, loop: true));
    }

    public void PlayHappyAnimation() =>
        spineAnimator.PlayAnimation(animationsController, Animations.Happy1, loop: false);
}
