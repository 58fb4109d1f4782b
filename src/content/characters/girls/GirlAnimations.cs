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
