/*
 * Assembles the portal from one skeleton, one animator and one hover feedback, which its box,
 * locked and unlocked stages share. Make builds the skeleton and animator first, then the event
 * effects, then the toy itself, whose hover feedback the stages need, and finally hands the
 * finished stages to the portal through Furnish. The clips of PortalRig raise named events, and
 * AddEffects ties each name to its particles and sound. Spot turns places in the room into
 * positions under the portal's scaled root.
 */
using Moonvale.Toys.Portal;

namespace Moonvale.Content;

/// <summary>The portal: its box, locks and switched-on gate, drawn by one skeleton with a screen in front.</summary>
public static class PortalTemplate
{
    private const string ScreenFile = "toys/portal-screen";

    /// <summary>The middle of the ring, where the screen's picture floats.</summary>
    private const float RingHeight = 3;
    /// <summary>
    /// Lower depth is nearer the viewer, so this small negative step sets the screen just before
    /// the ring.
    /// </summary>
    private const float FrontOfArt = -0.05f;
    private const int EffectsOrder = 20;

    /// <summary>
    /// Used twice, as the toy's touch area and as the area given to the stages, so that the two
    /// stay equal.
    /// </summary>
    private static readonly Rect GateArea = ToyBuilder.Area(4, 5.2f);

    // Places in the room, by their world x and depth.
    private const float ScanDepth = 0.3f;
    /// <summary>
    /// The second girl waits at the scan's depth but to the side, so she shares the floor line of
    /// the girl on the scan spot.
    /// </summary>
    private const float WaitingX = 2.5f;
    private const float RewardX = 7;
    private const float RewardDepth = -2.5f;

    public static SceneObject Make(ToyBuilder b)
    {
        var root = b.Root;
        // The animator and the effects both get this one puppet, so the events of the clips that
        // the animator plays on it are the ones the effects listen to.
        var puppet = b.Skeleton(PortalRig.Data);
        var spineAnimator = puppet.Owner.Add(new SpineAnimator());
        var animator = puppet.Owner.Add(new PortalAnimator
        {
            skeletonDataAsset = PortalRig.Data,
            skeletonAnimation = puppet,
            spineAnimator = spineAnimator,
            leftLockAttachment = LockPicture(PortalRig.LeftPicture),
            rightLockAttachment = LockPicture(PortalRig.RightPicture),
            portalBoxMoveDownAnimation = PortalRig.BoxDrop,
            portalBoxWaitingAnimation = PortalRig.BoxWaiting,
            portalBoxTapAnimation = PortalRig.BoxTapped,
            portalDefault = PortalRig.Default,
            portalLockedAnimation = PortalRig.Locked,
            portalLockedIdleAnimation01 = PortalRig.LockedIdleBoth,
            portalLockedIdleAnimation02 = PortalRig.LockedIdleOne,
            portalScan1Animation = PortalRig.ScanFirst,
            portalScan2Animation = PortalRig.ScanSecond,
            portalTurnOnFirstTimeAnimation = PortalRig.TurnOnFirstTime,
            portalTurnOnRepeatedAnimation = PortalRig.TurnOn,
            portalOnIdleAnimation = PortalRig.OnIdle,
            portalOffIdleAnimation = PortalRig.OffIdle,
        });
        AddEffects(b, puppet);

        // A girl is taken in only through its stage's rules, never by strolling against it.
        var portal = b.Toy(new Portal { jumpHeight = 1.2f }, snap: new(0, 1.2f), touch: GateArea);
        // The hover feedback can be read only after b.Toy has run, and the stages below take it as
        // an argument, so this order is fixed.
        var hover = portal.hoverFeedback!;
        // This sets colliders both ways: b.Solid is switched on and every other one found is
        // switched off. It has to follow b.Toy to catch what that adds, and colliders added later
        // are not covered.
        b.Root.AllInChildren<Collider>().ForEach(collider => collider.Enabled = collider == b.Solid);
        portal.Furnish(new PortalStages
        {
            Box = Box(b, animator, hover),
            Locked = Locked(b, portal, animator, hover),
            Unlocked = Unlocked(root, animator, hover),
            CharactersRewards = Rewards(b),
            ClickCollider = hover.Owner.Get<BoxCollider2D>(),
            BoxArea = BoxArea(),
            GateArea = GateArea,
        });
        return b.Build();
    }

    /// <summary>Where the box lies in the portal's drawing.</summary>
    private static Rect BoxArea()
    {
        // The sprite's bounds are measured from its own origin, so adding the origin's place in
        // the drawing gives the box's place there. A left edge at -1 with an origin at 0.5 ends up
        // at -0.5, while width and height stay as they are.
        var bounds = Art.Sprite(PortalRig.File, PortalRig.Box).Bounds;
        var origin = Art.Origin(PortalRig.File, PortalRig.Box);
        return bounds with { X = bounds.X + origin.X, Y = bounds.Y + origin.Y };
    }

    private static PortalBox Box(ToyBuilder b, PortalAnimator animator, HoverFeedback hover)
    {
        var box = b.Root.Child("Box");

        // Beside the box, not in it: its confetti is still falling when the box's object goes.
        var fx = b.Root.Child(ObjectNames.PortalBoxEffects);
        var puff = Art.Sprite("effects/puff");
        // Five clouds stand around and above the box, given as x and y. Their order in the array
        // is the order of their names, Cloud 1 to Cloud 5.
        var clouds = new[] { (-1.3f, 0.4f), (1.4f, 0.6f), (-0.8f, 2.6f), (1, 2.4f), (0, 3.2f) }
            .Select((at, i) => fx.Emitter($"Cloud {i + 1}", Puffs(puff), at.Item1, at.Item2, EffectsOrder)).ToArray();
        var stars = ParticlePresets.Firework(Art.Sprite("effects/star"), Art.Sprite("effects/sparkle"));
        var streamers = ParticlePresets.Confetti(Art.Sprite("effects/confetti"), Art.Sprite("effects/streamer"));
        // Both bursts are set to wait, as the clouds are, so that nothing plays when the room is
        // built.
        var opened = new[]
        {
            fx.Emitter("Opened stars", stars.Colored(Palette.Party).Waiting(), y: 1.6f, order: EffectsOrder),
            fx.Emitter("Opened streamers", streamers.Colored(Palette.Party).Waiting(), y: 2, order: EffectsOrder),
        };
        var effects = fx.Add(new PortalBoxOpenEffects { cloudsParticles = clouds, boxOpenedParticles = opened });
        return box.Add(new PortalBox { boxOpenEffects = effects, portalAnimator = animator, hoverFeedback = hover });
    }

    /// <summary>
    /// Called once for each cloud, so each emitter has settings of its own. With 5 puffs in a
    /// burst, all five clouds together throw 25.
    /// </summary>
    private static Particles Puffs(Sprite puff)
    {
        // Each tap sets off one more cloud than the last, so each is a light handful that leaves the box in sight.
        var cloud = ParticlePresets.Puff(puff).Colored(Palette.Cream, Color.White, Color.Rgb(0xE3D2FF)).Waiting();
        (cloud.burst, cloud.size, cloud.speed, cloud.lifetime) = (5, (0.35f, 0.6f), (1, 2.6f), (0.4f, 0.65f));
        return cloud;
    }

    private static LockedPortal Locked(ToyBuilder b, Portal portal, PortalAnimator animator, HoverFeedback hover)
    {
        var locked = b.Root.Child("Locked");
        var teleport = ParticlePresets.Burst(Art.Sprite("effects/sparkle"), Art.Sprite("effects/star"))
            .Colored(Palette.Aqua, Palette.Violet, Color.White).Waiting();
        (teleport.size, teleport.speed) = ((0.3f, 0.6f), (2, 5));
        // The scan spot takes the portal's own x, which puts the girl in the middle of the ring,
        // under the beam.
        var sequence = locked.Add(new GirlUnlockPortalSequence
        {
            toy = portal,
            teleportParticles = locked.Emitter("Teleport", teleport, order: EffectsOrder),
            girlScanPosition = Spot(b, locked, "Scan spot", b.Place.X, ScanDepth),
            secondGirlWaitingPosition = Spot(b, locked, "Waiting spot", WaitingX, ScanDepth),
        });
        // First and second must match in both pairs, girl and capsule picture. PortalRig's first
        // scan opens the left lock and its second the right one.
        return locked.Add(new LockedPortal
        {
            firstUnlockGirlType = GirlTypes.SakuraGirl,
            secondUnlockGirlType = GirlTypes.SquirrelGirl,
            firstLockCapsuleImage = Art.Sprite(GirlArt.CapsuleOf(GirlTypes.SakuraGirl)),
            secondLockCapsuleImage = Art.Sprite(GirlArt.CapsuleOf(GirlTypes.SquirrelGirl)),
            girlUnlockPortalSequence = sequence,
            portalAnimator = animator,
            hoverFeedback = hover,
        });
    }

    private static UnlockedPortal Unlocked(SceneObject root, PortalAnimator animator, HoverFeedback hover)
    {
        var unlocked = root.Child("Unlocked");
        // The screen hangs on the root beside the unlocked stage's object, not inside it, so
        // moving or hiding that object leaves the screen alone.
        var graphics = root.Child(ObjectNames.PortalScreen, y: RingHeight, z: FrontOfArt);
        var picture = graphics.Picture("Picture", null, order: 1);
        var screen = graphics.Add(new UnlockedPortalScreen
        {
            graphics = graphics,
            portalScreenImage = picture,
            scaleAnimation = graphics.Add(new ScaleAnimation()),
            defaultImage = Art.Sprite(ScreenFile),
        });
        // Hidden only after its picture, animation and screen component are in place; it stays so
        // until something activates it.
        graphics.SetActive(false);
        var timer = unlocked.Add(new PortalTimerController
        {
            timer = unlocked.Countdown(y: 5.6f),
            timerSaveKey = "portal",
        });
        return unlocked.Add(new UnlockedPortal
        {
            portalScreen = screen,
            portalAnimator = animator,
            portalTimer = timer,
            hoverFeedback = hover,
            jumperRewardsDataHolder = PortalPieces.Rewards,
        });
    }

    private static PortalCharactersRewards Rewards(ToyBuilder b)
    {
        var rewards = b.Root.Child("Rewards");
        // The rewards object sits unmoved on the root, as Spot needs of its parent.
        var spot = Spot(b, rewards, "Reward spot", RewardX, RewardDepth);
        return PortalCats.Rewards(rewards, spot);
    }

    private static void AddEffects(ToyBuilder b, Puppet puppet)
    {
        var fx = b.Root.Child("Effects", z: -0.3f);
        var sparkle = Art.Sprite("effects/sparkle");
        var star = Art.Sprite("effects/star");

        var dust = ParticlePresets.Puff(Art.Sprite("effects/puff")).Colored(Palette.Cream, Color.Rgb(0xE3D2FF));
        dust.size = (0.6f, 1.1f);
        // One play gives 24 sparkles a second for 1 s and then stops. The scan clip raises its
        // event at 0.3 s and 1.6 s, so the first play has finished giving off sparkles before the
        // second begins, one for each sweep of the beam.
        var scan = ParticlePresets.Sparkle(1.6f, 2.6f, sparkle, star).Colored(Palette.Aqua, Color.White);
        (scan.loops, scan.duration, scan.perSecond) = (false, 1, 24);
        var lockBurst = ParticlePresets.Burst(star, sparkle).Colored(Palette.Gold, Palette.Pink, Color.White);
        var confetti = ParticlePresets.Confetti(Art.Sprite("effects/confetti"), Art.Sprite("effects/streamer"))
            .Colored(Palette.Party);
        var swirl = ParticlePresets.Firework(sparkle, star).Colored(Palette.Aqua, Palette.Violet, Palette.Pink);

        // The scan's sparkles rise over the girl on the scan spot, in front of the ring.
        var scanDepth = (ScanDepth - b.Place.Z) / ScaleByZ.ScaleAtZ(b.Place.Z);
        // The scan's depth is converted as in Spot: with the portal at depth 2.3 and a scale of
        // 0.8, (0.3 - 2.3) / 0.8 gives -2.5. The effects object adds its own -0.3, which brings
        // the sparkles before the girl. On the first start SwitchOn comes at 1.4 s and
        // FirstSwitchOn at 1.5 s, so the swirl and the confetti both play; later starts raise
        // SwitchOn alone.
        fx.Add(new PortalEffects
        {
            skeletonAnimation = puppet,
            skeletonDataAsset = PortalRig.Data,
            eventsParticles =
            [
                Effect(PortalRig.BoxLanded, fx.Emitter("Dust", dust.Waiting(), y: 0.2f, order: EffectsOrder),
                    PortalToySounds.BoxLands),
                Effect(PortalRig.Scanning, Waiting(fx.Emitter("Scan", scan, y: 1.4f, order: EffectsOrder), scanDepth),
                    PortalToySounds.Scanning),
                Effect(PortalRig.LockOpens, fx.Emitter("Lock burst", lockBurst.Waiting(), y: 3.4f, order: EffectsOrder),
                    PortalToySounds.LockOpens),
                Effect(PortalRig.FirstSwitchOn, fx.Emitter("Confetti", confetti.Waiting(), y: 4, order: EffectsOrder),
                    PortalToySounds.FirstSwitchOn, oneTime: true),
                Effect(PortalRig.SwitchOn, fx.Emitter("Swirl", swirl.Waiting(), y: RingHeight, order: EffectsOrder),
                    PortalToySounds.SwitchOn),
            ],
        });
    }

    /// <summary>
    /// The depth is set on the emitter's object, so the particles must already have been through
    /// Emitter. Their x and y are kept.
    /// </summary>
    private static Particles Waiting(Particles particles, float depth)
    {
        particles.Owner.LocalPosition = particles.Owner.LocalPosition with { Z = depth };
        return particles.Waiting();
    }

    /// <summary>
    /// Wraps one emitter and one sound in the lists that the effects expect. With oneTime left out,
    /// the particles may play at each event.
    /// </summary>
    private static PortalEffects.PortalEventEffects Effect(
        string name, Particles particles, AudioClip sound, bool oneTime = false) => new()
        {
            playParticlesOneTime = oneTime,
            eventName = name,
            eventParticles = [particles],
            effectSound = [new PortalEffects.EffectSound { audioClip = sound }],
        };

    /// <summary>
    /// Slot and attachment carry the same name, matching the slots that PortalRig's skin scales for
    /// the pictures.
    /// </summary>
    private static BasicSlotAttachment LockPicture(string slot) => new() { slot = slot, attachment = slot };

    /// <summary>A marker at a world x and depth on the floor, below the portal's scaled root.</summary>
    private static SceneObject Spot(ToyBuilder b, SceneObject parent, string name, float x, float z)
    {
        // A child's position is multiplied by the root's scale, so the offset from the portal is
        // divided by it first. With the portal at x 0.5 and a scale of 0.8, a spot at x 2.5
        // becomes 2 / 0.8 = 2.5. The result is right only if the parent lies unmoved and unscaled
        // on the root.
        var scale = ScaleByZ.ScaleAtZ(b.Place.Z);
        var local = new Vector3(x - b.Place.X, RoomBase.GetYFromZ(z) - b.Place.Position.Y, z - b.Place.Z) / scale;
        return parent.Child(name, local.X, local.Y, local.Z);
    }
}
