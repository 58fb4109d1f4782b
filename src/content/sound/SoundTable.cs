/*
 * Groups clips by name without trailing digits, then gives each enum name its group. TakesByKind
 * must stay above the two properties, since static initialisers run in textual order.
 */
namespace Moonvale.Content;

/// <summary>Sorts the effects and voices into the sound controller's banks, by the names of their clips.</summary>
internal static class SoundTable
{
    /// <summary>
    /// CapsuleCrack1 to CapsuleCrack3 all land under CapsuleCrack.
    /// </summary>
    private static readonly ILookup<string, AudioClip> TakesByKind = new[]
    {
        GirlSounds.Clips, CatSounds.Clips, CapsuleSounds.Clips, ToySounds.Clips, MachineSounds.Clips,
        InterfaceSounds.Clips, SelectionSounds.Clips, TransitionSounds.Clips, MinigameSounds.Clips,
        ColoringSounds.Clips, HandGameSounds.Clips, Babbling.Clips, [RadioTune.Clip],
    }.SelectMany(clips => clips).ToLookup(clip => clip.Name.TrimEnd("0123456789".ToCharArray()));

    public static Sound[] Effects { get; } =
        [.. Enum.GetNames<Sounds>().Select(kind => new Sound { name = kind, clips = TakesOf(kind) })];

    /// <summary>
    /// Skips the lowest-valued name, which gets no bank.
    /// </summary>
    public static VoiceSound[] Babble { get; } =
        [.. Enum.GetNames<Voices>().Skip(1).Select(kind => new VoiceSound { name = kind, clips = TakesOf(kind) })];

    /// <summary>
    /// A kind without clips throws while the class initialises, rather than staying silent later.
    /// </summary>
    private static AudioClip[] TakesOf(string kind) =>
        TakesByKind.Contains(kind) ? [.. TakesByKind[kind]] : throw new KeyNotFoundException($"No clip for {kind}.");
}
