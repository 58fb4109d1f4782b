namespace Moonvale.Cinematics.Runner.RunnerOutro;

/// <summary>Flies the reward to the middle of the screen, growing it six times, with a shimmer that loops.</summary>
public sealed class ShowRewardAnimation : Component
{
    public const float ANIMATIONS_TIME = 1;

    public static readonly Vector3 REWARD_SCALE_TARGET = new(6, 6, 6);

    public AudioClip? showRewardSound;

    /// <summary>Where its picture's middle lies in the reward, at scale 1: that meets the screen's middle.</summary>
    public Vector3 pictureMiddle;

    private AudioSource? rewardSoundSource;

    public void Play(SceneObject reward, Action? onComplete)
    {
        rewardSoundSource = CutSceneSound.PlayAt(showRewardSound, Owner.Position.X, loop: true);
        var camera = Camera.Main;
        var middle = camera?.ScreenToWorld(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0)) ?? reward.Position;
        var target = middle with { Z = reward.Position.Z } - pictureMiddle * REWARD_SCALE_TARGET;
        Tween.Move(reward, target, ANIMATIONS_TIME).Ease(Easing.SineInOut);
        Tween.Scale(reward, REWARD_SCALE_TARGET, ANIMATIONS_TIME).OnComplete(onComplete);
    }

    protected override void OnDestroy() => CutSceneSound.Stop(rewardSoundSource);
}
