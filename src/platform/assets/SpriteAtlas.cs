namespace Moonvale.Platform;

/// <summary>A set of sprites that are looked up by name.</summary>
public sealed class SpriteAtlas(params Sprite[] sprites)
{
    public IReadOnlyList<Sprite> Sprites => sprites;

    public Sprite? Find(string name) => Array.Find(sprites, sprite => sprite.Name == name);
}
