/*
 * Writes the logo's movement as keys into two clips that the caller owns, and plays nothing
 * itself. AddTo builds the emblem and the word, and Plait, Thread and Letters add their pictures
 * with the tracks that move them. They share one timetable, the constants in seconds from the
 * opening's start: threads trace the V while stitches appear, then knot and first letter pop
 * together at 1.35. The resting clip carries on from the opening's last pose, so the caller must
 * chain the two.
 */
namespace Moonvale.Content;

/// <summary>Three threads fly in and plait a V, a star ties it off, and the maker's name hops up below.</summary>
public static class WovenLogo
{
    public const float RestingSeconds = 1.6f;

    private const string Weave = "intro/weave";
    private const string Word = "intro/word";
    private const int Stitches = 18;
    private const float WeaveStarts = 0.35f;
    /// <summary>
    /// Midway between WeaveStarts and WeaveEnds, so a thread's x, going from -2.3 to 2.3, crosses 0
    /// as its y reaches the V's point.
    /// </summary>
    private const float WeaveTurns = 0.85f;
    private const float WeaveEnds = 1.35f;
    private const float ThreadsGone = 1.7f;
    private const float WordStarts = 1.35f;
    private const float LetterEvery = 0.09f;

    private static readonly Vector2 ArmTop = new(2.3f, 2.5f);

    public static void AddTo(UiElement parent, KeyframeClip opening, KeyframeClip resting)
    {
        var emblem = parent.Stage("Emblem", y: 220);
        var glow = emblem.Picture("Glow", Art.Sprite("ui/glow")).Tinted(Palette.Pink.WithAlpha(0.4f)).Owner;
        opening.Scale(glow, (WeaveStarts, 0), (WeaveEnds + 0.4f, 2.6f, Easing.SineOut));
        // Starts and ends at 2.6, the opening's last size, so neither the hand-over nor the loop
        // jumps.
        resting.Scale(
            glow, (0, 2.6f), (RestingSeconds / 2, 3, Easing.SineInOut), (RestingSeconds, 2.6f, Easing.SineInOut));

        Plait(emblem, opening);
        Thread(emblem, "pink", opening, from: new Vector2(-15, 5), lag: 0);
        Thread(emblem, "gold", opening, from: new Vector2(-15, 0), lag: 0.04f);
        Thread(emblem, "aqua", opening, from: new Vector2(-9, 9), lag: 0.08f);
        Letters(parent.Stage("Word", y: -260), opening, resting);
    }

    private static void Plait(SceneObject emblem, KeyframeClip opening)
    {
        for (var i = 0; i < Stitches; i++)
        {
            var stitch = emblem.Piece(Weave, $"stitch_{i + 1}");
            // The last stitch starts 17/18 of the way, at 1.294, so that its fade ends at about
            // 1.354, just as the knot appears.
            var time = Maths.Lerp(WeaveStarts, WeaveEnds, i / (float)Stitches);
            opening.Track(alpha => stitch.Alpha = alpha, (time, 0), (time + 0.06f, 1));
        }

        var knot = emblem.Piece(Weave, "knot").Owner;
        var glints = ParticlePresets.Burst(Art.Sprite("effects/sparkle"), Art.Sprite("effects/star"));
        emblem.Emitter("Glints", glints.Colored(Palette.Pink, Palette.Gold, Palette.Aqua).Waiting(), y: -ArmTop.Y);
        opening.Scale(knot, (WeaveEnds, 0), (WeaveEnds + 0.7f, 1, Easing.ElasticOut))
            .Turn(knot, (WeaveEnds, -140), (WeaveEnds + 0.5f, 0, Easing.BackOut))
            .Event(WeaveEnds, glints.Play);
    }

    private static void Thread(SceneObject emblem, string colour, KeyframeClip opening, Vector2 from, float lag)
    {
        var thread = emblem.Picture($"Thread {colour}", Art.Sprite($"intro/thread-{colour}"));
        var tip = thread.Owner;
        var (arrives, turns, leaves) = (WeaveStarts + lag, WeaveTurns + lag, WeaveEnds + lag);
        // The lag also fans the threads out: 0 leaves for (6, 8), 0.08 for (9.2, 4.8).
        var away = new Vector2(6 + 40 * lag, 8 - 40 * lag);
        // The turn of 65 degrees is the slope of an arm, 5 down over 2.3 across.
        opening.MoveX(tip, (0, from.X), (arrives, -ArmTop.X, Easing.SineOut), (leaves, ArmTop.X), (ThreadsGone, away.X))
            .MoveY(tip, (0, from.Y), (arrives, ArmTop.Y), (turns, -ArmTop.Y), (leaves, ArmTop.Y), (ThreadsGone, away.Y))
            .Turn(
                tip,
                (arrives - 0.1f, (ArmTop.WithX(-ArmTop.X) - from).Heading()),
                (arrives + 0.1f, -65),
                (turns - 0.06f, -65),
                (turns + 0.12f, 65),
                (leaves, 65),
                (leaves + 0.1f, (away - ArmTop).Heading()))
            .Scale(
                tip, (arrives - 0.1f, 1.2f), (arrives + 0.15f, 0.5f), (turns, 0.3f), (leaves, 0.5f), (ThreadsGone, 1))
            .Track(alpha => thread.Alpha = alpha, (0, 0), (0.1f, 1), (leaves + 0.1f, 1), (ThreadsGone, 0));
    }

    private static void Letters(SceneObject word, KeyframeClip opening, KeyframeClip resting)
    {
        foreach (var (i, group) in Art.Groups(Word).Index())
        {
            var letter = word.Piece(Word, group).Owner;
            // A letter takes 0.5 s to land, so the opening's 2.5 s holds eight: the eighth pops at
            // 1.98 and lands at 2.48.
            var pops = WordStarts + i * LetterEvery;
            opening.Scale(letter, (pops, 0), (pops + 0.3f, 1, Easing.BackOut))
                .MoveY(letter, (pops, -0.6f), (pops + 0.2f, 0.4f, Easing.QuadOut), (pops + 0.5f, 0, Easing.BounceOut));

            // Each bob must end, at bobs + 0.5, within RestingSeconds for the loop to close at
            // rest.
            var bobs = i * LetterEvery;
            resting.MoveY(
                letter, (bobs, 0), (bobs + 0.25f, 0.2f, Easing.SineInOut), (bobs + 0.5f, 0, Easing.SineInOut));
        }
    }
}
