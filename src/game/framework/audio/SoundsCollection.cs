/// <summary>The sounds of one feature, asked for by name.</summary>
public sealed class SoundsCollection
{
    public required string soundsCollectionName;
    public required Sound[] sounds;

    public string SoundsCollectionName => soundsCollectionName;

    public AudioClip? GetSound(string soundName)
    {
        // The first entry of that name decides. If it has no clips it counts as missing, because
        // RandomClip would have nothing to pick from.
        if (Array.Find(sounds, sound => sound.name == soundName) is { clips.Length: > 0 } found)
        {
            return found.RandomClip();
        }

        Log.Error("Sound in collection not found: " + soundName);
        return null;
    }
}
