namespace Moonvale.Content;

/// <summary>The two players that last for the whole run, and the objects on which single sounds are played.</summary>
public static class SoundTemplates
{
    /// <summary>The volume at which each of the home's layers plays, in its zone.</summary>
    public const float LayerVolume = 0.8f;

    public static SceneObject SoundPlayer()
    {
        var player = new SceneObject("SoundController").At(0, 2.2f, -6);
        return player.With(new SoundController
        {
            source = player.Add(new AudioSource { group = SoundMix.Effects }),
            soundTemplate = () => SoundObject("Sound", SoundMix.Effects),
            voiceTemplate = () => SoundObject("Voice", SoundMix.Voiceover),
            sounds = SoundTable.Effects,
            voices = SoundTable.Babble,
            soundsCollectionsData =
            [
                PortalJumperSounds.Collections,
                new SoundsCollectionsData { soundsCollection = [PortalToySounds.Collection] },
            ],
        });
    }

    public static SceneObject MusicPlayer()
    {
        var player = new SceneObject("MusicController").With(
            new AudioSource { group = SoundMix.Music, Loop = true },
            new MusicController
            {
                introMusic = TitleTune.Clip,
                jumper = TowerTune.Clip,
                portalJumperMusic = PortalTune.Clip,
                puzzleMusic = PuzzleTune.Clip,
                coloringMusic = ColoringTune.Clip,
            });

        // The title's tune is wanted long before the stems, which join the queue as their sources are made.
        TitleTune.Clip.Prepare(urgent: true);
        var layers = player.Child("MainGameMusic");
        layers.Add(new MainGameMusic
        {
            roomMusic = Layer(layers, MusicZone.Room, RoomLayer.Stems),
            beachMusic = Layer(layers, MusicZone.Beach, BeachLayer.Stems),
            gardenMusic = Layer(layers, MusicZone.Garden, GardenLayer.Stems),
            discoMusicController = DiscoPlayer.AddTo(layers),
        });
        return player;
    }

    private static SceneObject SoundObject(string name, MixerGroup group)
    {
        var sound = new SceneObject(name);
        var source = sound.Add(
            new AudioSource { group = group, positional = true, fullWithin = 10, silentBeyond = 24 });
        return sound.With(new SoundSource { source = source });
    }

    private static MusicAndVolume Layer(SceneObject parent, MusicZone zone, AudioClip[] stems) =>
        new() { sources = [.. stems.Select(stem => zone.AddSource(parent, stem))], volume = LayerVolume };
}
