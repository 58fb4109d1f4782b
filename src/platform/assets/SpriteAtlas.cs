namespace Moonvale.Platform;

/// <summary>A set of sprites that are looked up by name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> named)
{
    public IReadOnlyList<Sprite> Sprites { get; } = [.. named.Values];

    public Sprite? Find(string name)
    {
        if (named.TryGetValue(name, out var sprite))
        {
            PictureStore.Prepare(sprite);
        }

        return sprite;
    }
}
