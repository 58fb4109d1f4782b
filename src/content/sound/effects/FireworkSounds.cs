namespace Moonvale.Content;

/// <summary>
/// Party fireworks. Ten go off in a second, so they are short, and pop rather than bang; the stage plays them at half
/// volume.
/// </summary>
public static class FireworkSounds
{
    public static readonly AudioClip Pop = Recipe.Effect("FireworkPop", 0.5, w => w
        .Add(0, Foley.Thud(150), 0.6f).Add(0, Foley.Puff(1100, 0.03f))
        .Add(0.08, Foley.Twinkle(0.4f), 0.5f));

    public static readonly AudioClip Fizz = Recipe.Effect("FireworkFizz", 0.6, w => w
        .Add(0, Foley.Puff(1900, 0.02f), 0.7f).Add(0.05, Foley.Crackle(0.45f, 22, 3200).Shape([1, 0.3f])));

    public static readonly AudioClip Volley = Recipe.Effect("FireworkVolley", 1.6, w => w
        .Add(0, Foley.Thud(85)).Add(0, Foley.Puff(600, 0.09f))
        .Add(0.15, Foley.Crackle(0.9f, 36, 2800, seed: 3).Shape([1, 0.2f]), 0.5f)
        .Add(0.1, Foley.Glitter(0.8f, 12), 0.5f).Reverb(0.2f));
}
