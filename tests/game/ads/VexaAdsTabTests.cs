/*
 * Runs the game on a data folder that already holds the prepared ad configuration, then works the
 * console's ad tab by calling its handlers directly. The handlers answer through one shared
 * message label, so each answer is read before the next handler replaces it. Refusals are read at
 * once, while accepted requests get two steps first.
 */
using Moonvale.Content;
using Vexaloom.Utils.Debug;

namespace Moonvale.Tests;

public sealed class VexaAdsTabTests : IDisposable
{
    private readonly Launches launches = new();

    public void Dispose() => launches.Dispose();

    [GameFact]
    public void The_tab_checks_its_inputs_and_shows_what_the_network_answers()
    {
        PreparedAdConfig.Cache(launches.Folders, PreparedAdConfig.Text);
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            // The tab is waited for by name, because Single would throw if it ran before the tab
            // is in the list.
            run.StepUntil(() => ConsoleRun.Console.console.custom_tabs.Any(tab => tab.Name == "Tab-VexaAds"));
            var tab = ConsoleRun.Console.console.custom_tabs.Single(page => page.Name == "Tab-VexaAds");
            // IndexOf counts from zero, so the tab must sit at index 8.
            Assert.Equal(9, ConsoleRun.Console.console.custom_tabs.IndexOf(tab) + 1);
            var content = tab.Get<ContentVexaAds>();
            ConsoleRun.Console.Show();
            ConsoleRun.Console.console.ShowCustomTab(tab);
            run.Step();

            content.OnAddFilter();
            Assert.Equal(
                ("Ad Filter cannot be empty.", ContentVexaAds.error_message_color),
                (content.action_message.Text, content.action_message.Color));
            content.input_ad_filter.Text = "x";
            content.OnAddFilter();
            run.Step(2);
            Assert.Equal(
                ("Successfully added filter.", ContentVexaAds.successful_message_color),
                (content.action_message.Text, content.action_message.Color));
            Assert.Equal("", content.ad_filters_list_text.Text);

            // Two spaces are refused just as no text is.
            content.input_target_campaign.Text = "  ";
            content.OnSetTargetCampaign();
            Assert.Equal("Ad Campaign cannot be empty.", content.action_message.Text);
            content.OnClearTargetCampaign();
            run.Step(2);
            Assert.Equal(
                ("Cleared target ad campaign.", "\n"),
                (content.action_message.Text, content.target_campaign_text.Text));
            Assert.False(content.campaign_capping_toggle.IsOn);
        });
    }
}
