namespace Moonvale.Platform;

/// <summary>A set of sprites that are looked up by name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> named)
{
    /// <summary>Each sprite goes by its own name.</summary>
    public SpriteAtlas(params Sprite[] sprites)
        : this(sprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name))
    {
    }

    public IReadOnlyList<Sprite> Sprites { get; } = [.. named.Values];

    public Sprite? Find(string name)
    {
        if (named.TryGetValue(name, out var sprite))
        {
            Art.Prepare(sprite);
        }

        return sprite;
    }
}
