/*
 * Builds the ad network's page and registers its builder under the path its adapter loads. The
 * page is a column of rows at a fixed pitch: three switches, a row for filters, a row for the
 * target campaign, then three texts. The controls are made first, since ContentVexaAds takes
 * references to them, and the buttons are wired last, since their clicks call its methods.
 */
using Vexaloom;
using Vexaloom.Utils.Debug;
using static Moonvale.Content.ConsoleLook;

namespace Moonvale.Content;

/// <summary>The console's tab of the own ad network, which its adapter loads by path.</summary>
public static class VexaAdsTab
{
    public const string CampaignCapping = "CampaignCapping";
    public const string FilterField = "AdFilter";
    public const string AddFilter = "AddFilter";
    public const string ClearCampaign = "ClearCampaign";
    public const string Message = "ActionMessage";
    public const string Filters = "Filters";

    private const float Margin = 20;
    private const float Height = 110;
    /// <summary>
    /// One row and the gap below it, 130 units, so row 2 starts at 20 + 2 × 130 = 280 from the top.
    /// </summary>
    private const float Pitch = Height + Margin;

    /// <summary>
    /// Hands over the method and not a built page. It has to run before the path is loaded, or
    /// there is no template to find.
    /// </summary>
    public static void Register() => Resources.AddTemplate(VexaAdsWrapper.TAB_PATH, Page);

    private static SceneObject Page()
    {
        // The class name is needed here, as this class's own Page hides the imported one; Field
        // and Label are hidden in the same way.
        var page = ConsoleLook.Page("VexaAds");
        UiRect Row(string name, int index) =>
            page.Part(name, new UiStack { Spacing = Margin, FitWidth = true })
                .Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft).At(Margin * 2, -Margin - (index * Pitch)).Rect;

        var switches = Row("Capping", 0);
        var campaign = Switch(switches, CampaignCapping, "Campaign capping");
        var creative = Switch(switches, "CreativeCapping", "Creative capping");
        var game = Switch(switches, "GameCapping", "Game capping");

        var filterRow = Row("FilterRow", 1);
        var filter = Field(filterRow, FilterField);
        var add = filterRow.Button(AddFilter, "Add filter", 380, Height);
        var remove = filterRow.Button("RemoveFilter", "Remove filter", 420, Height);

        var campaignRow = Row("CampaignRow", 2);
        var target = Field(campaignRow, "TargetCampaign");
        var set = campaignRow.Button("SetCampaign", "Set campaign", 420, Height);
        var clear = campaignRow.Button(ClearCampaign, "Clear campaign", 440, Height);

        var message = Label(page, Message, 3, 0, 1800, 70);
        // Row 3.6 starts at 488 units, just under the message, which ends at 480. The campaign
        // text shares that height, 960 further right, clear of this text's width of 900.
        var filters = Label(page, Filters, 3.6f, 0, 900, 600);
        var current = Label(page, "TargetCampaignText", 3.6f, 960, 900, 200);
        var tab = page.Add(new ContentVexaAds
        {
            campaign_capping_toggle = campaign,
            creative_capping_toggle = creative,
            game_capping_toggle = game,
            input_ad_filter = filter,
            ad_filters_list_text = filters,
            input_target_campaign = target,
            target_campaign_text = current,
            action_message = message,
        });
        add.Clicked.Add(tab.OnAddFilter);
        remove.Clicked.Add(tab.OnRemoveFilter);
        set.Clicked.Add(tab.OnSetTargetCampaign);
        clear.Clicked.Add(tab.OnClearTargetCampaign);
        return page.Owner;
    }

    /// <summary>A switch that reads its name and whether it is on, brighter while on.</summary>
    private static UiToggle Switch(UiRect row, string name, string label)
    {
        // The two marks cover the same area and carry the whole label each, so the switch shows
        // its state by which mark is seen. The state is set last, once both are in place.
        var toggle = row.Part(name, new UiToggle()).Sized(580, Height);
        toggle.OffMark = Mark(toggle, "Off", ConsoleLook.Field, label + ": off");
        toggle.OnMark = Mark(toggle, "On", Violet, label + ": on");
        toggle.SetQuietly(false);
        return toggle;
    }

    private static SceneObject Mark(UiToggle toggle, string name, Color ground, string text)
    {
        var mark = toggle.Wash(name, ground);
        mark.Words("Text", text, ConsoleLook.Label).Stretch(new Insets(8, 0, 8, 0));
        return mark.Owner;
    }

    private static UiTextField Field(UiRect row, string name) =>
        row.TextField(name, Text, ConsoleLook.Field, Letters).Sized(760, Height);

    /// <summary>
    /// The row may be a fraction, unlike the index of a row of controls, so that a text can start
    /// between two steps of the pitch.
    /// </summary>
    private static UiText Label(UiRect page, string name, float row, float x, float width, float height)
    {
        var label = page.Words(name, "", Small with { Down = TextAlign.Start })
            .Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft);
        return label.Sized(width, height).Pivot(Anchor.TopLeft).At((Margin * 2) + x, -Margin - (row * Pitch));
    }
}
