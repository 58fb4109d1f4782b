/// <summary>A running loop, and the name under which it can be stopped.</summary>
public sealed class CustomAudioSource
{
    public required AudioSource src;
    public required string identifier;
    public Routine? fadeIn;
}
