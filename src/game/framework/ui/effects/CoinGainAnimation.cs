namespace MiniGames.FindMissingObjects;

/// <summary>Swells a coin in a shower of sparks, and shows the reward at the height of it.</summary>
public sealed class CoinGainAnimation : Component
{
    public const int DEFAULT_REWARD = 5;

    private const float Swell = 1.5f;
    private const float SwellTime = 0.275f;

    public required UiText coinGainText;
    public required SceneObject coinVisual;
    public required SceneObject coinParticles;

    public void AnimateCoinGain()
    {
        coinParticles.SetActive(true);
        Tween.Scale(coinVisual, coinVisual.LocalScale * Swell, SwellTime).PingPong(1).OnRepeat(SetText);
    }

    public void SetText() => coinGainText.Text = $"{DEFAULT_REWARD}";
}
