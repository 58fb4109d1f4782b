/// <summary>Destroys whatever enters its flat trigger with one of these tags.</summary>
public sealed class TaggedObjectsDestroyer : Component, ITrigger2DListener
{
    public List<string> tags = [];

    public void OnTriggerEnter(Collider2D other)
    {
        if (tags.Contains(other.Owner.Tag))
        {
            other.Owner.Destroy();
        }
    }
}
