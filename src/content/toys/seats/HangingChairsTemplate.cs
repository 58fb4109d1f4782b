/*
 * Builds two hanging chairs under one frame, both from the same code. Make adds the frame's art,
 * then gives ForTwo a callback that it calls once for each side. The callback picks the tulip look
 * for the chair that faces right and the daisy look for the other, and Chair turns that look into
 * a seat.
 */
namespace Moonvale.Content;

/// <summary>The two chairs that hang from a flowering frame on the balcony.</summary>
public static class HangingChairsTemplate
{
    /// <summary>
    /// Places both the chair's art and its girl, so the two cannot drift apart: the left chair
    /// hangs at -1.3, and ForTwo works out its snap as 0 - 1.3.
    /// </summary>
    private const float ChairX = 1.3f;

    public static SceneObject Make(ToyBuilder b)
    {
        b.Root.Child("Art", z: 0.04f).AddSkeleton(HangingChairRig.Frame, HangingChairRig.Twinkle);

        // Its girls do not swell with it, so a taken frame hardly stirs.
        b.ForTwo(
            new HangingChairs { changeHoversScaleAfterEquip = true, afterEquipHoversScale = 0.015f },
            snap: new(ChairX, HangingChairRig.SeatHeight),
            size: new(2.6f, 3.8f),
            facing => facing == Direction.Right
                ? Chair(b.Root.Child("Tulip chair", -ChairX), HangingChairRig.Tulip)
                : Chair(b.Root.Child("Daisy chair", ChairX), HangingChairRig.Daisy));
        return b.Build();
    }

    private static HangingChairSeat Chair(SceneObject chair, HangingChairRig look)
    {
        // The breeze loops on a track above those the seats use, so it goes on while idle, swing
        // or catch plays on the same puppet.
        var puppet = chair.AddSkeleton(look.Data).Stirring(look.Breeze);
        var catching = new SpineAnimationsSequence { skeletonAnimation = puppet, animations = [new(look.Catch)] };
        return new HangingChairSeat
        {
            chairIdleSound = TeaSounds.Creak,
            drinkTeaSounds = TeaSounds.Sips,
            waitForTeaSound = TeaSounds.Fetch,
            teaDisposeSound = TeaSounds.Dispose,
            animator = chair.Add(new HangingChairSeatAnimator
            {
                sequencePlayer = chair.Add(new SpineAnimationsSequencePlayer()),
                bonePositionFollower = chair.Add(new BonePositionChangeFollower()),
                boneToFollowName = HangingChairRig.SeatBone,
                chairSkeletonAnimation = puppet,
                idleAnimation = look.Idle,
                swingAnimation = look.Swing,
                equipGirlAnimationSequences = [catching],
                drinkingOverEventName = GirlTeaClips.DrinkingOver,
            }),
        };
    }
}
