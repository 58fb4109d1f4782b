namespace Moonvale.Platform;

/// <summary>Makes clips from recipes: functions that lay sounds onto a silent wave of a known length.</summary>
public static class Recipe
{
    /// <summary>The loudness, in decibels, to which a clip is brought unless it asks for another.</summary>
    public const float Loudness = -19;

    /// <param name="louder">Decibels above the usual loudness; below it when negative.</param>
    public static AudioClip Effect(string name, double seconds, Action<Wave> recipe, float louder = 0) =>
        Clip(name, seconds, recipe, louder, isLoop: false);

    /// <summary>A clip that repeats without a seam: what rings past its end is heard at its start.</summary>
    public static AudioClip Loop(string name, double seconds, Action<Wave> recipe, float louder = 0) =>
        Clip(name, seconds, recipe, louder, isLoop: true);

    /// <summary>Takes of one effect, named "name1", "name2" and so on. The recipe is told which, from 0.</summary>
    public static AudioClip[] Takes(
        string name, int count, double seconds, Action<Wave, int> recipe, float louder = 0) =>
    [
        .. Enumerable.Range(0, count)
            .Select(take => Effect(name + (take + 1), seconds, wave => recipe(wave, take), louder)),
    ];

    private static AudioClip Clip(string name, double seconds, Action<Wave> recipe, float louder, bool isLoop)
    {
        return new AudioClip(name, Wave.SamplesIn(seconds), Render, isLoop);

        Wave Render()
        {
            var wave = Wave.Silence(seconds, isLoop);
            recipe(wave);
            return wave.Master(Loudness + louder);
        }
    }
}
