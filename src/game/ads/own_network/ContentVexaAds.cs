/*
 * Fills a debug console page from the own network's facade and sends the page's edits back to it.
 * OnCreate wires the three switches and starts ShowNetwork, which loads the target campaign, then
 * the filters, then the switch states from AppConfig.settings. Each edit runs as a routine that
 * writes action_message, calls the facade and reads the value back, so a label shows the bridge's
 * answer and not the typed text. The reads are tasks that can stay open until VexaAds.Init has
 * run, so the routines wait on them.
 */
using System.Text;
using Vexaloom.Ads;

namespace Vexaloom.Utils.Debug;

/// <summary>
/// The console's tab of the own network: its ad filters, its target campaign and three capping switches. Every
/// value it shows is asked of the facade, which answers once the network has started.
/// </summary>
public sealed class ContentVexaAds : Component
{
    public static readonly Color successful_message_color = new(0, 1, 0, 1);
    public static readonly Color error_message_color = new(1, 0, 0, 1);

    public required UiToggle campaign_capping_toggle;
    public required UiToggle creative_capping_toggle;
    public required UiToggle game_capping_toggle;
    public required UiTextField input_ad_filter;
    public required UiText ad_filters_list_text;
    public required UiTextField input_target_campaign;
    public required UiText target_campaign_text;
    public required UiText action_message;

    /// <summary>
    /// Ends each line with a line break, the last one included: "a" and "b" become "a\nb\n", and an
    /// empty sequence clears the label.
    /// </summary>
    public static void UpdateText(UiText label, IEnumerable<string> lines)
    {
        var text = new StringBuilder();
        foreach (var line in lines)
        {
            text.Append(line).Append('\n');
        }

        label.Text = text.ToString();
    }

    /// <summary>
    /// Reaches the bridge only while a component is registered. AppConfig.settings is not written,
    /// so InitCappingToggleState would show the configured value again.
    /// </summary>
    public void OnToggleCampaignCapping(bool on) => VexaAds.instance?.SetCampaignCappingState(on);

    public void OnToggleCreativeCapping(bool on) => VexaAds.instance?.SetCreativeCappingState(on);

    public void OnToggleGameCapping(bool on) => VexaAds.instance?.SetGameCappingState(on);

    public void OnAddFilter() => StartRoutine(ChangeFilter(
        "Successfully added filter.", VexaAds.AddFilter));

    public void OnRemoveFilter() => StartRoutine(ChangeFilter(
        "Successfully removed filter.", VexaAds.RemoveFilter));

    public void OnSetTargetCampaign() => StartRoutine(SetTargetCampaign());

    public void OnClearTargetCampaign() => StartRoutine(ClearTargetCampaign());

    /// <summary>
    /// Reads the configuration because the bridge interface has no getter for capping; missing
    /// settings leave the three switches off.
    /// </summary>
    public void InitCappingToggleState()
    {
        var settings = AppConfig.settings;
        campaign_capping_toggle.SetQuietly(settings?.vexa_ads_capping_campaign_capping_enabled ?? false);
        creative_capping_toggle.SetQuietly(settings?.vexa_ads_capping_creative_capping_enabled ?? false);
        game_capping_toggle.SetQuietly(settings?.vexa_ads_capping_game_capping_enabled ?? false);
    }

    /// <summary>A blank input shows the failure in red; anything else shows the success in green.</summary>
    public bool ValidateInput(string? input, string success_message, string failed_message)
    {
        var valid = !string.IsNullOrWhiteSpace(input);
        action_message.Color = valid ? successful_message_color : error_message_color;
        action_message.Text = valid ? success_message : failed_message;
        return valid;
    }

    protected override void OnCreate()
    {
        campaign_capping_toggle.Changed.Add(OnToggleCampaignCapping);
        creative_capping_toggle.Changed.Add(OnToggleCreativeCapping);
        game_capping_toggle.Changed.Add(OnToggleGameCapping);
        // A routine of an inactive page would only be logged; the page starts its own when first shown.
        Routines.Start(ShowNetwork());
    }

    /// <summary>
    /// Turns a task into a routine that ends once the task is complete, so reading Result
    /// afterwards cannot block. A task that is already complete ends it without a wait. A faulted
    /// task also counts as complete, and its Result then throws.
    /// </summary>
    private static IEnumerator<Wait> Await<T>(Task<T> answer)
    {
        if (!answer.IsCompleted)
        {
            yield return Wait.Until(() => answer.IsCompleted);
        }
    }

    private IEnumerator<Wait> ShowNetwork()
    {
        yield return Wait.For(ShowTargetCampaign());
        yield return Wait.For(ShowFilters());
        if (Owner.Exists())
        {
            InitCappingToggleState();
        }
    }

    private IEnumerator<Wait> ShowFilters()
    {
        var filters = VexaAds.GetFilters();
        yield return Wait.For(Await(filters));
        // The wait can outlast the page, so the owner is checked before the label is touched.
        if (Owner.Exists())
        {
            UpdateText(ad_filters_list_text, filters.Result);
        }
    }

    private IEnumerator<Wait> ShowTargetCampaign()
    {
        var campaign = VexaAds.GetTargetAdCampaign();
        yield return Wait.For(Await(campaign));
        if (Owner.Exists())
        {
            UpdateText(target_campaign_text, [campaign.Result]);
        }
    }

    private IEnumerator<Wait> ChangeFilter(string success, Action<string> change)
    {
        var filter = input_ad_filter.Text;
        if (ValidateInput(filter, success, "Ad Filter cannot be empty."))
        {
            // The message is already on screen at this point: it reports the input check, not the
            // outcome of the change.
            change(filter);
        }

        // Runs for a blank input too. After a change, this read is asked second, and before the
        // start both calls wait for the same completion in order, so the list includes the change.
        yield return Wait.For(ShowFilters());
    }

    private IEnumerator<Wait> SetTargetCampaign()
    {
        var campaign = input_target_campaign.Text;
        if (ValidateInput(campaign, "Successfully set the target campaign.", "Ad Campaign cannot be empty."))
        {
            VexaAds.SetTargetAdCampaign(campaign);
        }

        yield return Wait.For(ShowTargetCampaign());
    }

    private IEnumerator<Wait> ClearTargetCampaign()
    {
        VexaAds.SetTargetAdCampaign("");
        action_message.Color = successful_message_color;
        action_message.Text = "Cleared target ad campaign.";
        yield return Wait.For(ShowTargetCampaign());
    }
}
