using Moonvale.Cinematics.Runner;
using Moonvale.Cinematics.Runner.RunnerIntro;
using Moonvale.Cinematics.Runner.RunnerOutro;
using static Moonvale.Content.RunnerArt;

namespace Moonvale.Content;

/// <summary>The villain's two scenes on the road: her landing before each run, and her defeat at the finish.</summary>
public static class RunnerCutScenes
{
    public const string IntroPath = "Cinematics/Runner/RunnerIntro";
    public const string OutroPath = "Cinematics/Runner/RunnerOutro";

    /// <summary>She starts this high above the road, out of sight, and drops onto it.</summary>
    private const float DropHeight = 8;

    // The camera of the finish is as much as 4 units tall either way of its middle; the reward grows sixfold.
    private const float RewardSize = 1;

    private static readonly string RewardCoinsFile = Folder + "/reward-coins";

    public static void Register()
    {
        Resources.AddTemplate(IntroPath, Intro);
        Resources.AddTemplate(OutroPath, Outro);
    }

    public static SceneObject Intro()
    {
        var root = new SceneObject(RunnerNames.Intro);
        var villain = root.Child(nameof(RunnerIntroVillain), 0, DropHeight);
        var (puppet, list, animator) = Villain(villain, RunnerIntro.LandingBelow);
        villain.Add(new RunnerIntroVillain
        {
            skeletonAnimation = puppet,
            girlAnimationsList = list,
            spineAnimator = animator,
            villainLandsSound = VillainSounds.Lands,
            villainLaughSound = VillainSounds.IntroLaugh,
        });

        // It stands over the road at the view's right edge, but lists none of the road's hazards, so that the first
        // lesson's obstacle is still there on the widest screens.
        var destroyer = root.Child("Destroyer", 0, 3);
        destroyer.Add(new BoxCollider2D { Size = new Vector2(1, 12), IsTrigger = true });
        destroyer.Add(new TaggedObjectsDestroyer());
        return root.With(new RunnerIntro
        {
            villainGirl = villain.Get<RunnerIntroVillain>(),
            girl = Girl(root),
            taggedObjectsDestroyer = destroyer,
        });
    }

    public static SceneObject Outro()
    {
        var root = new SceneObject(RunnerNames.Outro);
        var villain = root.Child(nameof(RunnerOutroVillain));
        var (puppet, list, _) = Villain(villain, RunnerOutro.StandingBelow);
        var run = villain.Add(new RunnerOutroRunningVillain { villainTransform = villain });
        villain.Add(new RunnerOutroVillain
        {
            villainRun = run,
            skeletonAnimation = puppet,
            animationsList = list,
            villainLaughSound = VillainSounds.OutroLaugh,
            villainSurprisedSound = VillainSounds.Surprised,
            villainLoosesReward = VillainSounds.LosesReward,
        });

        return root.With(new RunnerOutro
        {
            villainGirl = villain.Get<RunnerOutroVillain>(),
            reward = Reward(root),
            girl = Girl(root),
        });
    }

    // Her skeleton is raised within her object by as much as the scene sets the object below the girl's origin.
    private static (Puppet, GirlAnimationsList, SpineAnimator) Villain(SceneObject villain, float raised)
    {
        var puppet = villain.Child("Skeleton", 0, raised).AddSkeleton(GirlRig.Data, order: GirlOrder);
        var list = villain.Add(new GirlAnimationsList { animationsData = GirlAnimations.Data });
        return (puppet, list, villain.Add(new SpineAnimator()));
    }

    private static RunnerGirl Girl(SceneObject root)
    {
        var girl = root.Child(nameof(RunnerGirl));
        return girl.Add(new RunnerGirl
        {
            girlAnimationsList = girl.Add(new GirlAnimationsList { animationsData = GirlAnimations.Data }),
            spineAnimator = girl.Add(new SpineAnimator()),
        });
    }

    // It lies on the road from the villain's origin, its picture raised by half its height.
    private static RunnerOutroReward Reward(SceneObject root)
    {
        var reward = root.Child(RunnerNames.OutroReward).Inactive();
        var middle = new Vector3(0, RunnerOutro.StandingBelow, 0);
        var talisman = reward.Picture("Talisman", Talisman(GirlTypes.FlowerGirl), 0, middle.Y, ItemOrder + 20);
        talisman.Size = new Vector2(RewardSize);
        var coins = reward.Picture("Coins", Art.Sprite(RewardCoinsFile), 0, middle.Y, ItemOrder + 20);
        coins.Size = new Vector2(RewardSize);
        return reward.Add(new RunnerOutroReward
        {
            rewardFallingAnimation = reward.Add(new RewardFallingAnimation()),
            showRewardAnimation = reward.Add(new ShowRewardAnimation
            {
                showRewardSound = VillainSounds.RewardShownLoop,
                pictureMiddle = middle,
            }),
            talismanRewardRenderer = talisman,
            coinRewardRenderer = coins,
        });
    }
}
