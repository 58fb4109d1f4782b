/*
 * Turns short written phrases into sung clips, one per phrase, named after the voice and counted
 * from 1. Phrases cuts each text into timed syllables, then has the singer say them one by one,
 * with a pitch drawn per syllable and a melody set by the closing sign. SoundTable trims the
 * number off to gather a voice's takes.
 */
namespace Moonvale.Content;

/// <summary>The girls' wordless talk: three voices, each with its own phrases, pace and pitch.</summary>
public static class Babbling
{
    private const float Breather = 0.09f;

    // A hyphen parts syllables and a blank parts words. The last sign sets the melody of the phrase.
    public static readonly AudioClip[] Clips =
    [
        .. Phrases(Voices.AVoice, Singers.Bright, hertz: 392, syllableSeconds: 0.14f,
            "ba-di-la mi-no.", "we-lo da-bi?", "ya-ti-da po-lei!", "mo-na-li ba.",
            "di-ba-do li-ya?", "ta-la wi-ba-dai!", "ne-mi go-la-bu.", "o-la pi-ta-mi?"),
        .. Phrases(Voices.BVoice, Singers.Soft, hertz: 311, syllableSeconds: 0.19f,
            "mu-lo wa-na.", "su-ma lu?", "ho-la mo-wei!", "nu-nu ba-lom.",
            "wo-mi na-lo?", "la-su-ma yo.", "u-ma do-lai!", "hm lo-me-nu."),
        .. Phrases(Voices.CVoice, Singers.Tiny, hertz: 523, syllableSeconds: 0.11f,
            "pi-ki-ti pi-pu!", "ti-ni-ki mi-yu?", "ki-pi de-de-li.", "bi-bi-di yi-pei!",
            "ni-ti pu-ki-ni?", "te-ki mi-mi-tu.", "yu-pi-li ki-ki!", "di-gi-di ni-pe?"),
    ];

    private static IEnumerable<AudioClip> Phrases(
        Voices voice, Singer singer, float hertz, float syllableSeconds, params string[] phrases) =>
        phrases.Select((phrase, index) =>
        {
            var syllables = Syllables(phrase, syllableSeconds);
            // The 0.18 seconds past the last syllable leave room for the reverb to fade.
            double seconds = syllables[^1].Start + syllables[^1].Seconds + 0.18;
            return Recipe.Effect($"{voice}{index + 1}", seconds, wave =>
            {
                // Seeded from the phrase's index and the voice's pitch, and created inside the
                // recipe, so each rendering draws the same pitches.
                var lilt = new Random(index + (int)hertz);
                foreach (var syllable in syllables)
                {
                    // Records compare by value, but the start times differ, so only the last
                    // syllable gets the phrase's sign.
                    char ending = syllable == syllables[^1] ? phrase[^1] : '-';
                    // Ranges from 0.9 to just under 1.18 times the base: 392 Hz gives about 353 to
                    // 463.
                    float pitch = hertz * (0.9f + 0.28f * lilt.NextSingle());
                    var melody = Melody(ending).Times(pitch);
                    wave.Add(syllable.Start, singer.Say(syllable.Letters, syllable.Seconds, melody));
                }

                wave.Reverb(0.08f, 0.6f);
            });
        });

    /// <summary>
    /// The last character is cut off as the sign, so a phrase without one would lose a letter. At a
    /// pace of 0.19, "su-ma lu?" starts its syllables at 0, 0.2375 and 0.5175 seconds, the last gap
    /// including the breather.
    /// </summary>
    private static List<Syllable> Syllables(string phrase, float pace)
    {
        List<Syllable> syllables = [];
        float start = 0;
        foreach (string word in phrase[..^1].Split(' '))
        {
            // The first syllable of a word is leant on, and each runs a little into the next.
            foreach (var (index, letters) in word.Split('-').Index())
            {
                float seconds = index == 0 ? 1.25f * pace : pace;
                syllables.Add(new(letters, start, seconds + 0.03f));
                start += seconds;
            }

            start += Breather;
        }

        // The closing syllable is drawn out, replacing its earlier length: 0.437 seconds at a pace
        // of 0.19.
        syllables[^1] = syllables[^1] with { Seconds = 2.3f * pace };
        return syllables;
    }

    /// <summary>
    /// The values are factors on the syllable's pitch, so a question ends at 1.4 times it. The last
    /// case serves the syllables inside a phrase.
    /// </summary>
    private static Glide Melody(char ending) => ending switch
    {
        '.' => [1, 0.95f, 0.8f],
        '?' => [0.95f, 1, 1.4f],
        '!' => [1.15f, 1.4f, 1.1f],
        _ => [0.97f, 1.04f, 0.98f],
    };

    private sealed record Syllable(string Letters, float Start, float Seconds);
}
