/*
 * Checks that the layers of the disco music stay in step. The constructor builds a player and
 * starts it, so a test begins with the music running. Raising a track only queues it for a shared
 * tick, while muting acts at once, and a filler track sounds when the instruments are silent. The
 * tests advance time by hand and compare volumes or sample positions.
 */
using Moonvale.Content;
using static DiscoMusicTrackType;

namespace Moonvale.Tests;

public sealed class DiscoMusicTests : EngineTest
{
    private readonly DiscoMusicController disco;

    public DiscoMusicTests()
    {
        disco = World.Spawn(() => DiscoPlayer.AddTo(new SceneObject("Music")).Owner.Parent!)
            .GetInChildren<DiscoMusicController>();
        disco.PlayMusic();
    }

    private (float Drums, float Bass, float Fill) Volumes =>
        (VolumeOf(Drums), VolumeOf(Bass), disco.additionalMusic.trackAudioSource.Volume);

    [GameFact]
    public void Tracks_drop_out_at_once_and_come_in_together_on_the_next_tick()
    {
        // Drums are queued at 0.4 s and bass at 0.6 s, yet both wait for the same tick, which
        // comes within four frames of the second call.
        Run(0.4f);
        disco.SetTrackVolume(Drums, 1);
        Run(0.2f);
        disco.SetTrackVolume(Bass, 1);
        Step(2);
        Assert.Equal((0, 0, 0), Volumes);
        Step(2);
        Assert.Equal((1, 1, 0), Volumes);

        disco.SetTrackVolume(Bass, 0);
        disco.ForceSetAllPlayingTracksVolume(0.5f);
        Assert.Equal((0.5f, 0, 0), Volumes);
        disco.SetTrackVolume(Drums, 0);
        Assert.Equal((0, 0, 0), Volumes);
        Run(0.33f);
        Assert.Equal((0, 0, 1), Volumes);
    }

    [GameFact]
    public void A_queued_entry_survives_a_mute_but_not_a_restart_and_an_unknown_track_changes_nothing()
    {
        disco.SetTrackVolume(Main, 1);
        Assert.Contains("Disco music track not found Main", Logged);
        Assert.Equal((0, 0, 1), Volumes);

        disco.SetTrackVolume(Bass, 1);
        disco.StopMusic();
        disco.PlayMusic();
        // The bass entry queued before the restart is gone, whereas this drums entry is still
        // carried out although a mute follows it.
        disco.SetTrackVolume(Drums, 1);
        disco.SetTrackVolume(Drums, 0);
        Run(0.35f);
        Assert.Equal((1, 0, 0), Volumes);
    }

    [GameFact]
    public void Each_voice_sings_its_verses_in_turn_and_in_step_with_the_halves_of_the_song()
    {
        var voices = disco.TracksWithAudioSequence.Select(voice => voice.sequence).ToList();
        Assert.All(voices.SelectMany(voice => voice.audioClips), clip => Assert.Equal(455_112, clip.SampleCount));
        // The extra 0.2 s keeps the readings clear of a verse boundary. A verse lasts 455,112 /
        // 44,100 = 10.32 s, so each pass moves on by one verse, and index 3 is followed by 0.
        Run(0.2f);
        foreach (var verse in new[] { 1, 2, 3, 0, 1 })
        {
            Run(10.32f);
            var expected = (verse, disco.MainTrack.trackAudioSource.SamplePosition % 455_112);
            Assert.All(voices, voice =>
                Assert.Equal(expected, (voice.CurrentAudioClipIndex, voice.audioSource.SamplePosition)));
        }
    }

    private float VolumeOf(DiscoMusicTrackType kind) =>
        disco.InstrumentsTracks.Single(track => track.trackType == kind).trackAudioSource.Volume;
}
