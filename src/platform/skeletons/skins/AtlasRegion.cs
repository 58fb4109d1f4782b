namespace Moonvale.Platform;

/// <summary>A sprite, and the page that must be loaded for it to show.</summary>
public sealed record AtlasRegion(Sprite Sprite, AtlasPage? Page);
