/// <summary>Every animation that a girl has, in any scene. One asset serves all girls.</summary>
public sealed class GirlAnimationsData
{
    /// <summary>Toys compare it with a jump's progress from 0 to 1, not with seconds.</summary>
    public float JumpDuration { get; init; }

    // One clip for each side.
    public AnimalDirectionalAnimationData IdleDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData StepFrontIdle { get; init; } = null!;
    public AnimalDirectionalAnimationData WalkDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData Run { get; init; } = null!;
    public AnimalDirectionalAnimationData Tired { get; init; } = null!;
    public AnimalDirectionalAnimationData SurpriseBody { get; init; } = null!;
    public AnimalDirectionalAnimationData Stand { get; init; } = null!;
    public AnimalDirectionalAnimationData SillyBody { get; init; } = null!;
    public AnimalDirectionalAnimationData HappyBody { get; init; } = null!;
    public AnimalDirectionalAnimationData FloatDirectional1 { get; init; } = null!;
    public AnimalDirectionalAnimationData FloatDirectional2 { get; init; } = null!;
    public AnimalDirectionalAnimationData PoseStandFrontDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData PetCat { get; init; } = null!;
    public AnimalDirectionalAnimationData GirlWin { get; init; } = null!;
    public AnimalDirectionalAnimationData GirlLose { get; init; } = null!;
    public AnimalDirectionalAnimationData HungryDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData JumpDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData PickUpDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData JumpStartDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData JumpSomersaultDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData ReleaseDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData AirBodyFloat1 { get; init; } = null!;
    public AnimalDirectionalAnimationData AirBodyFloat2 { get; init; } = null!;
    public AnimalDirectionalAnimationData AirBodyReleased1 { get; init; } = null!;
    public AnimalDirectionalAnimationData AirBodyReleased2 { get; init; } = null!;
    public AnimalDirectionalAnimationData VillainIdleDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData VillainLandDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData JumpSomersaultWithHelmetDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData JumpStartWithHelmetDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData ReleaseWithHelmetDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData StandFrontWithHelmetDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData RPS_IdleDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData RPS_PrepareDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData RPS_ThrowPaperDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData RPS_ThrowRockDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData RPS_ThrowScissorsDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData MatchingMachineStandDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData JaccuziIdleDirectional { get; init; } = null!;
    public AnimalDirectionalAnimationData JaccuziMakeWaterSplash { get; init; } = null!;
    public AnimalDirectionalAnimationData JaccuziTakeWaterSplash { get; init; } = null!;
    public AnimalDirectionalAnimationData WaveDirectional { get; init; } = null!;

    // Several clips for each side.
    public DirectionalAnimationMultipleData FloatDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData SitDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData SitStretchDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData SadBody { get; init; } = null!;
    public DirectionalAnimationMultipleData Release { get; init; } = null!;
    public DirectionalAnimationMultipleData VillainLaughDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData VillainSneakDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData VillainWithGunRunDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData FloatWithHelmetDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData UseVentilatorDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData UseJaccuziDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData TreadmillRunDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData DizzyDirectional { get; init; } = null!;
    public DirectionalAnimationMultipleData ShakeDirectional { get; init; } = null!;

    // Single clips.
    public SpineAni Eat { get; init; } = null!;
    public SpineAni Panting { get; init; } = null!;
    public SpineAni JumperIdle { get; init; } = null!;
    public SpineAni EyesClose { get; init; } = null!;
    public SpineAni Idle { get; init; } = null!;
    public SpineAni Neutral { get; init; } = null!;
    public SpineAni Sad { get; init; } = null!;
    public SpineAni ToungeOut { get; init; } = null!;
    public SpineAni Happy1 { get; init; } = null!;
    public SpineAni Happy2 { get; init; } = null!;
    public SpineAni Happy3 { get; init; } = null!;
    public SpineAni VillainLookAround { get; init; } = null!;
    public SpineAni VillainWithGunIdleLeft { get; init; } = null!;
    public SpineAni VillainWithGunJumpLeft { get; init; } = null!;
    public SpineAni VillainWithGunLandLeft { get; init; } = null!;
    public SpineAni VillainWithGunSneakLeft { get; init; } = null!;
    public SpineAni VillainWithGunStealLeft { get; init; } = null!;
    public SpineAni VillainWithGunTiredLeft { get; init; } = null!;
    public SpineAni RunnerFailed { get; init; } = null!;
    public SpineAni RunnerRun { get; init; } = null!;
    public SpineAni VendingMachineClickButton { get; init; } = null!;
    public SpineAni JaccuziChairIdle { get; init; } = null!;
    public SpineAni PingPongShieldDispose { get; init; } = null!;
    public SpineAni HangingChairsSwingLeft { get; init; } = null!;

    public SpineAni HangingChairsSwingWithTeaLeft { get; init; } = null!;
    public SpineAni HangingChairsTeaDisposeLeft { get; init; } = null!;
    public SpineAni HangingChairsTeaTransitionLeft { get; init; } = null!;
    public SpineAni HangingChairsWaitForTeaLeft { get; init; } = null!;
    public SpineAni HangingChairsSwingRight { get; init; } = null!;

    public SpineAni HangingChairsSwingWithTeaRight { get; init; } = null!;
    public SpineAni HangingChairsTeaDisposeRight { get; init; } = null!;
    public SpineAni HangingChairsTeaTransitionRight { get; init; } = null!;
    public SpineAni HangingChairsWaitForTeaRight { get; init; } = null!;
    public SpineAni DanceStageDrums { get; init; } = null!;
    public SpineAni DanceStageKeyboard { get; init; } = null!;
    public SpineAni DanceStageBassGuitar01 { get; init; } = null!;
    public SpineAni DanceStageBassGuitar02 { get; init; } = null!;
    public SpineAni DanceStageGuitar01 { get; init; } = null!;
    public SpineAni DanceStageGuitar02 { get; init; } = null!;
    public SpineAni MicrophoneDance1 { get; init; } = null!;
    public SpineAni MicrophoneDance2 { get; init; } = null!;
    public SpineAni MicrophoneFaceLala { get; init; } = null!;
    public SpineAni MicrophoneFaceNana { get; init; } = null!;
    public SpineAni MicrophoneFacePapa { get; init; } = null!;
    public SpineAni MicrophoneFaceShooba { get; init; } = null!;
    public SpineAni BowFront { get; init; } = null!;
    public SpineAni BowSides { get; init; } = null!;

    // One of several clips, drawn at every use.
    public SpineAniMultiple Happy { get; init; } = null!;
    public SpineAniMultiple Silly { get; init; } = null!;
    public SpineAniMultiple Lay { get; init; } = null!;
    public SpineAniMultiple Surprise { get; init; } = null!;
    public SpineAniMultiple Talk { get; init; } = null!;
    public SpineAniMultiple VillainWithGunLaughtLeft { get; init; } = null!;
    public SpineAniMultiple DressUpGlassesReaction { get; init; } = null!;
    public SpineAniMultiple DressUpDressReaction { get; init; } = null!;
    public SpineAniMultiple DressUpBraceletsReaction { get; init; } = null!;
    public SpineAniMultiple DressUpRibbonsReaction { get; init; } = null!;
    public SpineAniMultiple DressUpShirtsReaction { get; init; } = null!;
    public SpineAniMultiple DressUpShortsReaction { get; init; } = null!;
    public SpineAniMultiple DressUpSkirtReaction { get; init; } = null!;
    public SpineAniMultiple DressUpShoesReaction { get; init; } = null!;
    public SpineAniMultiple VendingMachineEatFood { get; init; } = null!;
    public SpineAniMultiple TramplineJump { get; init; } = null!;
    public SpineAniMultiple PingPongIdle { get; init; } = null!;
    public SpineAniMultiple PingPongPrepareShield { get; init; } = null!;
    public SpineAniMultiple PingPongShootLower { get; init; } = null!;
    public SpineAniMultiple PingPongShootLowerIntense { get; init; } = null!;
    public SpineAniMultiple PingPongShootUpper { get; init; } = null!;
    public SpineAniMultiple PingPongShootUpperIntense { get; init; } = null!;
    public SpineAniMultiple HangingChairsSitIdleLeft { get; init; } = null!;
    public SpineAniMultiple HangingChairsDringTeaLeft { get; init; } = null!;
    public SpineAniMultiple HangingChairsTeaEmptyIdleLeft { get; init; } = null!;
    public SpineAniMultiple HangingChairsTeaIdleLeft { get; init; } = null!;
    public SpineAniMultiple HangingChairsSitIdleRight { get; init; } = null!;
    public SpineAniMultiple HangingChairsDringTeaRight { get; init; } = null!;
    public SpineAniMultiple HangingChairsTeaEmptyIdleRight { get; init; } = null!;
    public SpineAniMultiple HangingChairsTeaIdleRight { get; init; } = null!;
    public SpineAniMultiple DanceFloorDance { get; init; } = null!;
    public SpineAniMultiple UseInvisibilityShower { get; init; } = null!;
    public SpineAniMultiple TrampolineReaction { get; init; } = null!;
    public SpineAniMultiple WaveFront { get; init; } = null!;
}
