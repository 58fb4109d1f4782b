/// <summary>Which girls always sparkle, from where and with what.</summary>
public sealed class SparkleGirlEffectData : PowerEffectData
{
    /// <summary>
    /// One entry per girl is enough: lookups stop at the first match, so a second entry for the
    /// same girl has no effect.
    /// </summary>
    public required EffectSettings[] effectSettings;

    public EffectSettings? TryGetEffectSettingsByGirlType(GirlTypes type) =>
        Array.Find(effectSettings, settings => settings.GirlType == type);

    /// <summary>
    /// A girl is allowed to sparkle exactly when she has an entry in effectSettings.
    /// </summary>
    public bool EffectAllowedForGirlCheck(GirlTypes type) => TryGetEffectSettingsByGirlType(type) is not null;

    /// <summary>
    /// Gives an empty array, not null, for a girl without settings.
    /// </summary>
    public Sprite[] GetTextureSheetAnimImages(GirlTypes type) =>
        TryGetEffectSettingsByGirlType(type)?.TextureSheetAnimImages ?? [];

    /// <summary>One girl's sparkle.</summary>
    public sealed record EffectSettings(
        GirlTypes GirlType, string EffectBoneToFollow, string EffectCopyBoneToFollow, Sprite[] TextureSheetAnimImages);
}
