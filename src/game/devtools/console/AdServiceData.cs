/*
 * Binds one row of the list to one ad and keeps it current by polling. Init stores the ad and
 * looks up the row's child objects, and from then on OnUpdate rewrites title, label and colour
 * from the ad's state, so no event has to announce a change. A click on the button goes to ShowAd,
 * which acts only on a loaded ad and notes the showing service in AdServices.
 */
using System.Globalization;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>One ad of the Ads tab: its load state and budget, and a button that shows it once loaded.</summary>
public sealed class AdServiceData : Component
{
    public static readonly Color Empty = Color.White;
    public static readonly Color Loading = Color.Rgb(0xF2D04B);
    public static readonly Color Loaded = Color.Rgb(0x3FC46A);

    /// <summary>The button's label, dark so that it reads on each of the three colours.</summary>
    public static readonly Color Label = Color.Rgb(0x1F1860);

    public AdData? ad_data;
    public UiImage? button_image;
    public UiText? button_text;
    private UiText? title;

    public static string Title(AdData ad)
    {
        var unlimited = ad.max_attempts < 0;
        // A negative attempt counts as no load used: with max_attempts 3, attempt -1 leaves 3 and
        // attempt 2 leaves 1.
        var left = ad.attempt < 0 ? ad.max_attempts : ad.max_attempts - ad.attempt;
        // Only an empty slot has a wait to tell: with a load left, a preload_timeout of 2.5 reads
        // "2.5s", and with none left it reads "next session".
        var next = ad.state != AdData.STATE_EMPTY ? "0.00s"
            : unlimited || left >= 1 ? ad.preload_timeout.ToString("0.##", CultureInfo.InvariantCulture) + "s"
            : "next session";
        return string.Concat(
            ad.ad_service?.title, ", type: ", ad.type,
            ", max load attempts: ", unlimited ? "unlimited" : ad.max_attempts.ToString(CultureInfo.InvariantCulture),
            ", loads left: ", unlimited ? "unlimited" : left.ToString(CultureInfo.InvariantCulture),
            ", next load: ", next, ".");
    }

    public void Init(AdData ad)
    {
        ad_data = ad;
        // Each lookup may come back null; without the button's image or text OnUpdate returns
        // early, and the title keeps what Init wrote.
        var button = Owner.FindChild("button_obj");
        button_image = button?.Find<UiImage>();
        button_text = button?.FindInChildren<UiText>(includeInactive: true);
        title = Owner.FindChild("title_obj")?.FindInChildren<UiText>(includeInactive: true);
        button?.Find<UiButton>()?.Clicked.Add(ShowAd);
        title?.Text = Title(ad);
    }

    public void ShowAd()
    {
        if (ad_data is not { state: AdData.STATE_LOADED, ad_service: { } service } ad)
        {
            return;
        }

        // The bookkeeping waits for a true result, so a refused show leaves active_service and
        // location_showing as they were.
        if (service.ShowAd(ad))
        {
            AdServices.active_service = service;
            service.location_showing = ad.ad_location;
        }
    }

    protected override void OnUpdate()
    {
        if (ad_data is not { } ad || button_image is null || button_text is null)
        {
            return;
        }

        title?.Text = Title(ad);
        button_text.Color = Label;
        (button_text.Text, button_image.Color) = ad.state switch
        {
            AdData.STATE_LOADING => ("Loading", Loading),
            AdData.STATE_LOADED => ("Loaded", Loaded),
            _ => ("Empty", Empty),
        };
    }
}
