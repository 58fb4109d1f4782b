using Moonvale.PortalJumper;

namespace Moonvale.Content;

using CollisionDetector = Moonvale.PortalJumper.CollisionDetector;

/// <summary>What stands on a dock besides her: coins, rockets and the prize.</summary>
public static class PortalPieces
{
    /// <summary>Objects float this far over the dock's top, out of reach of a jump two lines below.</summary>
    public const float ObjectHeight = 0.9f;
    public const float ObjectRadius = 0.5f;

    /// <summary>The portal cat's picture is drawn this wide, and the portal's screen shows it shrunk.</summary>
    public const float CatPictureWidth = 1024;

    public static readonly Sprite CatPicture = Art.Sprite($"{PortalArt.Folder}/portal-cat");

    /// <summary>The portal cat, won once; she then waits in a capsule beside the portal.</summary>
    public static readonly JumperRewardData CatReward = PortalCat();

    /// <summary>The rewards in the order in which they are played for; the room's portal reads them too.</summary>
    public static readonly JumperRewardsDataHolder Rewards =
        new() { jumperRewards = [CatReward, EnergyEvent.EnergyReward] };

    public static SceneObject Coin()
    {
        var coin = PickUp("PortalCoin", out var pivot);
        var spin = pivot.Child("Spin");
        spin.Picture("Glow", Art.Sprite("effects/dot"), order: PortalArt.PickUpOrder - 1).Tinted(Palette.Cream)
            .Scaled(1.8f);
        spin.Picture("Face", Art.Sprite($"{PortalArt.Folder}/coin"), order: PortalArt.PickUpOrder).Scaled(0.85f);
        return Detects(coin, coin.Add(new PlatformCoin { pivot = pivot, coinTransform = spin }));
    }

    public static SceneObject Rocket()
    {
        var rocket = PickUp("PortalRocket", out var pivot);
        var body = pivot.Child("Body");
        body.Picture("Ship", Art.Sprite($"{PortalArt.Folder}/rocket"), y: 0.05f, order: PortalArt.PickUpOrder)
            .Scaled(0.75f);
        Idling.Rock(body, 8, 1.6f);
        pivot.Emitter("Sparks", ParticlePresets.Sparkle(1.2f, 1, Art.Sprite("effects/sparkle")), y: -0.5f,
            order: PortalArt.PickUpOrder + 1).Colored(Palette.Gold, Palette.Cream).perSecond = 4;
        return Detects(rocket, rocket.Add(new JumpBoost { pivot = pivot }));
    }

    /// <summary>The portal cat, curled up asleep in a star bubble.</summary>
    public static SceneObject CatBubble() => Prize("PortalCatReward", pivot =>
    {
        var bubble = pivot.Child("Bubble", y: 0.35f);
        bubble.Picture("Cat", CatPicture, order: PortalArt.PickUpOrder).Scaled(0.16f);
        Idling.Breathe(bubble, depth: 0.05f, period: 1.8f);
    });

    /// <summary>A prize at the top of the column, glinting; <paramref name="fill"/> draws it on its pivot.</summary>
    public static SceneObject Prize(string name, Action<SceneObject> fill)
    {
        var reward = PickUp(name, out var pivot);
        fill(pivot);
        pivot.Emitter("Glints", ParticlePresets.Sparkle(2, 2, Art.Sprite("effects/sparkle")), y: 0.4f,
            order: PortalArt.PickUpOrder + 1).Colored(Palette.Gold, Palette.Cream, Palette.Pink).perSecond = 6;
        return Detects(reward, reward.Add(new PlatformReward { pivot = pivot }));
    }

    private static JumperRewardData PortalCat() => new()
    {
        rewardType = JumperRewardType.PortalCat,
        rewardPrefab = CatBubble,
        rewardImage = CatPicture,
        jumpsToFinish = 30,
        watchAdToContinueAllowed = true,
        gameRestartAllowed = true,
    };

    private static SceneObject PickUp(string name, out SceneObject pivot)
    {
        var root = new SceneObject(name).At(y: ObjectHeight);
        pivot = root.Child("Pivot").Inactive();
        return root;
    }

    // The trigger stays on while the object is hidden: only the reward listens then.
    private static SceneObject Detects(SceneObject root, PlatformInteractiveObject target) => root.With(
        new CircleCollider2D { Radius = ObjectRadius, IsTrigger = true },
        new CollisionDetector { detectionTargetObject = target, detectWhileInactive = target is PlatformReward });
}
