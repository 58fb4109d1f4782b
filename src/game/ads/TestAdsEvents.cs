namespace Vexaloom;

/// <summary>What the simulated card's two buttons do: close it as watched, or as not watched.</summary>
public sealed class TestAdsEvents : Component
{
    public void CloseCompleted() => TestAdsController.instance?.CloseAd(true);

    public void CloseNotCompleted() => TestAdsController.instance?.CloseAd(false);
}
