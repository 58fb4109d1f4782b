/// <summary>Whom a booth shows, and the texture she appears on.</summary>
public sealed record CharSelectionData(GirlTypes Type, RenderTexture Texture);
