using Moonvale.PortalJumper;

namespace Moonvale.Content;

using ProgressBar = Moonvale.PortalJumper.ProgressBar;

/// <summary>The climb's controls and gauges: home, the two jump buttons, the score and the bar to the prize.</summary>
public static class PortalHud
{
    // Tight in the corners, so that the docks of the outer slots stay clear of them.
    private const float JumpInset = 150;
    private const float NarrowJumpScale = 0.7f;
    private const float NarrowJumpInset = 105;
    private const float NarrowAspect = 1.5f;

    private static bool Narrow => Screen.Aspect < NarrowAspect;

    /// <summary>What of the HUD the climb drives, and what hides while a girl is chosen.</summary>
    public sealed record Controls(
        UiButton Home,
        CharacterControlButtons Jumps,
        UiText Score,
        ProgressBar Progress,
        IReadOnlyList<UiElement> HiddenWhileChoosing);

    public static Controls AddTo(UiCanvas canvas)
    {
        var homePlace = canvas.Box("HomePlace").Pin(Anchor.TopRight, -130, -130);
        var home = homePlace.QuietButton(PortalNames.HomeButton, "ui/button-home");

        var (inset, size) = Narrow ? (NarrowJumpInset, NarrowJumpScale) : (JumpInset, 1);
        var leftPlace = canvas.Box("LeftPlace").Pin(Anchor.BottomLeft, inset, inset).Scaled(size);
        var rightPlace = canvas.Box("RightPlace").Pin(Anchor.BottomRight, -inset, inset).Scaled(size);
        var left = leftPlace.QuietButton(PortalNames.JumpLeft, $"{PortalArt.Ui}/jump-left").Sized(300);
        var right = rightPlace.QuietButton(PortalNames.JumpRight, $"{PortalArt.Ui}/jump-right").Sized(300);
        var jumps = canvas.Owner.Add(new CharacterControlButtons
        {
            leftButton = left.Owner.GetInChildren<UiEventTrigger>(),
            rightButton = right.Owner.GetInChildren<UiEventTrigger>(),
        });

        // On a plate like the coins' bar above it, so that it reads over the docks that scroll behind it.
        var scorePlace = canvas.Box("ScorePlace").Pin(Anchor.TopLeft, 170, -290);
        // Both from their left ends, as the plate grows with the digits.
        var plate = scorePlace.Image("Plate", $"{PortalArt.Ui}/score-plate").Sized(450, 135).Pivot(Anchor.Left)
            .At(-95, 0).Untouchable();
        scorePlace.Image("Dock", $"{PortalArt.Ui}/dock-icon").Within(130, 70).At(-10, -2).Untouchable();
        var score = scorePlace.Text(PortalNames.Score, "0", 96).Plain(Palette.Ink).Sized(0, 120).Pivot(Anchor.Left)
            .At(80, 4);
        score.FitWidth = true;
        scorePlace.Add(new ScorePlate { plate = plate, score = score });

        var gaugeSize = Narrow ? 0.72f : 0.9f;
        var gauge = canvas.Box("GaugePlace").Pin(Anchor.Right, -80 * gaugeSize, 40).Scaled(gaugeSize);
        return new Controls(home, jumps, score, Gauge(gauge), [homePlace, leftPlace, rightPlace, scorePlace, gauge]);
    }

    private static ProgressBar Gauge(UiElement place)
    {
        var frame = place.Image(PortalNames.ProgressBar, $"{PortalArt.Ui}/gauge").Untouchable();
        var bar = frame.Box("Bar", 84, 760).At(0, 0);
        var gift = bar.Box("GiftMarker", 110, 110).Pivot(Anchor.Bottom).Pin(Anchor.Bottom);
        var prize = gift.Image("Prize", PortalPieces.CatPicture).Sized(150).At(0, 40).Untouchable();
        Idling.Rock(prize.Owner, 6, 1.4f);
        var girl = bar.Box("HelmetMarker", 110, 110).Pin(Anchor.Bottom);
        girl.Image("Helmet", $"{PortalArt.Ui}/helmet").Sized(120).At(-95, 0).Untouchable();
        return frame.Add(new ProgressBar
        {
            graphic = frame.Owner,
            barRect = bar,
            characterIconRect = girl,
            giftIconRect = gift,
            giftImage = prize,
        });
    }
}
