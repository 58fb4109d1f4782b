/*
 * Turns lines of sung words into face clips. Sing splits a line into one word per tick, sets the
 * look for each bar, and hands each word to Say, which shapes the mouth and adds a small pulse.
 * The text is the timing: adding or dropping a word changes the clip's length and moves what
 * follows it.
 */
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>A singing face for each vocal line: four bars, one word to a tick. "-" holds and "." rests.</summary>
public static class GirlSingingClips
{
    public const string LalaWords =
        "la - la - la la la - | la - la la la - . . | la - la - la la la - | la la la - la - - .";

    public const string PapaWords =
        "pa pa . pa pa . pa . | pa pa . pa pa - . . | pa pa . pa pa . pa . | pa . pa . pa - - .";

    public const string ShoobaWords =
        "shoo - ba - shoo ba ba . | shoo - - ba ba - . . | shoo - ba - shoo ba ba . | shoo ba shoo ba shoo - - .";

    public const string NanaWords =
        "na na na na na - na - | na - - - . . na na | na na na na na - na - | na - na - na - - .";

    /// <summary>
    /// HomeKey.Tick has to remain a compile-time constant, or this one will not compile.
    /// </summary>
    private const float Tick = (float)HomeKey.Tick;
    private const int TicksPerBar = 8;
    /// <summary>
    /// Must stay shorter than a tick, or a word's vowel would come in on top of the next word.
    /// </summary>
    private const float ConsonantSeconds = 0.06f;

    internal static readonly Clip Lala = Sing("lala", LalaWords, Glad, Beaming);
    internal static readonly Clip Papa = Sing("papa", PapaWords, Calm, Winking);
    internal static readonly Clip Shooba = Sing("shooba", ShoobaWords, Sly, Serene);
    internal static readonly Clip Nana = Sing("nana", NanaWords, Beaming, Starstruck);

    private static Clip Sing(string name, string line, Pose oddBars, Pose evenBars)
    {
        // The bar marks go first, since one left in would count as a word and delay the rest by a
        // tick. Words need exactly one space between them: a double space yields an empty word,
        // which Say would sing as "la".
        var words = line.Replace("| ", "").Split(' ');
        return GirlRig.Data.Clip($"face_sing_{name}", words.Length * Tick, clip =>
        {
            // Counting from zero, ticks 0 and 16 open bars 0 and 2 and take oddBars; ticks 8 and
            // 24 take evenBars.
            for (var tick = 0; tick < words.Length; tick += TicksPerBar)
            {
                clip.Key(tick * Tick, tick / TicksPerBar % 2 == 0 ? oddBars : evenBars);
            }

            for (var tick = 0; tick < words.Length; tick++)
            {
                // A word lasts its own tick plus the unbroken run of "-" after it: "shoo - ba"
                // gives shoo 2 ticks, and "shoo - - ." gives it 3.
                Say(clip, words[tick], tick * Tick, 1 + words.Skip(tick + 1).TakeWhile(word => word == "-").Count());
            }
        });
    }

    private static void Say(ClipBuilder clip, string word, float time, int ticks)
    {
        // "la" has no arm of its own and takes the default.
        var (consonant, vowel) = word switch
        {
            "-" => (null, null),
            "." => (GirlMouth.Smile, GirlMouth.Smile),
            "shoo" => (GirlMouth.Ee, GirlMouth.Oo),
            "pa" or "ba" => (GirlMouth.Mm, GirlMouth.Ah),
            "na" => (GirlMouth.Ee, GirlMouth.Laugh),
            _ => (GirlMouth.Open, GirlMouth.Ah),
        };
        // A hold adds nothing, so the last vowel stays and the pulse begun with it runs on. A rest
        // does pass, and brings back the smile.
        if (vowel is not null)
        {
            clip.Show(time, GirlSlot.Mouth, consonant).Show(time + ConsonantSeconds, GirlSlot.Mouth, vowel)
                .Pulse(By.Scale(GirlBone.Mouth, 1.1f, 1.25f)
                    .Move(GirlBone.Brows, y: 0.02f), 1, time, time + ticks * Tick);
        }
    }
}
