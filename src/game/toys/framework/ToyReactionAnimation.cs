/// <summary>Plays one reaction on a girl, at normal speed, and reports its end.</summary>
public sealed class ToyReactionAnimation : Component
{
    private ClipPlayback? workingTrack;
    private Action? onComplete;

    /// <summary>A reaction that is still running is dropped, and its end is never reported.</summary>
    public void PlayReactionAnimation(GirlBehaviour girl, GirlAnimationBase animation, Action? onComplete)
    {
        StopAnimation();
        this.onComplete = onComplete;
        workingTrack = girl.skeletonAnimation.Player.Play(animation.Ind, animation.RefAni);
        workingTrack.Completed += Completed;
    }

    public void StopAnimation()
    {
        workingTrack?.Completed -= Completed;
        workingTrack = null;
    }

    public bool AnimationPlaying() => workingTrack is not null;

    private void Completed(ClipPlayback playback)
    {
        StopAnimation();
        onComplete?.Invoke();
    }
}
