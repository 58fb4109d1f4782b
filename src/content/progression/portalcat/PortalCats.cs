/*
 * Builds the portal cat's capsule and describes her to the portal's rewards. The reward data names
 * capsule and cat only by path, and Register ties those paths to the methods that build them, so
 * it has to run before either is loaded. Capsule puts the cat between the two halves of the shell
 * and then joins three layers: the cat's own behaviour, the animator that hatches her, and the
 * capsule that handles the timer, lock and clicks. Each layer takes the one before, which fixes
 * the order of construction.
 */
using Moonvale.PortalJumper;
using Moonvale.Toys.Portal;

namespace Moonvale.Content;

/// <summary>The portal cat: her capsule, locked until the energy hunt is done, and the cat who hatches.</summary>
public static class PortalCats
{
    public const string CapsulePath = "PortalCharacters/PortalCatCapsule";
    public const string CatPath = "PortalCharacters/PortalCat";
    public const string JumpEvent = "Burst";

    private const float Size = 1.067f;
    // As large as she stands in the room once out, so that nothing jumps in size when she is swapped in.
    private const float CatScale = 1.3f;
    /// <summary>
    /// The shell's back lies at twice this depth, the cat at once and the front at 0, so she sits
    /// between the halves.
    /// </summary>
    private const float BehindShell = 0.002f;
    /// <summary>
    /// The padlock is drawn at 45, its glints at 46 and the burst's sparks at 47, each over the one
    /// before.
    /// </summary>
    private const int EffectsOrder = 45;

    public static readonly PortalCharacterData Cat = new()
    {
        jumperRewardData = PortalPieces.CatReward,
        characterType = PortalCharacterType.PortalCat,
        capsuleLoadPath = CapsulePath,
        characterLoadPath = CatPath,
    };

    public static void Register()
    {
        // The method itself is registered, not a finished capsule.
        Resources.AddTemplate(CapsulePath, Capsule);
        Resources.AddTemplate(CatPath, RoomCat.PortalCat);
    }

    /// <summary>The portal's reward characters, on the holder and the spot that the portal gives them.</summary>
    public static PortalCharactersRewards Rewards(SceneObject holder, SceneObject spot) =>
        holder.Add(new PortalCharactersRewards
        {
            portalCharactersData = [Cat],
            positionsController = new ObjectsPositionsController
            {
                objectsPositions = [new() { positionTransform = spot }],
            },
            characterAppearsParticles = RoomCat.MoonDust,
        });

    /// <summary>
    /// The capsule, with the cat curled inside it two levels down: her jump takes her to the capsule's root, so that
    /// she goes with it.
    /// </summary>
    public static SceneObject Capsule()
    {
        var root = new SceneObject(ObjectNames.PortalCatCapsule).With(new ScaleByZ());
        // The stage divides by the grown scale and the shell multiplies by it again, so the shell
        // ends at Size. The cat hangs under the stage alone and keeps the division, with CatScale
        // on top.
        var stage = root.Child("Stage").Scaled(Size / GirlCapsuleBehaviour.GrownScale);
        var shellObject = stage.Child("Shell").Scaled(GirlCapsuleBehaviour.GrownScale);
        var shell = shellObject.AddSplitSkeleton(CapsuleRig.Data, CapsuleRig.FirstFrontSlot, 2 * BehindShell, front: 0);
        shell.Skeleton.SetSkin(CapsuleRig.PortalCatSkin);
        shell.Player.Play(0, CapsuleRig.LightsIdle, loop: true);

        // The sorting group starts disabled, which leaves her depth to place her between the
        // shell's halves. PortalCatInCapsule gets hold of it below.
        var cat = stage.Child("Cat", y: 0.75f, z: BehindShell).With(new SortingGroup { Enabled = false });
        var catPuppet = cat.Child("Holder").Scaled(CatScale).Child("Skeleton")
            .AddSkeleton(CatRig.Data, CatClips.Sit, skin: CatRig.PortalCatSkin);
        var moves = cat.Add(new AnimalAnimationsList { skeleton = catPuppet, animationsData = CatAnimations.Data });
        var jump = cat.Add(
            new AnimalJump { jumpSpeed = 1.6f, jumpHeight = 1.2f, groundedEffect = RoomCat.LandingDust });
        var inside = cat.Add(new PortalCatInCapsule
        {
            skeletonAnimation = catPuppet,
            animationsList = moves,
            animalJump = jump,
            sortingGroup = cat.Get<SortingGroup>(),
        });

        // A child of the root, so the spot she jumps to moves with the capsule. It lies to the
        // left and a little nearer.
        var landing = root.Child("Landing", x: -1.3f, z: -0.2f);
        // Padlock and glints share this one holder, so hiding or moving it takes both.
        var lockGraphics = root.Child("Lock", x: 0.45f, y: 0.55f, z: -0.05f);
        lockGraphics.Picture("Padlock", Art.Sprite($"{EnergyArt.Folder}/lock"), order: EffectsOrder).Scaled(0.55f);
        Idling.Rock(lockGraphics, 4, 2.2f);
        lockGraphics.Emitter("Glints", ParticlePresets.Sparkle(1.2f, 1.2f, Art.Sprite("effects/sparkle")),
            order: EffectsOrder + 1).Colored(Palette.Aqua, Palette.Gold).perSecond = 2;

        var timer = root.Child("Timer", y: 3.2f);
        var collider = root.Add(new BoxCollider2D { Size = new(2, 2.4f), Offset = new(0, 1.1f) });
        // The idle clip is the one the shell is already looping, so the animator takes over
        // without a visible change. Until she jumps, the follower is there to tie the cat to the
        // seat bone.
        var animator = root.Add(new PortalCatCapsuleAnimator
        {
            capsuleSkeletonAnimation = shell,
            catSkeletonAnimation = catPuppet,
            capsuleIdleAnimation = CapsuleRig.LightsIdle,
            capsuleHatchAnimation = CapsuleRig.FullOpen,
            catJumpEvent = JumpEvent,
            catJumpTargetPosition = landing,
            capsuleExplosionSound = PortalCatSounds.CapsuleBurst,
            catBoneFollower = cat.Add(new BonePositionChangeFollower()),
            catFollowBoneName = CapsuleRig.Seat,
            cat = inside,
        });
        // The hover feedback fetches the ScaleByZ that the root got at the very start, so that
        // must be added first. The animator is passed as its owner, which is this same root.
        var capsule = root.Add(new PortalCatCapsule
        {
            portalCatInCapsule = inside,
            timerController = root.Add(new TimerController { timer = timer.Countdown(changeParent: false) }),
            animatorObject = animator.Owner,
            clickCollider = collider,
            hoverFeedback = root.Add(new HoverFeedback { scaleByZ = root.Get<ScaleByZ>() }),
            clickFX = Bursts.Poof,
            lockGraphics = lockGraphics,
            eventCompletedParticles = LockBurst,
        });
        // Comes last, since it needs the finished capsule to pass touches to.
        return root.With(new Collideable { touchable = capsule });
    }

    /// <summary>The lock bursting open: a ring, stars and a shower of energy sparks.</summary>
    public static SceneObject LockBurst()
    {
        // The stars and sparks are children of this object, so its timer clears them away with it.
        var burst = new SceneObject("LockBurst").With(new DestroySelf { timer = 2 });
        burst.Child(Bursts.Stars).Scaled(1.4f);
        var sparks = ParticlePresets.Firework(Art.Sprite("effects/sparkle"), Art.Sprite("effects/star"))
            .Colored(Palette.Aqua, Palette.Gold, Palette.Violet, Palette.Cream);
        burst.Emitter("Sparks", sparks, order: EffectsOrder + 2);
        return burst;
    }
}
