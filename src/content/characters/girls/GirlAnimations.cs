namespace Moonvale.Content;

/// <summary>Which clip stands behind each of the animations that the game asks a girl for.</summary>
public static class GirlAnimations
{
    public static readonly GirlAnimationsData Data = new()
    {
        JumpDuration = 0.75f,

        Neutral = Face(GirlFaceClips.Neutral),
        EyesClose = Face(GirlFaceClips.EyesClosed),
        Sad = Face(GirlFaceClips.Sad),
        Panting = Face(GirlFaceClips.Panting),
        Eat = Face(GirlFaceClips.Eat),
        Happy1 = Face(GirlFaceClips.Pleased),
        Happy2 = Face(GirlFaceClips.Overjoyed),
        Happy3 = Face(GirlFaceClips.Grateful),
        Happy = Faces(GirlFaceClips.Happy),
        Silly = Faces(GirlFaceClips.Silly),
        Surprise = Faces(GirlFaceClips.Surprise),
        Talk = UsingMouth(Faces(GirlFaceClips.Talk)),
        ToungeOut = UsingMouth(Face(GirlFaceClips.TongueOut)),

        Idle = new(GirlIdleClips.Idle),
        IdleDirectional = Sided(GirlIdleClips.Sway),
        Stand = Sided(GirlIdleClips.RockOnToes),
        StepFrontIdle = Sided(GirlIdleClips.TapToe),
        PoseStandFrontDirectional = Sided(GirlIdleClips.HeroStance),
        MatchingMachineStandDirectional = Sided(GirlIdleClips.InPod),
        JumperIdle = new(GirlIdleClips.ReadyToLeap),
        WaveDirectional = Sided(GirlIdleClips.Wave),
        WaveFront = AnyOf(GirlIdleClips.WaveAtPlayer),

        WalkDirectional = Sided(GirlGaitClips.Walk),
        Run = Sided(GirlGaitClips.Run),
        TreadmillRunDirectional = AnySided(GirlGaitClips.Jog),

        HappyBody = Sided(GirlMoodClips.Happy),
        SillyBody = Sided(GirlMoodClips.Silly),
        SurpriseBody = Sided(GirlMoodClips.Startled, canLoop: false),
        Tired = Sided(GirlMoodClips.Tired, canLoop: false),
        SadBody = AnySided(GirlMoodClips.Sad),
        HungryDirectional = Sided(GirlMoodClips.Hungry),
        GirlWin = Sided(GirlMoodClips.Win),
        GirlLose = Sided(GirlMoodClips.Lose),
        PetCat = Sided(GirlMoodClips.PetCat),

        JumpDirectional = Sided(GirlAirClips.TakeOff),
        FloatDirectional = AnySided(GirlAirClips.Float),
        Release = AnySided(GirlAirClips.LandSoft, GirlAirClips.LandHard),
        PickUpDirectional = Sided(GirlAirClips.Held),
        JumpStartDirectional = Sided(GirlAirClips.Spring),
        JumpSomersaultDirectional = Sided(GirlAirClips.Somersault),
        ReleaseDirectional = Sided(GirlAirClips.Descend),
        FloatDirectional1 = Sided(GirlAirClips.Flail),
        FloatDirectional2 = Sided(GirlAirClips.Fly),
        AirBodyFloat1 = Sided(GirlAirClips.Levitate),
        AirBodyFloat2 = Sided(GirlAirClips.Meditate),
        AirBodyReleased1 = Sided(GirlAirClips.DropFromLevitating),
        AirBodyReleased2 = Sided(GirlAirClips.DropFromMeditating),
        StandFrontWithHelmetDirectional = Sided(GirlHelmetClips.Stand),
        JumpStartWithHelmetDirectional = Sided(GirlHelmetClips.JumpStart, canLoop: false),
        JumpSomersaultWithHelmetDirectional = Sided(GirlHelmetClips.SomersaultStart, canLoop: false),
        ReleaseWithHelmetDirectional = Sided(GirlHelmetClips.Release),
        FloatWithHelmetDirectional = AnySided(GirlHelmetClips.Float),

        SitDirectional = AnySided(GirlSeatClips.Sit),
        SitStretchDirectional = AnySided(GirlSeatClips.Stretch),
        JaccuziChairIdle = new(GirlSeatClips.Lounge),
        Lay = AnyOf(GirlSeatClips.Lie),

        HangingChairsSitIdleLeft = AnyOf(GirlTeaClips.Idle.Left),
        HangingChairsSitIdleRight = AnyOf(GirlTeaClips.Idle.Right),
        HangingChairsSwingLeft = new(GirlTeaClips.Swing.Left),
        HangingChairsSwingRight = new(GirlTeaClips.Swing.Right),
        HangingChairsSwingWithTeaLeft = new(GirlTeaClips.SwingWithTea.Left),
        HangingChairsSwingWithTeaRight = new(GirlTeaClips.SwingWithTea.Right),
        HangingChairsWaitForTeaLeft = new(GirlTeaClips.CallForTea.Left),
        HangingChairsWaitForTeaRight = new(GirlTeaClips.CallForTea.Right),
        HangingChairsTeaTransitionLeft = new(GirlTeaClips.TakeTea.Left),
        HangingChairsTeaTransitionRight = new(GirlTeaClips.TakeTea.Right),
        HangingChairsTeaIdleLeft = AnyOf(GirlTeaClips.WithTea.Left),
        HangingChairsTeaIdleRight = AnyOf(GirlTeaClips.WithTea.Right),
        HangingChairsTeaEmptyIdleLeft = AnyOf(GirlTeaClips.WithEmptyCup.Left),
        HangingChairsTeaEmptyIdleRight = AnyOf(GirlTeaClips.WithEmptyCup.Right),
        HangingChairsDringTeaLeft = AnyOf(GirlTeaClips.Sip.Left),
        HangingChairsDringTeaRight = AnyOf(GirlTeaClips.Sip.Right),
        HangingChairsTeaDisposeLeft = new(GirlTeaClips.PutCupAway.Left),
        HangingChairsTeaDisposeRight = new(GirlTeaClips.PutCupAway.Right),

        UseJaccuziDirectional = AnySided(GirlWaterClips.Settle),
        JaccuziIdleDirectional = Sided(GirlWaterClips.Soak),
        JaccuziMakeWaterSplash = Sided(GirlWaterClips.MakeSplash),
        JaccuziTakeWaterSplash = Sided(GirlWaterClips.TakeSplash),
        UseInvisibilityShower = AnyOf(GirlWaterClips.Shower),

        TramplineJump = AnyOf(GirlGymClips.Bounce),
        TrampolineReaction = AnyOf(GirlGymClips.AfterBouncing),
        DizzyDirectional = AnySided(GirlGymClips.Dizzy),
        ShakeDirectional = AnySided(GirlGymClips.Shake),
        UseVentilatorDirectional = AnySided(GirlGymClips.RideTheWind),

        VendingMachineClickButton = new(GirlSnackClips.PressButton),
        VendingMachineEatFood = AnyOf(GirlSnackClips.Eat),

        PingPongIdle = AnyOf(GirlPingPongClips.Idle),
        PingPongPrepareShield = AnyOf(GirlPingPongClips.ShieldUp),
        PingPongShieldDispose = new(GirlPingPongClips.ShieldAway),
        PingPongShootLower = AnyOf(GirlPingPongClips.Lower),
        PingPongShootUpper = AnyOf(GirlPingPongClips.Upper),
        PingPongShootLowerIntense = AnyOf(GirlPingPongClips.LowerIntense),
        PingPongShootUpperIntense = AnyOf(GirlPingPongClips.UpperIntense),

        RPS_PrepareDirectional = Sided(GirlHandGameClips.Prepare),
        RPS_IdleDirectional = Sided(GirlHandGameClips.Idle),
        RPS_ThrowRockDirectional = Sided(GirlHandGameClips.Rock),
        RPS_ThrowPaperDirectional = Sided(GirlHandGameClips.Paper),
        RPS_ThrowScissorsDirectional = Sided(GirlHandGameClips.Scissors),

        DanceStageDrums = new(GirlBandClips.Drums),
        DanceStageKeyboard = new(GirlBandClips.Keyboard),
        DanceStageGuitar01 = new(GirlBandClips.GuitarStrum),
        DanceStageGuitar02 = new(GirlBandClips.GuitarSolo),
        DanceStageBassGuitar01 = new(GirlBandClips.BassGroove),
        DanceStageBassGuitar02 = new(GirlBandClips.BassSway),
        MicrophoneDance1 = new(GirlBandClips.LeadSinger),
        MicrophoneDance2 = new(GirlBandClips.BackingSinger),
        BowFront = new(GirlBandClips.Curtsy),
        BowSides = new(GirlBandClips.BowBothWays),
        MicrophoneFaceLala = Face(GirlSingingClips.Lala),
        MicrophoneFacePapa = Face(GirlSingingClips.Papa),
        MicrophoneFaceShooba = Face(GirlSingingClips.Shooba),
        MicrophoneFaceNana = Face(GirlSingingClips.Nana),
        DanceFloorDance = AnyOf(GirlDanceClips.All),

        DressUpGlassesReaction = AnyOf(GirlDressUpClips.Glasses),
        DressUpDressReaction = AnyOf(GirlDressUpClips.Dress),
        DressUpBraceletsReaction = AnyOf(GirlDressUpClips.Bracelets),
        DressUpRibbonsReaction = AnyOf(GirlDressUpClips.Ribbons),
        DressUpShirtsReaction = AnyOf(GirlDressUpClips.Shirts),
        DressUpShortsReaction = AnyOf(GirlDressUpClips.Pants),
        DressUpSkirtReaction = AnyOf(GirlDressUpClips.Skirts),
        DressUpShoesReaction = AnyOf(GirlDressUpClips.Shoes),
    };

    private static SpineAni Face(Clip clip) => new(clip, AnimationTrack.Emotion);

    private static SpineAniMultiple Faces(Clip[] clips) => new(AnimationTrack.Emotion) { refAni = [.. clips] };

    private static SpineAniMultiple AnyOf(params IEnumerable<Clip> clips) => new() { refAni = [.. clips] };

    private static AnimalDirectionalAnimationData Sided(ClipPair pair, bool canLoop = true) =>
        new(new SpineAni(pair.Left) { canLoop = canLoop }, new SpineAni(pair.Right) { canLoop = canLoop });

    private static DirectionalAnimationMultipleData AnySided(params ClipPair[] pairs) =>
        new(AnyOf(pairs.Select(pair => pair.Left)), AnyOf(pairs.Select(pair => pair.Right)));

    private static T UsingMouth<T>(T face) where T : GirlAnimationBase
    {
        face.restriction = GirlAnimationRestrictions.Mouth;
        return face;
    }
}
