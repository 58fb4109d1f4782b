namespace Moonvale.Platform;

/// <summary>A voice: harmonics shaped by a mouth that moves through the letters of a made-up word.</summary>
/// <param name="Size">Scales the mouth's resonances: 1 is a woman, 1.25 a child, 1.5 a kitten.</param>
/// <param name="Breath">How much air is in the tone.</param>
/// <param name="Brightness">0 is a hum, 1 a bright and reedy voice.</param>
public sealed record Singer(float Size = 1.22f, float Breath = 0.05f, float Brightness = 0.5f)
{
    private const int MostHarmonics = 24;
    private const float HighestHarmonic = 7000;
    private const float MouthSeconds = 0.014f;
    private const float ConsonantSeconds = 0.055f;

    [ThreadStatic]
    private static Mouth[]? moving;

    private static readonly Dictionary<char, Mouth> Letters = new()
    {
        ['a'] = new(850, 1250, 2800),
        ['e'] = new(520, 2000, 2800),
        ['i'] = new(320, 2450, 3200),
        ['o'] = new(500, 880, 2700),
        ['u'] = new(340, 800, 2600),
        ['m'] = new(250, 1000, 2300, Tone: 0.4f, Open: 0.12f),
        ['n'] = new(260, 1600, 2700, Tone: 0.4f, Open: 0.15f),
        ['l'] = new(350, 1300, 2900, Tone: 0.55f, Open: 0.5f),
        ['w'] = new(300, 650, 2400, Tone: 0.5f, Open: 0.6f),
        ['y'] = new(280, 2500, 3300, Tone: 0.6f, Open: 0.8f),
        ['b'] = new(220, 850, 2300, Tone: 0.06f, Open: 0.1f),
        ['d'] = new(220, 1800, 2800, Tone: 0.06f, Open: 0.1f),
        ['g'] = new(220, 2100, 2500, Tone: 0.06f, Open: 0.1f),
        ['p'] = new(300, 850, 2300, Tone: 0, Hiss: 0.25f, HissHertz: 900),
        ['t'] = new(300, 1800, 2800, Tone: 0, Hiss: 0.22f, HissHertz: 4200),
        ['k'] = new(300, 2100, 2500, Tone: 0, Hiss: 0.28f, HissHertz: 2200),
        ['h'] = new(650, 1600, 2800, Tone: 0, Hiss: 0.4f, HissHertz: 1700),
        ['s'] = new(300, 1900, 2800, Tone: 0, Hiss: 0.3f, HissHertz: 3600),
        [' '] = new(400, 1500, 2700, Tone: 0, Hiss: 0),
    };

    /// <summary>Says letters from "aeiou mnlwy bdg ptk hs" along a melody. Vowels take the time that is left.</summary>
    public Wave Say(string word, float seconds, Glide hertz)
    {
        var wave = Wave.Silence(seconds);
        int steps = wave.Length / Wave.ControlStep + 1;
        var mouths = Move(word, steps);
        Voice(wave.Samples, mouths, hertz);

        var hissHertz = WaveBuffers.Lend(steps, out bool lentHertz);
        var hiss = WaveBuffers.Lend(steps, out bool lentHiss);
        for (int step = 0; step < steps; step++)
        {
            hissHertz[step] = mouths[step].HissHertz * Size;
            hiss[step] = mouths[step].Hiss + Breath * mouths[step].Tone;
        }

        var air = Wave.Noise(seconds, word.Length)
            .BandPass(Glide.Over(hissHertz, steps), 2).LowPass(7000)
            .Shape(Glide.Over(hiss, steps));
        if (lentHertz && lentHiss)
        {
            WaveBuffers.GiveBack(hissHertz);
            WaveBuffers.GiveBack(hiss);
        }

        return wave.Add(0, air).Fade(0.015f, Math.Min(0.08f, seconds / 3));
    }

    /// <summary>
    /// The voice as an instrument that sings one syllable on every note. The syllable's vowel sounds on the beat and
    /// for the note's length; the consonants before it lead, as <see cref="Wave.Lead"/>.
    /// </summary>
    public NotePlayer Sings(string syllable) => (hertz, seconds) =>
    {
        float lead = Onset(syllable, seconds);
        return Say(syllable, lead + seconds, Glide.Through(hertz).Wobble(5.5f, 0.009f)).Leading(lead);
    };

    /// <summary>How long the consonants before a word's first vowel take when its vowels last about so long.</summary>
    private static float Onset(string word, float seconds)
    {
        int consonants = word.TakeWhile(letter => !IsVowel(letter)).Count();
        return consonants == word.Length ? 0 : consonants * Math.Min(ConsonantSeconds, 0.8f * seconds / word.Length);
    }

    private static bool IsVowel(char letter) => "aeiou".Contains(letter);

    private static float Resonance(float hertz, float centre, float width) =>
        1 / (1 + (hertz - centre) * (hertz - centre) / (width * width));

    // The mouth chases each letter in turn and never quite jumps, which is what joins letters into speech.
    // The mouth's way through a word, in an array that the thread keeps for the next word.
    private static Mouth[] Move(string word, int steps)
    {
        const float StepsPerSecond = (float)Mixer.SampleRate / Wave.ControlStep;
        int vowels = word.Count(IsVowel);
        float consonant = Math.Min(ConsonantSeconds * StepsPerSecond, 0.8f * steps / word.Length);
        consonant = vowels == 0 ? (float)steps / word.Length : consonant;
        float vowel = (steps - consonant * (word.Length - vowels)) / Math.Max(1, vowels);

        if (moving is null || moving.Length < steps)
        {
            moving = new Mouth[steps];
        }

        var mouths = moving;
        var mouth = Shape(word[0]);
        int index = -1;
        float letterEnd = 0;
        for (int step = 0; step < steps; step++)
        {
            if (step >= letterEnd && index < word.Length - 1)
            {
                letterEnd += IsVowel(word[++index]) ? vowel : consonant;
            }

            bool slurred = index > 0 && IsVowel(word[index]) && IsVowel(word[index - 1]);
            float stepsToArrive = Math.Max(MouthSeconds * StepsPerSecond, slurred ? vowel / 3 : 0);
            mouths[step] = mouth = mouth.Towards(Shape(word[index]), 1 / stepsToArrive);
        }

        return mouths;
    }

    private static Mouth Shape(char letter) =>
        Letters.TryGetValue(letter, out var mouth)
            ? mouth
            : throw new FormatException($"A voice cannot say \"{letter}\".");

    private void Voice(Span<float> samples, ReadOnlySpan<Mouth> mouths, Glide hertz)
    {
        var levels = new float[MostHarmonics];
        double phase = 0;
        float pitch = 0;
        int count = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Wave.ControlStep == 0)
            {
                // No throat holds a pitch dead still.
                float waver = MathF.Sin(Wave.Radians * 7.3f * i) + MathF.Sin(Wave.Radians * 17.9f * i);
                pitch = hertz.At(i, samples.Length) * (1 + 0.003f * waver);
                count = Math.Min(MostHarmonics, (int)(HighestHarmonic / pitch));
                Weigh(levels.AsSpan(0, count), pitch, mouths[i / Wave.ControlStep]);
            }

            samples[i] = Wave.SumHarmonics(phase, levels, count);
            phase += Wave.Radians * pitch;
        }
    }

    // The total is evened out, or a note would boom whenever a harmonic met a resonance.
    private void Weigh(Span<float> levels, float pitch, Mouth mouth)
    {
        float power = 0;
        for (int h = 0; h < levels.Length; h++)
        {
            float hertz = (h + 1) * pitch / Size;
            float upper = Resonance(hertz, mouth.Second, 190) + 0.45f * Resonance(hertz, mouth.Third, 260);
            float level = Resonance(hertz, mouth.First, 170) + (0.15f + 0.6f * Brightness) * mouth.Open * upper;
            levels[h] = (level + (h == 0 ? 0.35f : 0)) * Math.Min(1, (HighestHarmonic - (h + 1) * pitch) / 2000);
            power += levels[h] * levels[h];
        }

        float scale = 0.5f * mouth.Tone / MathF.Sqrt(power);
        for (int h = 0; h < levels.Length; h++)
        {
            levels[h] *= scale;
        }
    }

    /// <summary>Three resonances in hertz, how much tone and air come out, and how far the lips are parted.</summary>
    private readonly record struct Mouth(
        float First, float Second, float Third, float Tone = 1, float Open = 1, float Hiss = 0, float HissHertz = 2200)
    {
        public Mouth Towards(Mouth goal, float share) => new(
            float.Lerp(First, goal.First, share),
            float.Lerp(Second, goal.Second, share),
            float.Lerp(Third, goal.Third, share),
            float.Lerp(Tone, goal.Tone, share),
            float.Lerp(Open, goal.Open, share),
            float.Lerp(Hiss, goal.Hiss, share),
            float.Lerp(HissHertz, goal.HissHertz, share));
    }
}
