namespace Moonvale.Content;

/// <summary>The game's three faders. Every source belongs to one, or it would ignore the sound switches.</summary>
public static class SoundMix
{
    public static readonly MixerGroup Music = new("MusicVolume", decibels: -6);
    public static readonly MixerGroup Effects = new("SFXVolume");
    public static readonly MixerGroup Voiceover = new("VoiceoverVolume");
    public static readonly MixerGroups Groups = new(Music, Effects, Voiceover);
}
