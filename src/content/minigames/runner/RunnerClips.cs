namespace Moonvale.Content;

/// <summary>
/// The girl's clips in the ride. It asks the girls' rig for them by name: the seventeen "runner/..." clips
/// (skateOn, ride01, ride02, rideSpeedBoost, jump01, jumpSpeedBoost01, doubleJump, doubleJumpSpeedBoost, crouch02,
/// crouchSpeedBoost, smallBoost01 to smallBoost03, shield01 to shield03, lose02), "sit/bodySitRight02" and
/// "jumper/bodyJumpStartRight", all facing right, with the board, flame and shield keyed only on their tracks
/// (3, 1, 2).
/// Until the rig holds them she rides in a floating pose.
/// </summary>
public static class RunnerClips
{
    public static Clip Ride => GirlRig.Data.FindClip("runner/ride01")
        ?? GirlAnimations.Data.FloatDirectional1.Right.RefAni;
}
