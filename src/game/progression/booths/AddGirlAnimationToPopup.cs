/// <summary>Borrows a live girl from the pool for as long as its popup is open.</summary>
public sealed class AddGirlAnimationToPopup : Component
{
    public required GirlTypes girlToAdd;
    public required UiRawImage rawImage;
    public required int textureWidth;
    public required int textureHeight;

    protected override void OnEnable() => rawImage.Texture =
        UnlimitedPopupGirls.Instance.GetRenderTextureWithGirl(girlToAdd, textureWidth, textureHeight);

    protected override void OnDisable()
    {
        if (rawImage.Texture is { } shown && UnlimitedPopupGirls.HasInstance)
        {
            UnlimitedPopupGirls.Instance.StopGirlsRenderTexture(shown);
        }
    }
}
