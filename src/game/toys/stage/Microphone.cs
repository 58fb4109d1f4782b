/*
 * Gives a singer two clips at once, a dance timed by the other singers and a face timed by her
 * voice. PlayAnimations starts both, and the stage calls UpdateGirlFaceAnimation whenever the
 * voice moves to another audio clip. Each new face also sets a time limit, which OnLateUpdate
 * checks.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>She dances in step with the other singers, and mouths the clip that her voice is singing.</summary>
public sealed class Microphone : Instrument
{
    // Longer than any clip: she gets this far only if the song has stopped.
    private const float LongestSinging = 20;

    public MicrophonePosition microphonePosition;

    private GirlAnimationBase? animationToPlayAfterStop;
    private ClipPlayback? stopAnimTrack;
    private float stopFaceAnimTime;
    private bool stopAnimWorking;

    public override void BeginRemove()
    {
        // Ends the watch on the face clip, so that it cannot switch her to the happy loop while
        // she is leaving.
        stopAnimWorking = false;
        base.BeginRemove();
    }

    public void UpdateGirlFaceAnimation() => PlayVoiceAnimation();

    public void SetStopAnimTrackSettings(float stopTime, ClipPlayback track, GirlAnimationBase animationToPlayAfter) =>
        (stopFaceAnimTime, stopAnimTrack, animationToPlayAfterStop, stopAnimWorking) =
            (stopTime, track, animationToPlayAfter, true);

    /// <summary>
    /// On completion she goes over to the follow-up loop; otherwise only the watch is dropped and
    /// her clip is left alone.
    /// </summary>
    public void StopAnimTrack(bool completed)
    {
        if (completed)
        {
            Girl?.PlayAnimation(animationToPlayAfterStop, loop: true);
        }

        (stopAnimTrack, animationToPlayAfterStop, stopAnimWorking) = (null, null, false);
    }

    protected override void PlayAnimations()
    {
        var isLead = microphonePosition == MicrophonePosition.Front;
        var dance = LoopOnGirl(isLead ? GirlAnimations.MicrophoneDance1 : GirlAnimations.MicrophoneDance2);
        dance.TrackTime = Stage.instance?.GetMicrophoneAnimationTime() ?? 0;
        PlayVoiceAnimation();
    }

    protected override void OnLateUpdate()
    {
        // With no track the comparison is false, so nothing happens.
        if (stopAnimWorking && stopAnimTrack?.TrackTime >= stopFaceAnimTime)
        {
            StopAnimTrack(completed: true);
        }
    }

    private void PlayVoiceAnimation()
    {
        // The index of the audio clip picks the matching face; with no stage it counts as 0.
        var face = (Stage.instance?.GetMicrophoneCurrentAudioIndex(instrumentType, 0) ?? 0) switch
        {
            0 => GirlAnimations.MicrophoneFaceLala,
            1 => GirlAnimations.MicrophoneFacePapa,
            2 => GirlAnimations.MicrophoneFaceShooba,
            3 => GirlAnimations.MicrophoneFaceNana,
            _ => null,
        };
        if (face is null)
        {
            Log.Error("Dance stage microphone: girl face animation not found");
            return;
        }

        var singing = LoopOnGirl(face);
        if (Stage.instance?.GetInstrumentAudioSource(instrumentType) is { Clip: { } words } voice)
        {
            // Scales the position instead of taking a remainder, so the face spans the whole audio
            // clip: 3 seconds into 12, a face clip of 4 seconds starts at 3 / 12 * 4 = 1.
            singing.TrackTime = voice.Seconds / words.Length * singing.Clip.Duration;
        }

        // Each new face replaces the track being watched, so the limit applies to the latest one.
        SetStopAnimTrackSettings(LongestSinging, singing, GirlAnimations.Happy);
    }
}
