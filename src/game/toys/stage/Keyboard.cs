/*
 * Replaces PlayAnimations, since only the girl has a clip: it follows the song while the graphic
 * sits between her slots, unscaled.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>A still picture, under her moving hands.</summary>
public sealed class Keyboard : Instrument
{
    public required SceneObject graphic;

    protected override void PlayAnimations()
    {
        var playing = LoopOnGirl(GirlAnimations.DanceStageKeyboard);
        PutInHerHands(graphic, scaleWithGirl: false);
        SetCorrectAnimationTimeByAudioTrack(playing);
    }
}
