namespace Moonvale.Platform;

/// <summary>What becomes of an emitter's object once its last particle, and its children's, has gone.</summary>
public enum AfterParticles
{
    Stay,
    Deactivate,
    Destroy,
}
