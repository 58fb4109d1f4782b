/// <summary>The takes of one sound effect.</summary>
public class Sound
{
    public required string name;
    public required AudioClip[] clips;

    public AudioClip RandomClip() => clips[Rng.Range(0, clips.Length)];
}
