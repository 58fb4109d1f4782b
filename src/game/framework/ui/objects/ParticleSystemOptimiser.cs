/// <summary>Runs an emitter only while it is near the camera's view.</summary>
public sealed class ParticleSystemOptimiser : GameObjectOptimiserBase
{
    public required Particles particles;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!inCameraView)
        {
            particles.Stop();
        }
        else if (!particles.IsPlaying)
        {
            particles.Play();
        }
    }
}
