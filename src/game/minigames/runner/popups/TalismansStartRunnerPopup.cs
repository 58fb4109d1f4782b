/// <summary>The closet's invitation into the ride, to win a talisman still missing; it may show a girl.</summary>
public sealed class TalismansStartRunnerPopup : SimplePopup
{
    private const int GirlWidth = 850;
    private const int GirlHeight = 1000;

    public required UiRawImage rawImage;

    public void HideGirl()
    {
        rawImage.Owner.SetActive(false);
        if (rawImage.Texture is { } texture)
        {
            if (UnlimitedPopupGirls.HasInstance)
            {
                UnlimitedPopupGirls.Instance.StopGirlsRenderTexture(texture);
            }

            rawImage.Texture = null;
        }
    }

    public void ShowGirl(GirlTypes girlType)
    {
        rawImage.Owner.SetActive(true);
        rawImage.Texture = UnlimitedPopupGirls.Instance.GetRenderTextureWithGirl(girlType, GirlWidth, GirlHeight);
    }

    /// <summary>The girl does not change what the popup shows.</summary>
    public SimplePopup StartPopupWithGirl(GirlTypes girlType) =>
        StartPopup(hidePopupOnComplete: true, resetPopup: true);

    public override SimplePopup StartPopup(bool hidePopupOnComplete, bool resetPopup) =>
        base.StartPopup(hidePopupOnComplete, resetPopup);

    protected override void OnCreate()
    {
        base.OnCreate();
        HideGirl();
    }
}
