/*
 * Builds the theft scene as one object tree, which the intro component on its root then plays.
 * Register hands the builder over under a path; Theft makes the music, the closet and the villain,
 * then gives them all to MainRoomRunnerIntro. Closet and villain are both created inactive, and
 * the music is not started here. The villain's vacuum nozzle comes back from her builder, so that
 * the intro can use it as the target the grabbed items go to.
 */
using Moonvale.Cinematics.Runner.MainRoomIntro;

namespace Moonvale.Content;

/// <summary>
/// The villain's theft of the talismans in the home, before the ride is first won: the closet's own drawing full of
/// talismans, the villain with her vacuum gun, and the theft's tune.
/// </summary>
public static class TheftCutScene
{
    public const string Path = "Cinematics/Runner/MainRoomIntro";

    private const float ClosetX = -27.4f;
    private const float ClosetDepth = 3;
    private const float SlotDepth = -0.02f;
    /// <summary>
    /// Above the talismans and their lights, so that puffs and sparkles are drawn over them. The
    /// glints take one more.
    /// </summary>
    private const int EffectsOrder = TalismanTemplate.Order + 3;

    private const string PortholeFile = "minigames/runner/theft-porthole";

    // Where the gun's nozzle is from her fist, at her scale and facing right.
    private static readonly Vector3 Nozzle = new(0.78f, 0.18f, -0.01f);

    /// <summary>
    /// In the room's coordinates, not the closet's; Closet turns it into the drawing's own units.
    /// </summary>
    private static readonly Vector3 Window = MainRoomRunnerIntro.VILLAIN_BEHIND_WINDOW_POSITION;

    /// <summary>
    /// Passes the method itself, not a tree built beforehand.
    /// </summary>
    public static void Register() => Resources.AddTemplate(Path, Theft);

    public static SceneObject Theft()
    {
        var root = new SceneObject(RunnerNames.Theft);
        var music = root.Child("Music").Add(new AudioSource
        {
            group = SoundMix.Music,
            Clip = TheftTune.Clip,
            Loop = true,
        });
        var closet = Closet(root, out var talismans);
        var villain = Villain(root, out var nozzle);
        // Added only now because it needs both halves: the villain, and the talismans that hang in
        // the closet.
        closet.Owner.Add(new PortholePeek { villain = villain, talismans = talismans });
        root.Add(new RigAhead { rig = TalismanRig.Data });
        return root.With(new MainRoomRunnerIntro
        {
            villain = villain,
            closet = closet,
            itemsGrabTarget = nozzle,
            appearanceTemplate = Appearance,
            music = music,
            closetAppearSound = VillainSounds.ClosetAppears,
            villainBehindWindowSound = VillainSounds.BehindWindow,
            firstVillainLaugh = VillainSounds.FirstLaugh,
            secondVillainLaugh = VillainSounds.SecondLaugh,
            villainGrabItemsSound = VillainSounds.GrabLoop,
            villainJumpSound = VillainSounds.Jump,
        });
    }

    // The closet as it will stand once the ride is won, every place filled, in the order of the talismans' data.
    private static Closet Closet(SceneObject root, out SceneObject talismans)
    {
        // Its height comes from its depth in the room, so moving it nearer or farther through
        // ClosetDepth moves its feet too.
        var closet = root.Child(nameof(Closet), ClosetX, RoomBase.GetYFromZ(ClosetDepth), ClosetDepth).Inactive();
        // The pivot takes the scale for depth and its child takes the scale of the pop. On one
        // object the two would overwrite each other.
        var pivot = closet.Child("Pivot").With(new ScaleByZ(), new SortingGroup());
        // All that springs up together hangs here: closet, porthole and talismans. Width answers
        // height in the clip below, as 1 + (1 - y) * 0.5: at 1.12 high it is 0.94 wide, at 0.94
        // high it is 1.03, and it ends at 1 by 1.
        var drawing = pivot.Child("Pop");
        // The offset is divided by the scale the pivot will apply, so the hole lands on the
        // window. At a scale of 0.8, say, a window 1.6 away needs a local offset of 2.
        var window = (Window - closet.Position) / ScaleByZ.ScaleAtZ(ClosetDepth);
        Porthole(drawing, drawing.Child(ClosetDrawing.Make()), window);
        talismans = drawing.Child("Talismans");
        // One count runs through both lists, the shelf of four last, so changing either list
        // shifts which talisman falls in which place.
        foreach (var (at, i) in ClosetDrawing.Places.Concat(ClosetDrawing.ShelfOfFour).Select((at, i) => (at, i)))
        {
            var place = talismans.Child($"Place{i + 1}", at.X, at.Y, SlotDepth);
            // Shares the talisman's order, and lies slightly farther back than it by z.
            var light = place.Picture("Light", Art.Sprite(TalismanTemplate.ClosetFile, "light"),
                order: TalismanTemplate.Order, z: 0.01f);
            light.Owner.LocalScale = new Vector3(0.8f);
            place.Child(TalismanTemplate.Make()).LocalScale = new Vector3(TalismanTemplate.RestScale);
        }

        // It springs up from its feet.
        drawing.Add(new Animator(new KeyframeClip("Pop", 0.55f)
            .Track(y => drawing.LocalScale = new Vector3(1 + (1 - y) * 0.5f, y, 1),
                (0, 0.05f), (0.25f, 1.12f, Easing.QuadOut), (0.4f, 0.94f, Easing.SineInOut),
                (0.55f, 1, Easing.SineInOut))));
        return closet.Add(new Closet { talismansDataHolder = RunnerTalismans.Holder });
    }

    // The closet stands in front of the home's round window: a porthole in its back lets the window show through.
    private static void Porthole(SceneObject drawing, SceneObject closet, Vector3 window)
    {
        // These names must match children of the closet's drawing, as a missing one fails on the
        // next line. Parts not listed stay whole across the window.
        foreach (var part in new[] { "body", "front", ClosetDrawing.Niches, "glass" })
        {
            closet.FindChild(part)!.Get<SpriteRenderer>().masking = Masking.Outside;
        }

        // A child of the drawing rather than of the closet, yet it pops with it, since both hang
        // under the drawing.
        var porthole = drawing.Child("Porthole", window.X, window.Y, -0.005f);
        // The mask draws nothing itself: the parts set to Outside are left out wherever it covers
        // them.
        porthole.Add(new SpriteMask { sprite = Art.Sprite(PortholeFile, "hole") });
        // Not masked, so the ring stays whole around the hole, just over the closet's back.
        porthole.Picture("Rim", Art.Sprite(PortholeFile, "rim"), order: ClosetDrawing.BackOrder + 1);
    }

    private static Villain Villain(SceneObject root, out SceneObject nozzle)
    {
        var villain = root.Child(nameof(Villain)).Inactive();
        var group = villain.Add(new SortingGroup());
        var puppet = villain.Child("Skeleton").AddSkeleton(GirlRig.Data, order: 0);
        // The grip follows the bone of her far hand, so whatever hangs from it moves with her
        // fist.
        var grip = puppet.OnBone(GirlBone.GripFar);
        var follower = grip.Get<BoneFollower>();

        // Her left clips face her the other way: the nozzle, and the stream sucked into it, turn with her.
        (follower.scaleAtRest, follower.followFacing) = (1, true);
        nozzle = grip.Child("Nozzle", Nozzle.X, Nozzle.Y, Nozzle.Z);
        // Speed is negative, so puffs are born out in front and drawn in. In half a second they
        // cover 1.1 to 1.3 units, about the 1.1 to 1.5 at which they start, and so end near the
        // nozzle. Change lifetime, radius and speed together.
        var air = ParticlePresets.Stream(1, Art.Sprites("effects/puff")).Colored(Palette.Cream, Palette.Aqua)
            .Waiting();
        (air.direction, air.spread, air.radius, air.speed) = (Vector3.UnitX, 50, (1.1f, 1.5f), (-2.6f, -2.2f));
        (air.lifetime, air.perSecond, air.size) = (0.5f, 36, (0.14f, 0.3f));
        // Fewer and quicker than the puffs, on the same principle: 1.25 to 1.5 units covered from
        // a start at 1.2 to 1.6.
        var glints = ParticlePresets.Stream(1, Art.Sprites(TalismanTemplate.SparklesFile, "twinkle", "star"))
            .Colored(Palette.Gold, Palette.Pink, Palette.Cream).Waiting();
        (glints.direction, glints.spread) = (Vector3.UnitX, 40);
        (glints.radius, glints.speed) = ((1.2f, 1.6f), (-3, -2.5f));
        (glints.lifetime, glints.perSecond, glints.size) = (0.5f, 14, (0.16f, 0.3f));
        var vacuum = nozzle.Emitter("Vacuum", air, order: EffectsOrder);
        // Hung under the vacuum's emitter, as only that one is handed to the villain.
        vacuum.Owner.Child("Glints").Add(glints).sortingOrder = EffectsOrder + 1;
        return villain.Add(new Villain
        {
            skeletonAnimation = puppet,
            animList = villain.Add(new GirlAnimationsList { animationsData = GirlAnimations.Data }),
            spineAnimator = villain.Add(new SpineAnimator()),
            sortingGroup = group,
            vacuumEffect = vacuum,
            spineFootstepsEventName = GirlGaitClips.Footstep,
            footstepsAudio = VillainSounds.RunSteps,
            sneakFootstepsAudio = VillainSounds.SneakSteps,
        });
    }

    // Sparkles all over the closet as it pops up, and a ring of light along the floor.
    private static SceneObject Appearance()
    {
        // Removes itself when its timer of 2 runs out, so whoever makes it need not keep hold of
        // it.
        var burst = new SceneObject("ClosetAppears").With(new DestroySelf { timer = 2 });
        var sprites = Art.Sprites(TalismanTemplate.SparklesFile, "twinkle", "star", "orb");
        var cloud = ParticlePresets.Burst(sprites).Colored(Palette.Gold, Palette.Pink, Palette.Aqua, Palette.Cream);
        (cloud.burst, cloud.area, cloud.size, cloud.speed) = (40, new Vector2(5.5f, 4.5f), (0.25f, 0.6f), (0.4f, 1.4f));
        burst.Emitter("Cloud", cloud, y: 2.4f, order: EffectsOrder);
        var puff = ParticlePresets.Puff(Art.Sprite("effects/puff")).Colored(Color.White, Palette.Cream);
        (puff.area, puff.size, puff.spread, puff.burst) = (new Vector2(6, 0), (0.8f, 1.4f), 200, 18);
        burst.Emitter("Puff", puff, y: 0.1f, order: EffectsOrder);
        return burst;
    }
}
