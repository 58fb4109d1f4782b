/*
 * Builds the tower's loose objects in code, as fresh SceneObjects with their pictures, effects and
 * behaviours already attached. Nothing is kept here between calls, and the caller has to place
 * what it gets. The gift and the cat hang their bodies below their own origin by the height they
 * are spawned at. Drawing order comes from TowerArt, as offsets that put glows and rays behind
 * what they light.
 */
using static Moonvale.Content.TowerArt;

namespace Moonvale.Content;

/// <summary>What is spawned in the tower besides platforms: windows, coins, the gift and the cat.</summary>
public static class TowerPieces
{
    private const string WindowsFile = $"{Folder}/windows";

    // Pick-ups and the cat are spawned this far above the floor.
    private const float GiftLift = 0.6f;
    private const float CatLift = 0.5f;

    /// <summary>
    /// One template for each sprite group in the windows file, so a new group there becomes a new
    /// window. The array is built anew at every read.
    /// </summary>
    public static Template[] Windows => [.. Art.Groups(WindowsFile).Select(Window)];

    public static Sprite GiftPicture => Art.Sprite("progression/gifts/stripes");

    public static SceneObject Coin()
    {
        var coin = new SceneObject(ObjectNames.TowerCoin).With(new JumperCoinV2());
        coin.Picture("Glow", Art.Sprite("effects/dot"), y: 0.4f, order: PickUpOrder - 1)
            .Tinted(Palette.Cream).Scaled(2.4f);
        coin.Picture("Face", Art.Sprite("ui/coin"), y: 0.4f, order: PickUpOrder).Scaled(1.05f);
        return coin;
    }

    public static SceneObject Gift()
    {
        var gift = new SceneObject(ObjectNames.RoofGift);
        var rays = gift.Picture("Rays", Art.Sprite("ui/rays"), y: 0.7f, order: RoofOrder - 1).Tinted(Palette.Gold);
        // A whole turn ends at the angle it began with, so the loop shows no jump.
        rays.Scaled(0.9f).Owner.Add(new Animator(
            new KeyframeClip("Turn", 16).Looping().Turn(rays.Owner, (0, 0), (16, -360))));

        // Lowered by the spawn height, the box stands on the floor while the rays stay centred
        // above it.
        var box = gift.Child("Box", y: -GiftLift);
        box.Picture("Wrapping", GiftPicture, order: PickUpOrder).Scaled(1.3f);
        Idling.Breathe(box, depth: 0.06f, period: 0.9f);
        gift.Emitter("Glints", ParticlePresets.Sparkle(3, 3, Art.Sprite("effects/sparkle")), y: 0.8f, order: CatOrder)
            .perSecond = 6;
        return gift;
    }

    public static SceneObject GiftBurst()
    {
        var burst = new SceneObject("GiftBurst").Scaled(1.7f).With(new JumperEffectV2());
        burst.Child(Bursts.Stars);
        var paper = ParticlePresets.Confetti(Art.Sprite("effects/confetti"), Art.Sprite("effects/streamer"));
        burst.Emitter("Confetti", paper.Colored(Palette.Party), order: GirlOrder + 2);

        Vector2[] shells = [new(-2.6f, 3.2f), new(2.4f, 4), new(0, 4.8f), new(-1.8f, 4.2f), new(2.8f, 2.8f)];
        foreach (var (i, place) in shells.Index())
        {
            // The shells go off one after another, at 0.7, 1.4, 2.1, 2.8 and 3.5 seconds. Each
            // takes its own party colour by index, so a longer list of shells needs as many
            // colours in the palette.
            var sparks = ParticlePresets.Firework(Art.Sprite("effects/star")).Colored(Palette.Party[i], Palette.Gold);
            burst.Emitter("Firework", sparks, place.X, place.Y, RoofOrder - 1).delay = 0.7f * (i + 1);
        }

        return burst;
    }

    public static SceneObject Cat()
    {
        var cat = new SceneObject(ObjectNames.RoofCat);

        // Her place is under her head, so that she stops beside the girl and not in front of her.
        var puppet = cat.Child("Skeleton", 0.55f, -CatLift).Scaled(1.15f).AddSkeleton(CatRig.Data, order: CatOrder);
        // The same animation list goes on the cat and into JumperCat, so both work on this one
        // skeleton.
        var moves = new AnimalAnimationsList { skeleton = puppet, animationsData = CatAnimations.Data };
        return cat.With(moves, new JumperCat { animationsList = moves, catHappySounds = TowerSounds.CatHellos });
    }

    private static Template Window(string group) => () => new SceneObject("Window").Scaled(SceneryScale)
        .With(new SpriteRenderer { sprite = Art.Sprite(WindowsFile, group), sortingOrder = WindowOrder });
}
