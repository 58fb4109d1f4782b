/*
 * Builds a game's card with its playable and its locked look both in place, layered in one face.
 * The girl and the play button form one group; the capsule, glow, padlock and a touch area on top
 * serve the locked look. GameListGame receives all these parts and switches between the looks. The
 * finished card is returned paired with its game, ready for the games popup.
 */
namespace Moonvale.Content;

/// <summary>One game's illustrated card, on which its girl plays, or waits in her capsule while it is locked.</summary>
public static class GameCard
{
    /// <summary>
    /// GamesScreen works out its row and panel from this size as well.
    /// </summary>
    public static readonly Vector2 Size = new(620, 880);

    /// <summary>
    /// Both the tint of a locked card and the colour its flash starts from, so the flash begins
    /// without a jump.
    /// </summary>
    private static readonly Color LockedTint = Color.Rgb(0x8478B4);
    private static readonly Vector2 GirlsPlace = new(-120, -150);

    /// <summary>A dormant card. The illustration leaves room for her feet at (-120, -150).</summary>
    public static PopupGame Build(GamesList game, string illustration, ClipPair pose, Action onPlay)
    {
        // Throws if the game has no entry in the lock table, so the entry must come before the
        // card.
        var girl = GameLocks.GirlOf(game);
        var root = Ui.Root(ObjectNames.GameCard(game), Size.X, Size.Y);
        var face = root.Box("Face").Stretch();
        var picture = face.Button("Illustration", $"progression/games/{illustration}", onPlay);
        // The girl and the buttons are not children of the picture, so a picture that shrank when
        // pressed would slip out from under them.
        picture.PressedScale = 1;

        var play = face.Part("Playable", new UiGroup()).Stretch();
        var puppet = play.Box("Girl").At(GirlsPlace.X, GirlsPlace.Y).Owner.AddUiSkeleton(GirlRig.Data, 125, pose.Right);
        puppet.Owner.Add(new SetSkinToGirlsSpine
        {
            data = GirlRoster.All.First(each => each.girlType == girl),
            skeletonAnimation = puppet,
        });
        play.Box("PlayPulse").At(0, -305).With(new UIPulsate { frequency = 4, amplitude = 0.05f })
            .QuietButton(ObjectNames.CardPlayButton, "ui/button-play", onPlay).Sized(240);

        var glow = face.Image("Glow", "ui/rays").Sized(570).At(0, 40).Tinted(Palette.Gold).Untouchable();
        var capsule = face.Part("Capsule", new UiGroup()).At(0, -160);
        // The picture's foot lies on the capsule's origin, so the rocking tips it about its base.
        capsule.Image("Picture", GirlPictures.Capsule(girl)).Within(330, 420).Pivot(Anchor.Bottom).At(0, 0);
        Idling.Rock(capsule.Owner, degrees: 4, period: 2.2f);
        var padlock = face.Image("Lock", "ui/lock").Sized(160).At(0, -290);
        var lockedTap = face.TouchArea("LockedTap");

        var card = root.Add(new GameListGame
        {
            play = play,
            background = picture.Add(new UiGroup()),
            backgroundImage = picture.Image,
            animalEgg = capsule,
            glow = glow.Owner.With(new SpinAnimation { objectToSpin = glow.Owner }),
            lockImage = padlock,
            inactiveClickHandler = lockedTap.Add(new UiGroup()),
            inactiveScaleFeedback = face.Add(new LerpScale { scaleIncrease = 0.05f, pulsateSpeed = 8, lerpCount = 2 }),
            inactiveColorFeedback = Flash(picture.Image, LockedTint, Color.Rgb(0xD98BB5)),
            lockInactiveColorFeedback = Flash(padlock, Color.White, Color.Rgb(0xFF7070)),
            disabledTint = LockedTint,
            enabledTint = Color.White,
        });
        // Wired last, as the handler belongs to the card component made just above.
        lockedTap.AsButton(card.OnClickInactive);

        // The look that a game with no lock keeps.
        card.Enable();
        return new PopupGame(game, card);
    }

    /// <summary>
    /// Speed and count equal those of the card's swelling, so change them together.
    /// </summary>
    private static LerpColor Flash(UiImage image, Color from, Color to) =>
        image.Add(new LerpColor { image = image, startColor = from, endColor = to, lerpSpeed = 8, lerpCount = 2 });
}
