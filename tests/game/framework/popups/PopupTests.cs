/*
 * Checks the three kinds of popup: those a PopupsManager shows one at a time over a shared
 * backdrop, the SimplePopup with its groups of buttons, and the global message. The constructor
 * builds the backdrop, two cards and their manager, whose OnShow and OnHide write to Heard.
 * AssertHeard compares that list and empties it, so silence can be checked as well as calls.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public class PopupTests : BareRoomTest
{
    /// <summary>
    /// Lies outside the cards, so a tap here lands on the backdrop.
    /// </summary>
    private static readonly Vector2 Corner = new(30, 30);

    private readonly BlurController backdrop;
    private readonly PopupController shop;
    private readonly PopupController games;
    private readonly PopupsManager popups;

    public PopupTests()
    {
        backdrop = Canvas.Backdrop();
        shop = Canvas.Card("Shop", "Shop", 1200, 1000).AsPopup(new PopupController { popupType = Popups.Shop });
        games = Canvas.Card("Games", "Games", 1200, 1000).AsPopup(new PopupController { popupType = Popups.Games });
        popups = Canvas.Add(new PopupsManager
        {
            popups = [new(Popups.Shop, shop), new(Popups.Games, games)],
            OnShow = () => Heard.Add("show"),
            OnHide = () => Heard.Add("hide"),
        });
    }

    [GameFact]
    public void One_popup_makes_way_for_the_next_and_one_tap_on_the_backdrop_closes_that_once()
    {
        popups.ShowPopup(Popups.Games);
        Run(1);
        popups.ShowPopup(Popups.Shop);
        Run(1);
        AssertHeard("show, hide, show");
        Assert.False(games.Owner.ActiveSelf);
        Assert.True(shop.CanOnlyDismissAfterAppearing);
        // The backdrop stays at its full strength while one popup replaces the other.
        Assert.Equal(0.7f, backdrop.image.Alpha);

        // This tap lands on the card itself, which must not close it.
        Tap(ScreenCentre);
        AssertHeard("");
        Tap(Corner);
        AssertHeard("hide");
        Assert.False(popups.IsBlocking || backdrop.blurObj.ActiveSelf || shop.Owner.ActiveSelf);
    }

    [GameFact]
    public void A_list_in_a_popup_scrolls_only_once_that_has_appeared()
    {
        var list = shop.Owner.Get<UiRect>().ScrollColumn("List").Stretch(150);
        list.Content.Box("Long", 100, 3000);
        (shop.scrollView, shop.scrollViewContent) = (list, list.Content);
        // Stands for a list left scrolled down; showing the popup has to bring it back to the top.
        list.Content.AnchoredPosition = new Vector2(0, 500);

        popups.ShowPopup(Popups.Shop);
        Step(3);
        // While the popup is still appearing the list is switched off, so a finger cannot scroll
        // it during the animation.
        Assert.Equal((false, 0), (list.Enabled, list.Content.AnchoredPosition.Y));
        RunUntil(() => list.Enabled, within: 0.7f);

        Tap(shop.Owner.FindChild(ObjectNames.Close)!.Get<UiButton>());
        AssertHeard("show, hide");
    }

    [GameFact]
    public void Hiding_is_silent_and_only_hide_all_goes_on_blocking()
    {
        popups.ShowPopup(Popups.Shop);
        popups.HideAll();
        // Everything is hidden, yet input stays blocked until the next request for a popup.
        Assert.True(popups.IsBlocking);

        Assert.True(popups.TryShowPopup<PopupController>(Popups.Games, out _));
        Assert.False(popups.TryShowPopup<OtherPopup>(Popups.Games, out _));
        // No popup is registered for Win. The request still closes the open one and ends the
        // blocking, but without calling OnHide.
        Assert.Null(popups.ShowPopup(Popups.Win));
        Assert.False(popups.IsBlocking || games.Owner.ActiveSelf);
        AssertHeard("show, show");
    }

    [GameFact]
    public void A_simple_popup_answers_by_group_id_and_is_dismissed_once()
    {
        var card = Canvas.Card("Hint", "Hint", 1000, 800);
        var yes = card.QuietButton("Yes", "ui/wide-green");
        var popup = Canvas.Add(new SimplePopup
        {
            graphic = card.Owner,
            graphicScaleAnimation = card.Add(new ScaleAnimation()),
            popupButtons = [new() { buttons = [] }, new() { buttonsId = 3, buttons = [yes] }],
        });
        // Started twice on purpose: the second start must not make the callbacks run twice.
        popup.StartPopup(true, resetPopup: false).StartPopup(true, resetPopup: false)
            .SetOnButtonsGroupClick(3, _ => Heard.Add("yes"))
            .SetOnButtonsGroupClick(1, _ => Heard.Add("nobody"))
            .SetOnDismiss(_ => Heard.Add("dismissed"));
        Run(0.4f);

        Tap(yes);
        Run(0.4f);
        Assert.False(card.Owner.ActiveSelf);
        Tap(Corner);
        // The click on "yes" already dismissed the popup. The backdrop is raised by hand so that
        // the tap has something to hit, and "dismissed" must not be heard again.
        backdrop.ShowBlurWithoutAnim();
        Tap(Corner);

        AssertHeard("yes, dismissed");
        Assert.Contains("Popup button with index 1 not found", Logged);
    }

    [GameFact]
    public void The_global_message_stays_four_seconds_after_its_last_showing()
    {
        var message = World.Spawn(MessageBanner.Template).Get<GlobalMessage>();
        Assert.False(GlobalMessage.IsActive());
        message.Show("Hello");
        Run(3);
        // A blank text keeps "Hello" but starts the four seconds anew, so the panel goes after 7
        // seconds in all.
        message.Show(" ");

        Assert.Equal(4, RunUntil(() => !message.messagePanel.ActiveSelf), 0.05f);
        Assert.Equal("Hello", message.label.Text);
        // Still true although the panel has just gone, so this answer does not mirror the panel.
        Assert.True(GlobalMessage.IsActive());

        Assert.False(World.Spawn(MessageBanner.Template).Exists());
        Assert.Same(message, GlobalMessage.Instance);
        Assert.False(GlobalMessage.IsActive());
    }

    private sealed class OtherPopup : PopupController;
}
