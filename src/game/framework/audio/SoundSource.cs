/// <summary>Removes a sound object once its clip has been played.</summary>
public sealed class SoundSource : Component
{
    public required AudioSource source;
    public bool canDestroy;

    protected override void OnUpdate()
    {
        if (source.IsPlaying)
        {
            canDestroy = true;
        }
        else if (canDestroy)
        {
            Owner.Destroy();
        }
    }
}
