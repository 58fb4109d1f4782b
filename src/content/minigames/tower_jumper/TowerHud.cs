namespace Moonvale.Content;

/// <summary>The buttons, the score, the progress bar and the tutorial's finger.</summary>
public static class TowerHud
{
    private const string Pictures = $"{TowerArt.Folder}/ui";

    // Tight in the corners: a press that lies on the other side of the girl counts as a tap that way. On a narrow
    // screen they are smaller, so that the tower's outer columns pass beside them (see JumperCamera).
    private const float JumpInset = 156;
    private const float NarrowJumpInset = 100;
    private const float NarrowJumpScale = 0.62f;
    private const float JumpRadius = 145;
    private const float NarrowAspect = 1.5f;

    private static bool Narrow => Screen.Aspect < NarrowAspect;

    /// <summary>How far in from the screen's sides the jump buttons reach, in the canvas's units.</summary>
    public static float JumpButtonsReach =>
        Narrow ? NarrowJumpInset + (JumpRadius * NarrowJumpScale) : JumpInset + JumpRadius;

    /// <summary>The controls and gauges of a climb, and those kept out of sight while a girl is chosen.</summary>
    public sealed record Controls(
        UIAnimatedButton Back,
        UIAnimatedButton Left,
        UIAnimatedButton Right,
        UiText Score,
        JumperBarController Progress,
        JumperTutorial Tutorial,
        IReadOnlyList<UiElement> HiddenWhileChoosing);

    /// <summary>The score goes on the given layer.</summary>
    public static Controls AddTo(UiCanvas canvas, UiElement overCoins, JumperControllerV2 tower)
    {
        var back = Place("BackPlace", Anchor.TopRight, -130, -130);
        var backButton = back.QuietButton(ObjectNames.BackButton, "ui/button-home", tower.Back)
            .Owner.Get<UIAnimatedButton>();

        var (inset, jumpSize) = Narrow ? (NarrowJumpInset, NarrowJumpScale) : (JumpInset, 1);
        var (leftPlace, rightPlace) = (
            Place("LeftPlace", Anchor.BottomLeft, inset, inset).Scaled(jumpSize),
            Place("RightPlace", Anchor.BottomRight, -inset, inset).Scaled(jumpSize));
        var left = JumpButton(leftPlace, ObjectNames.JumpLeft, "jump-left", tower.OnLeftButtonClick);
        var right = JumpButton(rightPlace, ObjectNames.JumpRight, "jump-right", tower.OnRightButtonClick);

        // Under the coins bar, beside the tower's first column: at the top of the screen it would hide the row ahead.
        // The coins that fly up to the bar pass behind it.
        var score = overCoins.Box("ScorePlace").Pin(Anchor.TopLeft, 200, -290);
        var text = score.Text(ObjectNames.Score, "0", 140).Sized(340, 170).Aligned(TextAlign.Start).At(175, 0);
        text.Image("Steps", $"{Pictures}/steps").Pin(Anchor.Left, -85).Untouchable();

        // On a narrow screen it stands over the last column, and must leave those platforms in sight.
        var gaugeSize = Narrow ? 0.7f : 1;
        var gauge = Place("GaugePlace", Anchor.Right, -75 * gaugeSize, 35).Scaled(gaugeSize);
        var tutorial = canvas.Box("Tutorial").Add(new JumperTutorial
        {
            tutorialFingerRect = Finger(canvas),
            leftJumpButton = left,
            rightJumpButton = right,
        });
        return new Controls(
            backButton,
            left.Owner.Get<UIAnimatedButton>(),
            right.Owner.Get<UIAnimatedButton>(),
            text,
            ProgressBar(gauge),
            tutorial,
            [back, leftPlace, rightPlace, score, gauge]);

        UiRect Place(string name, Vector2 anchor, float x, float y) => canvas.Box(name).Pin(anchor, x, y);
    }

    // She jumps as the finger comes down, just as for a tap beside her.
    private static UiButton JumpButton(UiElement place, string name, string art, Action jump)
    {
        var button = place.QuietButton(name, $"{Pictures}/{art}");
        button.Owner.GetInChildren<UiEventTrigger>().Pressed.Add(_ => jump());
        return button;
    }

    private static JumperBarController ProgressBar(UiElement place)
    {
        var frame = place.Image(ObjectNames.ProgressBar, $"{Pictures}/gauge").Untouchable();
        var bar = frame.Box("Bar", 84, 756).At(0, 2);

        // Both buildings hang from their roofs, and slide up into view as the levels rise.
        var window = bar.Box("Window").Stretch().With(new UiRectMask());
        var skyscraper = Building("Skyscraper", "gauge-skyscraper", height: 470);
        var house = Building("House", "gauge-house", height: 0);

        var gift = bar.Box("GiftMarker", 84, 84).Pivot(Anchor.Bottom).Pin(Anchor.Bottom);
        Idling.Rock(gift.Image("Box", TowerPieces.GiftPicture).Within(125, 125).At(0, 8).Untouchable().Owner, 6, 1.4f);

        var girl = bar.Box("GirlMarker").Pin(Anchor.Bottom);
        var face = girl.Image("Ring", $"{Pictures}/marker").At(-112, 12).Untouchable()
            .Image("Face", GirlPictures.Face(GirlTypes.FlowerGirl)).Within(116, 116).Untouchable();

        return frame.Add(new JumperBarController
        {
            rectProgress = bar,
            rectSkyScraper = skyscraper,
            rectHouse = house,
            rectGiftBox = gift,
            rectGirl = girl,
            girlFace = face,
            faceOf = GirlPictures.Face,
        });

        UiRect Building(string name, string art, float height) =>
            window.Image(name, $"{Pictures}/{art}").Untouchable().Pivot(Anchor.Top).Pin(Anchor.Bottom, 0, height).Rect;
    }

    // It is pinned low on the right of a button, and reaches down onto it from above.
    private static UiRect Finger(UiElement canvas)
    {
        var finger = canvas.Box(ObjectNames.TutorialFinger).Inactive();
        var hand = finger.Box("Fingertip").At(-140, 165);
        hand.Image("Hand", "ui/hand").Pivot(new Vector2(0.36f, 0.96f)).At(0, 0).Scaled(1.15f).Turned(180).Untouchable();
        Idling.Float(hand, height: 35, period: 0.8f);
        return finger;
    }
}
