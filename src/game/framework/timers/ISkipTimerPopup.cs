/// <summary>The popup that offers to skip a countdown, as the countdown's owner sees it.</summary>
public interface ISkipTimerPopup
{
    RewardsData RewardsData { get; }

    SceneObject PopupTransform { get; }

    /// <summary>The completion is told whether the skip was taken.</summary>
    void Init(ISpeedUpTimer timer, Action<bool>? onComplete);
}
