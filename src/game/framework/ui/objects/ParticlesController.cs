/// <summary>Starts and stops several emitters as one.</summary>
public sealed class ParticlesController : Component
{
    public List<Particles> particles = [];

    public List<Particles> Particles => particles;

    public void Play() => particles.ForEach(emitter => emitter.Play());

    public void Stop() => particles.ForEach(emitter => emitter.Stop());
}
