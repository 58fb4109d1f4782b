namespace Moonvale.Content;

/// <summary>The stretch of the home in which one layer of music is heard.</summary>
public sealed record MusicZone(float Left, float Right)
{
    // Each layer is a little over half as loud at its edge, where its neighbour is too.
    private const float FadesFromInside = 6;
    private const float CarriesBeyond = 10;
    private const float CameraY = 2.2f;
    private const float CameraZ = -10;

    public static readonly MusicZone Garden = new(-112, -76);
    public static readonly MusicZone Disco = new(-76, -36);
    public static readonly MusicZone Room = new(-36, 21);
    public static readonly MusicZone Beach = new(21, 82);

    /// <summary>Adds a looping source in the middle of the zone, under a parent that stands at the origin.</summary>
    public AudioSource AddSource(SceneObject parent, AudioClip clip) =>
        parent.Child(clip.Name, (Left + Right) / 2, CameraY, CameraZ).Add(new AudioSource
        {
            Clip = clip,
            Loop = true,
            group = SoundMix.Music,
            positional = true,
            fullWithin = (Right - Left) / 2 - FadesFromInside,
            silentBeyond = (Right - Left) / 2 + CarriesBeyond,
            panning = 0.3f,
        });
}
