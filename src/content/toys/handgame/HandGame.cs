/*
 * Adds a rock, paper, scissors game to a room. AddTo builds a cloud with three buttons and two
 * result bubbles, all hidden at first, and gives them to one GirlsRockPaperScissors, which runs
 * the game. Buttons and results take their pictures from the same table of signs, so a sign looks
 * the same when picked and when shown.
 */
using static GirlsRockPaperScissors;

namespace Moonvale.Content;

/// <summary>Rock, paper, scissors in the room. Heights are from the feet of the girl whom the child plays.</summary>
public static class HandGame
{
    public const string ArtFile = "toys/hand-game";

    /// <summary>
    /// The lowest layer, for cloud and balloons. Faces and signs are at +1, check marks at +2 and
    /// the burst of a pick at +3.
    /// </summary>
    private const int Order = 44;
    /// <summary>
    /// Buttons stand at -1.95, 0 and 1.95. Their touch circles have radius 0.95, so neighbours stay
    /// 0.05 apart; with less spacing they would soon overlap.
    /// </summary>
    private const float ButtonSpacing = 1.95f;

    /// <summary>
    /// Listed from left to right. The name, not the enum's spelling, gives the sprite once it is in
    /// lower case: "Paper" finds "paper".
    /// </summary>
    private static readonly (ChoiceType Type, string Name)[] Signs =
        [(ChoiceType.Rock, "Rock"), (ChoiceType.Papper, "Paper"), (ChoiceType.Scissors, "Scissors")];

    public static void AddTo(RoomParts room)
    {
        var game = room.Root.Child("RockPaperScissors").With(new ScaleByZ());
        var backdrop = game.Child(ObjectNames.SignChoice, y: 4.3f);
        PopsUp(backdrop.Picture("Cloud", Art.Sprite(ArtFile, "cloud"), order: Order).Owner);
        backdrop.SetActive(false);
        game.Add(new GirlsRockPaperScissors
        {
            choiceButtons = [.. Signs.Select((sign, i) => Button(backdrop, sign.Type, sign.Name, i - 1))],
            choiceButtonsBg = backdrop,
            choiceButtonsHalfWidth = 3.4f,
            girl1ResultBubble = Result(game, ObjectNames.FirstSign),
            girl2ResultBubble = Result(game, ObjectNames.SecondSign),
            choiceImages = [.. Signs.Select(sign => new ChoiceImage(sign.Type, PictureOf(sign.Name)))],
        });
    }

    private static Sprite PictureOf(string sign) => Art.Sprite(ArtFile, sign.ToLowerInvariant());

    /// <summary>
    /// Place is -1, 0 or 1, counted from the middle. It also sets the pace of the scaling, 0.31,
    /// 0.35 or 0.39 s, so the three drift out of step.
    /// </summary>
    private static RockPaperScissorsChoiceButton Button(SceneObject backdrop, ChoiceType type, string name, int place)
    {
        var button = backdrop.Child($"Pick{name}", x: place * ButtonSpacing);
        // The face is an object of its own, so that it can be scaled without the touch circle and
        // the check mark, which belong to the button.
        var face = button.Picture("Face", PictureOf(name), order: Order + 1).Owner.Scaled(1.15f);
        var check = button.Picture("Check", Art.Sprite("ui/check"), 0.5f, -0.55f, Order + 2).Owner.Scaled(0.7f);
        check.SetActive(false);
        var choice = button.Add(new RockPaperScissorsChoiceButton
        {
            type = type,
            renderersParent = face,
            bubbleCollider = button.Add(new CircleCollider2D { Radius = 0.95f }),
            greenCheckMark = check,
            selectedFXPrefab = PickEffect,
            scaleAnimationTime = 0.35f + 0.04f * place,
            scaleAnimationOffset = 0.07f,
            autoPlayScaleAnimation = true,
            playClickSound = true,
        });
        button.Add(new Collideable { touchable = choice });
        return choice;
    }

    private static ResultBubble Result(SceneObject game, string name)
    {
        var bubble = game.Child(name, y: 2.95f);
        var balloon = bubble.Picture("Balloon", Art.Sprite(ArtFile, "balloon"), order: Order).Owner;
        PopsUp(balloon);
        bubble.SetActive(false);
        // The sign hangs from the balloon, so it grows along with it. It has no picture until
        // there is a result to show.
        return new ResultBubble(bubble, balloon.Picture("Sign", null, y: 1.05f, order: Order + 1).Scaled(0.92f));
    }

    /// <summary>
    /// Grows from 0.2 to 1 in 0.3 s, going a little past 1 on the way. The clip sets the scale
    /// outright, so a thing with another scale of its own would lose it.
    /// </summary>
    private static void PopsUp(SceneObject thing) =>
        thing.Add(new Animator(new KeyframeClip("Pop", 0.3f).Scale(thing, (0, 0.2f), (0.3f, 1, Easing.BackOut))));

    // It has to be over within the second that the check mark shows, or it would go off again with the next pick.
    private static SceneObject PickEffect()
    {
        var stars = ParticlePresets.Burst(Art.Sprite("effects/star"), Art.Sprite("effects/heart"))
            .Colored(Palette.Party);
        (stars.lifetime, stars.size, stars.sortingOrder) = ((0.5f, 0.75f), (0.45f, 0.8f), Order + 3);
        stars.speed = (6, 11);
        // The longest-lived star lasts 0.75 s, so a timer of 0.8 s lets a burst finish before its
        // object goes.
        return new SceneObject("Picked").With(stars, new DestroySelf { timer = 0.8f });
    }
}
