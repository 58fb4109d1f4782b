namespace Moonvale.Toys.Portal;

/// <summary>The box's puffs of cloud, one more at each tap, and its burst as it opens.</summary>
public sealed class PortalBoxOpenEffects : Component
{
    public Particles[] cloudsParticles = [];
    public Particles[] boxOpenedParticles = [];

    /// <summary>The n-th tap plays the first n clouds.</summary>
    public void PlayParticlesWitherTimer(int clicksCount)
    {
        foreach (var cloud in cloudsParticles.Take(Math.Max(clicksCount, 0)))
        {
            cloud.Play();
        }
    }

    public void Click(int clicksCount) => PlayParticlesWitherTimer(clicksCount);

    public void BoxOpened() => Array.ForEach(boxOpenedParticles, particles => particles.Play());
}
