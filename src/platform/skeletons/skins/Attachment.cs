namespace Moonvale.Platform;

/// <summary>A picture that a slot can show, with its pivot on the bone's joint. Without a region, a blank.</summary>
public sealed record Attachment(string Name, AttachmentKind Kind, AtlasRegion? Region)
{
    /// <summary>From the sprite's space to the bone's.</summary>
    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    public Material? Material => Region?.Page?.Material;

    /// <summary>What to draw: nothing while its page, or that page's texture, is not loaded.</summary>
    public Sprite? Sprite => Region is { Page.HasTexture: true } ? Region.Sprite : null;

    /// <summary>A clone that shows another sprite, at that sprite's own size and pivot.</summary>
    /// <param name="material">Used as it is if it holds the sprite's texture; otherwise a copy is given that.</param>
    public Attachment Onto(Sprite sprite, Material? material = null)
    {
        if (material?.MainTexture != sprite.Texture)
        {
            material = material?.Copy() ?? new Material(sprite.Name);
            material.MainTexture = sprite.Texture;
        }

        return this with { Region = new AtlasRegion(sprite, new AtlasPage(sprite.Name) { Material = material }) };
    }
}
