// Sounds that repeat until they are stopped, and their fades.
public sealed partial class SoundController
{
    /// <summary>A loop always gets a sound object at its x, whatever <paramref name="isSpatial"/> says.</summary>
    public AudioSource PlayLoopSound(
        Sounds sound, bool isSpatial = true, float positionX = 0, float volume = 1, bool addPitchVariation = false,
        float delay = 0)
    {
        float pitch = addPitchVariation ? RandomPitch() : 1;
        return StartLoop(sound.ToString(), sounds[(int)sound].RandomClip(), positionX, volume, pitch, delay).src;
    }

    public AudioSource PlayLoopSound(AudioClip clip, float volume = 1, float fadeDuration = 0)
    {
        var loop = StartLoop(clip.Name, clip, positionX: 0, volume: 0, RandomPitch(), delay: 0);
        loop.fadeIn = StartRoutine(FadeInSound(loop.src, volume, fadeDuration));
        return loop.src;
    }

    /// <summary>Stops the oldest loop of that kind.</summary>
    public void StopLoopSound(Sounds sound, float fadeDuration = 0)
    {
        ForgetLostLoops();
        string identifier = sound.ToString();
        StopLoopSound(loopingSounds.Find(loop => loop.identifier == identifier)?.src, fadeDuration);
    }

    /// <summary>Fades any source out, and then stops it if it is one of the loops.</summary>
    public void StopLoopSound(AudioSource? src, float fadeDuration)
    {
        if (!src.Exists())
        {
            return;
        }

        FindLoop(src)?.fadeIn?.Stop();
        StartRoutine(FadeOutSound(src, fadeDuration));
    }

    public void StopLoopSound(AudioSource? src)
    {
        ForgetLostLoops();
        if (FindLoop(src) is not { } loop)
        {
            return;
        }

        loopingSounds.Remove(loop);
        loop.src.Stop();
        loop.src.Volume = 0;
        loop.src.Owner.Destroy();
    }

    public IEnumerator<Wait> FadeInSound(AudioSource source, float volume, float duration)
    {
        float speed = (volume - source.Volume) / duration;
        for (float left = duration; left > 0 && source.Exists(); left -= Time.Delta)
        {
            source.Volume += speed * Time.Delta;
            yield return Wait.Frame;
        }

        source.Volume = volume;
    }

    public IEnumerator<Wait> FadeOutSound(AudioSource source, float duration)
    {
        float speed = -source.Volume / duration;
        while (duration > 0 && source.Exists() && source.IsPlaying && source.Volume > 0)
        {
            source.Volume += speed * Time.Delta;
            yield return Wait.Frame;
        }

        if (duration <= 0)
        {
            source.Volume = 0;
        }

        StopLoopSound(source);
    }

    private CustomAudioSource StartLoop(
        string identifier, AudioClip clip, float positionX, float volume, float pitch, float delay)
    {
        var player = PlayOnObject(soundTemplate, InRoom(positionX), clip, pitch, delay, destroyOnComplete: false);
        player.Loop = true;
        player.Volume = volume;

        ForgetLostLoops();
        var loop = new CustomAudioSource { src = player, identifier = identifier };
        loopingSounds.Add(loop);
        return loop;
    }

    private CustomAudioSource? FindLoop(AudioSource? src) => loopingSounds.Find(loop => loop.src == src);

    // Sound objects die with their scene, and a stale entry would be stopped in place of a loop that is sounding.
    private void ForgetLostLoops() => loopingSounds.RemoveAll(static loop => !loop.src.Exists());
}
