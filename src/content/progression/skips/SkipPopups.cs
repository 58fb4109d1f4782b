namespace Moonvale.Content;

/// <summary>The popup that sells a shorter wait: the time left now, above the time left after paying.</summary>
public static class SkipPopups
{
    private const float BarWidth = 700;
    private const float FillWidth = BarWidth - 28;

    public static void AddTo(RoomParts room) => room.Register(
        room.PopupLayer.SkipCard(ObjectNames.SkipEggTimePopup, new SkipEggTimePopup
        {
            popupType = Popups.AdSkipEggHatching,
            adLocation = AdPopupBase.AdLocationTypes.KeywordPurchaseTimeLimit,
            coinsBar = room.Screens.Manager.CoinsBar,
            rewardsData = Rewards.Table,
        }));

    /// <summary>A popup that has no coins bar set when it is made borrows the room's.</summary>
    public static T SkipCard<T>(this UiElement canvas, string name, T popup)
        where T : SkipEggTimePopup
    {
        var offer = canvas.PaidCard(name, "Speed up!", popup, Ribbon.Blue);
        // The bars are wide enough for hours, which keep the size of the digits.
        popup.Furnish(offer.Add(new SpeedUpTimer
        {
            updateFontSize = false,
            timer = TimeLeft(offer, ObjectNames.SkipNow, "ui/clock", "ui/bar-fill", y: 140),
            timerSpeedUp = TimeLeft(offer, ObjectNames.SkipAfter, "ui/star", "ui/bar-fill-green", y: -140),
        }));
        Idling.Float(offer.Image("Skip", "progression/skips/fast-forward").At(80, 0).Untouchable(), 8, period: 0.9f);
        return popup;
    }

    private static TimerCanvas TimeLeft(UiElement offer, string name, string icon, string fillArt, float y)
    {
        var row = offer.Box(name).At(80, y);
        row.Image("Icon", icon).Within(150, 150).At(-450, 0).Untouchable();
        row.Image("Track", "ui/bar-track").Sized(BarWidth, 120).Untouchable();
        var mask = row.Part("Mask", new UiRectMask { Padding = new Insets(Right: FillWidth) }).Sized(FillWidth, 92);
        var fill = mask.Image("Fill", fillArt).Stretch().Untouchable();
        var label = row.Box("Label").Scaled(1.4f).Text("TimeLeft", "", 55);
        return row.Add(new TimerCanvas { timeLeft = label, maskedProgress = fill.Owner, mask = mask });
    }
}
