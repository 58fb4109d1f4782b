/// <summary>Plays a cut-scene's clips where its actors stand, through the scene's sound player.</summary>
public static class CutSceneSound
{
    /// <summary>Nothing sounds where no sound player has been made, as in a scene opened on its own.</summary>
    public static AudioSource? PlayAt(AudioClip? clip, float x, bool loop = false) =>
        clip is not null && SoundController.instance.Exists()
            ? SoundController.instance.PlaySound(clip, x, loop)
            : null;

    public static AudioSource? PlayAt(Sounds sound, float x) =>
        SoundController.instance.Exists()
            ? SoundController.instance.PlaySound(sound, isSpatial: true, positionX: x)
            : null;

    public static void Stop(AudioSource? source)
    {
        if (SoundController.instance.Exists())
        {
            SoundController.instance.DestroySound(source);
        }
    }
}
