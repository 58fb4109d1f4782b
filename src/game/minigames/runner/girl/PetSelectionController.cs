/*
 * Shows the girl's puppet as the object is created, hands its AnimationsController to
 * MovementController, which needs it before Initialize, and dresses her.
 */
namespace MiniGames.Runner;

/// <summary>Hands the scene's girl to the ride before it starts, wearing the first girl's skin.</summary>
public sealed class PetSelectionController : MonoSingleton<PetSelectionController>
{
    public const GirlTypes DEFAULT_PET_SKIN = GirlTypes.FlowerGirl;

    public required Puppet skeletonAnimation;

    protected override void OnCreate()
    {
        base.OnCreate();
        skeletonAnimation.Owner.SetActive(true);
        MovementController.instance?.SetAnimationsController(skeletonAnimation.Owner.Get<AnimationsController>());
        // A rig with this skin starts from it and is dressed as DogGirl; DEFAULT_PET_SKIN serves
        // the rigs that lack it.
        if (skeletonAnimation.Rig.FindSkin("Karma") is not null)
        {
            skeletonAnimation.initialSkin = "Karma";
            skeletonAnimation.Skeleton.SetSkin("Karma");
            AnimalSkinsManager.instance.SetSkin(GirlTypes.DogGirl, skeletonAnimation);
        }
        else
        {
            AnimalSkinsManager.instance.SetSkin(DEFAULT_PET_SKIN, skeletonAnimation);
        }
    }
}
