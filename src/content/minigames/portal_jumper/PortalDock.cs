/*
 * Builds the one rig that the docks share, and the objects of a dock and of a line. Build
 * assembles parts and skins, then AddClips adds a clip for each PlatformAnimationType under the
 * enum member's own name, which is how Clips finds them again. Platform makes a new dock at each
 * call, with a skeleton on that rig and the components that decide what the dock does.
 * PortalPreset hands Platform and Line to the climb's settings as factories, so neither may keep
 * state between calls.
 */
using Moonvale.PortalJumper;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The floating dock: four looks, the eight clips of its life, and the bone that she rides on.</summary>
public static class PortalDock
{
    public const string File = $"{PortalArt.Folder}/dock";
    public const string SeatBone = "seat";
    public const string IdleSkin = "idle";
    public const string BoostSkin = "boost";
    public const string CrumbleSkin = "crumble3";
    public const string LongCrumbleSkin = "crumble5";

    private const string Deck = "deck";
    private const string Cracks = "cracks";

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Clips, which reads it.
    /// </summary>
    public static readonly Rig Data = Build();

    /// <summary>
    /// Pairs each enum value with the clip of the same name. A new PlatformAnimationType needs a
    /// clip in AddClips too, or the lookup here has nothing to find.
    /// </summary>
    public static SpineAnimationDataHolder<PlatformAnimationType> Clips { get; } = new()
    {
        animations = [.. Enum.GetValues<PlatformAnimationType>().Select(type => new SpineAnimationData
        {
            animationType = type.ToString(),
            animationReference = Data.GetClip(type.ToString()),
        })],
    };

    private static Rig Build()
    {
        // The cracks start hidden, so they appear only where a clip shows them. The seat hangs
        // from the hull and so follows its moves and turns. The idle skin changes nothing and
        // keeps the deck's first choice.
        var rig = new RigBuilder(File).Parts().Choices(Deck, Cracks).Hidden(Cracks).Bone(SeatBone, "hull")
            .Skin(IdleSkin, _ => { })
            .Skin(BoostSkin, skin => Look(skin, "deck_boost"))
            .Skin(CrumbleSkin, skin => Look(skin, "deck_worn3"))
            .Skin(LongCrumbleSkin, skin => Look(skin, "deck_worn5"))
            .Build();
        AddClips(rig);
        return rig;
    }

    // The deck's first choice is the one each look replaces.
    private static void Look(SkinBuilder skin, string deck) =>
        skin.Put(Deck, Art.Sprite(File, deck), name: "deck_idle");

    private static void AddClips(Rig rig)
    {
        // The right lamp pulses half a beat after the left, so that they take turns.
        rig.Clip(nameof(PlatformAnimationType.Idle), 2.4f, clip => clip.At(0, Rest)
            .Bob("hull", 0.05f).Pulse(Scale("jets", 1.15f, 1.3f), 3).Pulse(Fade("glow", 0.6f), 2)
            .Pulse(Scale("lamp_l", 1.25f), 2).Pulse(Scale("lamp_r", 1.25f), 2, phase: 0.5f).Loop());

        rig.Clip(nameof(PlatformAnimationType.BoostBegin), 0.45f, clip => clip
            .At(0, Rest).At(0.18f, Squash("hull", 0.82f).Move("hull", 0, -0.08f).Scale("jets", 0.6f), Easing.QuadOut)
            .At(0.36f, Squash("hull", 1.08f).Move("hull", 0, 0.06f).Scale("jets", 1.9f, 2.2f), Easing.QuadIn)
            .At(0.45f, Scale("jets", 1.8f, 2.1f)));

        // Begins with the jets at 1.8 by 2.1, where BoostBegin leaves them and BoostEnd picks them
        // up. Change that pose in all three clips, or the flames jump.
        rig.Clip(nameof(PlatformAnimationType.BoostOn), 0.6f, clip => clip.At(0, Scale("jets", 1.8f, 2.1f))
            .Pulse(Scale("jets", 2.1f, 2.6f), 3).Wobble(Turn("hull", 2), 2).Pulse(Scale("glow", 1.3f), 2).Loop());

        rig.Clip(nameof(PlatformAnimationType.BoostEnd), 0.5f, clip => clip
            .At(0, Scale("jets", 1.8f, 2.1f)).At(0.2f, Squash("hull", 0.9f).Move("hull", 0, -0.05f), Easing.QuadOut)
            .At(0.5f, Rest, Easing.BackOut));

        // Three cracks of growing force, 3, 5 and 7 degrees. The third leaves crack_3 showing,
        // which is what the fourth clip opens with.
        rig.Clip(nameof(PlatformAnimationType.FallingAnimation01), 0.5f, clip => Crack(clip, "crack_1", 3));
        rig.Clip(nameof(PlatformAnimationType.FallingAnimation02), 0.5f, clip => Crack(clip, "crack_2", 5));
        rig.Clip(nameof(PlatformAnimationType.FallingAnimation03), 0.5f, clip => Crack(clip, "crack_3", 7));

        // The last: the dock gives way with a jolt, its jets go out and its lights dim, and it is left dead.
        rig.Clip(nameof(PlatformAnimationType.FallingAnimation04), 0.9f, clip => clip
            .At(0, Show(Cracks, "crack_3"))
            .At(0.2f, Show(Cracks, "crack_3").Turn("hull", -8).Move("hull", 0, -0.3f).Scale("jets", 0.3f),
                Easing.QuadIn)
            .At(0.9f, Dead, Easing.BackOut)
            .Wobble(Turn("hull", 5), 3, 0.2f, 0.8f));
    }

    private static readonly Pose Dead = Show(Cracks, "crack_3").Scale("jets", 0).Fade("glow", 0)
        .Tint("lamp_l", Palette.Ink).Tint("lamp_r", Palette.Ink);

    // A shudder that leaves a further crack. She rides the hull's bone, so she shudders too, and is back at rest.
    private static ClipBuilder Crack(ClipBuilder clip, string crack, float degrees) => clip
        .At(0, Show(Cracks, crack)).Wobble(Turn("hull", degrees).Move("hull", 0, -0.04f), 3)
        .Pulse(Tint("lamp_l", Palette.Orange), 2).Pulse(Tint("lamp_r", Palette.Orange), 2)
        .At(0.5f, Show(Cracks, crack));

    /// <summary>A dock of a line, with what it may do, in the order in which each is tried.</summary>
    public static SceneObject Platform()
    {
        var root = new SceneObject("Dock");
        var puppet = root.Child("Skeleton").AddSkeleton(Data, Data.GetClip("Idle"), PortalArt.DockOrder, IdleSkin);
        var crumble = root.Add(new FallingPlatform
        {
            effectType = PlatformInteractionType.ChangePlatform,
            threePartsFallingInterval = PortalPreset.ThreeStepInterval,
            fourPartsFallingInterval = PortalPreset.FiveStepInterval,
        });
        var boost = root.Add(new JumpBoostPlatform { effectType = PlatformInteractionType.ChangePlatform });
        // The spawners sit on children at the dock's origin, which is its top, so a pick-up's own
        // ObjectHeight of 0.9 is measured from the deck.
        var rocket = root.Child("Rocket").Add(new JumpBoostSpawner { interactiveObjectPrefab = PortalPieces.Rocket });
        var coin = root.Child("Coin").Add(new PlatformCoinSpawner { interactiveObjectPrefab = PortalPieces.Coin });
        var reward = root.Child("Reward").Add(new PlatformRewardSpawner());
        var interactions = root.Add(new PlatformInteractionsController
        {
            rewardInteraction = reward,
            platformInteractions = [boost, crumble, rocket, coin],
        });
        // The full name is needed, as plain Platform would find the namespace Moonvale.Platform
        // first. The collider is 0.4 high and lowered by 0.2, so its top lies at y 0, level with
        // characterPosition. At 2.4 wide in slots 3 apart, neighbours keep a gap of 0.6.
        return root.With(new Moonvale.PortalJumper.Platform
        {
            characterPosition = root,
            platformCollider = root.Add(
                new BoxCollider2D { Size = new(PortalPreset.DockWidth, 0.4f), Offset = new(0, -0.2f) }),
            interactionsController = interactions,
            skeletonAnimation = puppet,
        });
    }

    /// <summary>
    /// Holds no docks yet; PortalPreset passes this as the factory for lines, beside the one for
    /// docks.
    /// </summary>
    public static SceneObject Line() => new SceneObject("Line").With(new PlatformsLine());
}
