/*
 * Maps each animation name in GirlAnimationsData to the clips that play for it, in one table
 * filled when the class is first used. The small helpers below the table wrap clips in the shape
 * that an entry needs: a single clip, a choice of several, a left and right pair, or a choice for
 * each side. Faces go on the Emotion track, while body entries name no track. Clips come from the
 * Girl...Clips classes, so a new animation needs its clip there and its entry here.
 */
namespace Moonvale.Content;

/// <summary>Which clip stands behind each of the animations that the game asks a girl for.</summary>
public static class GirlAnimations
{
    /// <summary>
    /// The one shared table; readonly protects the reference, not the entries inside. Filling it
    /// reads the static fields of the clip classes, so none of those may read Data while it is
    /// being set up, or it would find null. A bare new takes its type from the field it fills, so
    /// the field decides whether one clip or a pair is expected. Some entries use only part of a
    /// pair: the villain's sneak takes Left alone, while her run keeps both sides. The hanging
    /// chairs have separate fields for left and right, so both must be kept in step by hand.
    /// </summary>
    public static readonly GirlAnimationsData Data = new()
    {
        jumpDuration = 0.75f,

        neutral = Face(GirlFaceClips.Neutral),
        eyesClose = Face(GirlFaceClips.EyesClosed),
        sad = Face(GirlFaceClips.Sad),
        panting = Face(GirlFaceClips.Panting),
        eat = Face(GirlFaceClips.Eat),
        happy1 = Face(GirlFaceClips.Pleased),
        happy2 = Face(GirlFaceClips.Overjoyed),
        happy3 = Face(GirlFaceClips.Grateful),
        happy = Faces(GirlFaceClips.Happy),
        silly = Faces(GirlFaceClips.Silly),
        surprise = Faces(GirlFaceClips.Surprise),
        talk = UsingMouth(Faces(GirlFaceClips.Talk)),
        toungeOut = UsingMouth(Face(GirlFaceClips.TongueOut)),

        idle = new(GirlIdleClips.Idle),
        idleDirectional = Sided(GirlIdleClips.Sway),
        stand = Sided(GirlIdleClips.RockOnToes),
        stepFrontIdle = Sided(GirlIdleClips.TapToe),
        poseStandFrontDirectional = Sided(GirlIdleClips.HeroStance),
        matchingMachineStandDirectional = Sided(GirlIdleClips.InPod),
        jumperIdle = new(GirlIdleClips.ReadyToLeap),
        waveDirectional = Sided(GirlIdleClips.Wave),
        waveFront = AnyOf(GirlIdleClips.WaveAtPlayer),

        walkDirectional = Sided(GirlGaitClips.Walk),
        run = Sided(GirlGaitClips.Run),
        treadmillRunDirectional = AnySided(GirlGaitClips.Jog),

        happyBody = Sided(GirlMoodClips.Happy),
        sillyBody = Sided(GirlMoodClips.Silly),
        surpriseBody = Sided(GirlMoodClips.Startled, canLoop: false),
        tired = Sided(GirlMoodClips.Tired, canLoop: false),
        sadBody = AnySided(GirlMoodClips.Sad),
        hungryDirectional = Sided(GirlMoodClips.Hungry),
        girlWin = Sided(GirlMoodClips.Win),
        girlLose = Sided(GirlMoodClips.Lose),
        petCat = Sided(GirlMoodClips.PetCat),

        runnerRun = new(GirlRunnerClips.Run),
        runnerFailed = new(GirlRunnerClips.Failed),
        villainIdle = Sided(GirlRunnerClips.StandOnBoard),

        villainLookAround = new(GirlVillainClips.LookAround),
        villainWithGunSneakLeft = new(GirlVillainClips.Sneak.Left),
        villainWithGunRunDirectional = AnySided(GirlVillainClips.Run),
        villainWithGunLaughtLeft = AnyOf(GirlVillainClips.Laugh.Select(pair => pair.Left)),
        villainWithGunIdleLeft = new(GirlVillainClips.Idle.Left),
        villainWithGunJumpLeft = new(GirlVillainClips.Jump.Left),
        villainWithGunLandLeft = new(GirlVillainClips.Land.Left),
        villainWithGunTiredLeft = new(GirlVillainClips.Tired.Left),
        villainWithGunStealLeft = new(GirlVillainClips.Steal.Left),

        jumpDirectional = Sided(GirlAirClips.TakeOff),
        floatDirectional = AnySided(GirlAirClips.Float),
        release = AnySided(GirlAirClips.LandSoft, GirlAirClips.LandHard),
        pickUpDirectional = Sided(GirlAirClips.Held),
        jumpStartDirectional = Sided(GirlAirClips.Spring),
        jumpSomersaultDirectional = Sided(GirlAirClips.Somersault),
        releaseDirectional = Sided(GirlAirClips.Descend),
        floatDirectional1 = Sided(GirlAirClips.Flail),
        floatDirectional2 = Sided(GirlAirClips.Fly),
        airBodyFloat1 = Sided(GirlAirClips.Levitate),
        airBodyFloat2 = Sided(GirlAirClips.Meditate),
        airBodyReleased1 = Sided(GirlAirClips.DropFromLevitating),
        airBodyReleased2 = Sided(GirlAirClips.DropFromMeditating),
        standFrontWithHelmetDirectional = Sided(GirlHelmetClips.Stand),
        jumpStartWithHelmetDirectional = Sided(GirlHelmetClips.JumpStart, canLoop: false),
        jumpSomersaultWithHelmetDirectional = Sided(GirlHelmetClips.SomersaultStart, canLoop: false),
        releaseWithHelmetDirectional = Sided(GirlHelmetClips.Release),
        floatWithHelmetDirectional = AnySided(GirlHelmetClips.Float),

        sitDirectional = AnySided(GirlSeatClips.Sit),
        sitStretchDirectional = AnySided(GirlSeatClips.Stretch),
        jaccuziChairIdle = new(GirlSeatClips.Lounge),
        lay = AnyOf(GirlSeatClips.Lie),

        hangingChairsSitIdleLeft = AnyOf(GirlTeaClips.Idle.Left),
        hangingChairsSitIdleRight = AnyOf(GirlTeaClips.Idle.Right),
        hangingChairsSwingLeft = new(GirlTeaClips.Swing.Left),
        hangingChairsSwingRight = new(GirlTeaClips.Swing.Right),
        hangingChairsSwingWithTeaLeft = new(GirlTeaClips.SwingWithTea.Left),
        hangingChairsSwingWithTeaRight = new(GirlTeaClips.SwingWithTea.Right),
        hangingChairsWaitForTeaLeft = new(GirlTeaClips.CallForTea.Left),
        hangingChairsWaitForTeaRight = new(GirlTeaClips.CallForTea.Right),
        hangingChairsTeaTransitionLeft = new(GirlTeaClips.TakeTea.Left),
        hangingChairsTeaTransitionRight = new(GirlTeaClips.TakeTea.Right),
        hangingChairsTeaIdleLeft = AnyOf(GirlTeaClips.WithTea.Left),
        hangingChairsTeaIdleRight = AnyOf(GirlTeaClips.WithTea.Right),
        hangingChairsTeaEmptyIdleLeft = AnyOf(GirlTeaClips.WithEmptyCup.Left),
        hangingChairsTeaEmptyIdleRight = AnyOf(GirlTeaClips.WithEmptyCup.Right),
        hangingChairsDringTeaLeft = AnyOf(GirlTeaClips.Sip.Left),
        hangingChairsDringTeaRight = AnyOf(GirlTeaClips.Sip.Right),
        hangingChairsTeaDisposeLeft = new(GirlTeaClips.PutCupAway.Left),
        hangingChairsTeaDisposeRight = new(GirlTeaClips.PutCupAway.Right),

        useJaccuziDirectional = AnySided(GirlWaterClips.Settle),
        jaccuziIdleDirectional = Sided(GirlWaterClips.Soak),
        jaccuziMakeWaterSplash = Sided(GirlWaterClips.MakeSplash),
        jaccuziTakeWaterSplash = Sided(GirlWaterClips.TakeSplash),
        useInvisibilityShower = AnyOf(GirlWaterClips.Shower),

        tramplineJump = AnyOf(GirlGymClips.Bounce),
        trampolineReaction = AnyOf(GirlGymClips.AfterBouncing),
        dizzyDirectional = AnySided(GirlGymClips.Dizzy),
        shakeDirectional = AnySided(GirlGymClips.Shake),
        useVentilatorDirectional = AnySided(GirlGymClips.RideTheWind),

        vendingMachineClickButton = new(GirlSnackClips.PressButton),
        vendingMachineEatFood = AnyOf(GirlSnackClips.Eat),

        pingPongIdle = AnyOf(GirlPingPongClips.Idle),
        pingPongPrepareShield = AnyOf(GirlPingPongClips.ShieldUp),
        pingPongShieldDispose = new(GirlPingPongClips.ShieldAway),
        pingPongShootLower = AnyOf(GirlPingPongClips.Lower),
        pingPongShootUpper = AnyOf(GirlPingPongClips.Upper),
        pingPongShootLowerIntense = AnyOf(GirlPingPongClips.LowerIntense),
        pingPongShootUpperIntense = AnyOf(GirlPingPongClips.UpperIntense),

        rpsPrepareDirectional = Sided(GirlHandGameClips.Prepare),
        rpsIdleDirectional = Sided(GirlHandGameClips.Idle),
        rpsThrowRockDirectional = Sided(GirlHandGameClips.Rock),
        rpsThrowPaperDirectional = Sided(GirlHandGameClips.Paper),
        rpsThrowScissorsDirectional = Sided(GirlHandGameClips.Scissors),

        danceStageDrums = new(GirlBandClips.Drums),
        danceStageKeyboard = new(GirlBandClips.Keyboard),
        danceStageGuitar01 = new(GirlBandClips.GuitarStrum),
        danceStageGuitar02 = new(GirlBandClips.GuitarSolo),
        danceStageBassGuitar01 = new(GirlBandClips.BassGroove),
        danceStageBassGuitar02 = new(GirlBandClips.BassSway),
        microphoneDance1 = new(GirlBandClips.LeadSinger),
        microphoneDance2 = new(GirlBandClips.BackingSinger),
        bowFront = new(GirlBandClips.Curtsy),
        bowSides = new(GirlBandClips.BowBothWays),
        microphoneFaceLala = Face(GirlSingingClips.Lala),
        microphoneFacePapa = Face(GirlSingingClips.Papa),
        microphoneFaceShooba = Face(GirlSingingClips.Shooba),
        microphoneFaceNana = Face(GirlSingingClips.Nana),
        danceFloorDance = AnyOf(GirlDanceClips.All),

        dressUpGlassesReaction = AnyOf(GirlDressUpClips.Glasses),
        dressUpDressReaction = AnyOf(GirlDressUpClips.Dress),
        dressUpBraceletsReaction = AnyOf(GirlDressUpClips.Bracelets),
        dressUpRibbonsReaction = AnyOf(GirlDressUpClips.Ribbons),
        dressUpShirtsReaction = AnyOf(GirlDressUpClips.Shirts),
        dressUpShortsReaction = AnyOf(GirlDressUpClips.Pants),
        dressUpSkirtReaction = AnyOf(GirlDressUpClips.Skirts),
        dressUpShoesReaction = AnyOf(GirlDressUpClips.Shoes),
    };

    /// <summary>
    /// A single expression, put on the Emotion track by name. The singing faces use it too, which
    /// keeps them off the track of the band clips that move the body. A body clip wrapped with this
    /// would land among the faces.
    /// </summary>
    private static SpineAni Face(Clip clip) => new(clip, AnimationTrack.Emotion);

    /// <summary>
    /// Several expressions under one name, also on the Emotion track. The track belongs to the
    /// whole set, so all its clips share it. The spread copies the array's clips into a collection
    /// of the entry's own, in the same order.
    /// </summary>
    private static SpineAniMultiple Faces(Clip[] clips) => new(AnimationTrack.Emotion) { refAni = [.. clips] };

    /// <summary>
    /// Several body clips under one name, with no track given. It takes separate clips, an array or
    /// a query alike. The spread runs a query at once, so the villain's laughs, picked out by
    /// Select, are settled while the table is being filled and not looked up again later.
    /// </summary>
    private static SpineAniMultiple AnyOf(params IEnumerable<Clip> clips) => new() { refAni = [.. clips] };

    /// <summary>
    /// One clip for each direction. Both sides get the same canLoop, so they can't differ in
    /// whether they may repeat. It is written even when true, and so replaces whatever the
    /// constructor set. Entries such as surpriseBody and tired pass false; one that leaves it out
    /// may loop.
    /// </summary>
    private static AnimalDirectionalAnimationData Sided(ClipPair pair, bool canLoop = true) =>
        new(new SpineAni(pair.Left) { canLoop = canLoop }, new SpineAni(pair.Right) { canLoop = canLoop });

    /// <summary>
    /// A choice of clips for each direction. The pairs are split into a left and a right list in
    /// the same order, so a place in one list matches the same place in the other. For release, the
    /// left list is LandSoft.Left, LandHard.Left and the right list LandSoft.Right, LandHard.Right.
    /// </summary>
    private static DirectionalAnimationMultipleData AnySided(params ClipPair[] pairs) =>
        new(AnyOf(pairs.Select(pair => pair.Left)), AnyOf(pairs.Select(pair => pair.Right)));

    /// <summary>
    /// Marks a face as one that needs the mouth. Being generic, it hands back the type it was
    /// given, so it can wrap both the set of clips for talk and the single clip for toungeOut
    /// without a cast.
    /// </summary>
    private static T UsingMouth<T>(T face) where T : GirlAnimationBase
    {
        // This changes the object passed in and makes no copy. Give it a freshly made face, as the
        // table does; one shared with another entry would carry the restriction there as well.
        face.restriction = GirlAnimationRestrictions.Mouth;
        return face;
    }
}
