/*
 * Enables the debug console through the save, opens its ads tab from the room and checks that the
 * privacy text gives both flags as False, each on a line of its own.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class ConsoleAdsJourneys : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_ads_tab_tells_the_privacy_flags_while_the_ad_manager_stays_disabled()
    {
        device.Saved.Set("debug_console_enabled", 1);
        device.Play(game =>
        {
            game.EnterRoom().Tap(ConsoleNames.TabsButton).Wait(0.5f).Tap("Button-Ads").Wait(1);
            Assert.Equal("Age over kids protection limit: False\nConsent to collect data: False",
                game.Text("Tab-Ads/Privacy"));
        });
    }
}
