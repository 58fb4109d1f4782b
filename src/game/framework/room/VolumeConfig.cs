/// <summary>The mixer's levels in decibels as they were at launch, to come back to after muting.</summary>
public static class VolumeConfig
{
    public static float defaultMusicVolume;
    public static float defaultSFXVolume;
    public static float defaultVoiceoverVolume;
    public static bool areDefaultsSet;
}
