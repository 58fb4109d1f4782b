/// <summary>Runs one scale tween at a time, and remembers its object's resting scale.</summary>
public sealed class ScaleAnimation : Component
{
    private TweenId workingAnimationId;

    private Vector3 originalScale;

    public Vector3 OriginalScale => originalScale;

    /// <summary>The resting scale must be noted before whoever uses it shrinks the object.</summary>
    public override int RunOrder => -1;

    public Tween PlayScaleAnimation(SceneObject _gameObject, Vector3 _scale, float _time, Action? _onComplete = null)
    {
        TryStopAnimation();
        var tween = Tween.Scale(_gameObject, _scale, _time).OnComplete(_onComplete);
        workingAnimationId = tween.Id;
        return tween;
    }

    public void TryStopAnimation() => Tween.Cancel(ref workingAnimationId);

    public void StopAnimation() => TryStopAnimation();

    protected override void OnCreate() => originalScale = Owner.LocalScale;
}
