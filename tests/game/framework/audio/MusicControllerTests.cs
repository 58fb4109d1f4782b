/*
 * Follows one music player through its intro, the room's layered track and the puzzle music, by
 * running engine time and reading volumes. Intro and puzzle music share the Player source, while
 * the room track plays on the separate Stems.
 */
namespace Moonvale.Tests;

public class MusicControllerTests : EngineTest
{
    private readonly MusicController music = World.Spawn(Content.SoundTemplates.MusicPlayer).Get<MusicController>();

    private AudioSource Player => music.Owner.Get<AudioSource>();

    private IEnumerable<AudioSource> Stems => music.MainMusic.AllSources.SelectMany(each => each.Layer.Sources);

    [GameFact]
    public void The_intro_starts_unasked_and_neither_asking_again_nor_a_copy_disturbs_it()
    {
        Run(2.5f);
        Assert.Equal((music.introMusic, 1f), (Player.Clip, Player.Volume));

        music.ActivateIntroMusic();
        World.Spawn(Content.SoundTemplates.MusicPlayer);
        Run(1);

        // After 3.5 seconds the clip stands at 3, so it began about half a second in. A restart by
        // either call would leave it near 1.
        Assert.Equal(3, Player.Seconds, 0.1f);
        Assert.Same(music, Assert.Single(World.All<MusicController>()));
    }

    [GameFact]
    public void The_tune_fades_out_before_the_room_fades_in_and_a_game_takes_over_at_once()
    {
        Run(2);
        music.ActivateMainTrack();
        Assert.Equal(1, RunUntil(() => Stems.All(stem => stem.IsPlaying)), 0.05f);
        Assert.Null(Player.Clip);
        // The volume rises by 1 a second and stops at 0.8: half a second gives 0.5, and one more
        // second reaches the limit.
        Run(0.5f);
        AssertStems(playing: true, volume: 0.5f);
        Run(1);
        AssertStems(playing: true, volume: 0.8f);
        Assert.All(Stems, stem => Assert.Equal(music.MainMusic.Room.FirstSourceAtSample, stem.SamplePosition));

        music.DisableMainTrack();
        music.PlayPuzzleSoundtrack();
        Assert.Equal((music.puzzleMusic, true, 0f), (Player.Clip, Player.IsPlaying, Player.Volume));
        Run(1.1f);

        Assert.Equal(1, Player.Volume);
        // The stopped stems report 0.8, not 0, so the volume is put back once the fade is over.
        AssertStems(playing: false, volume: 0.8f);
    }

    [GameFact]
    public void A_fade_out_during_the_fade_in_lowers_the_layers_from_where_they_stand()
    {
        music.DisableMainTrack();
        music.ActivateMainTrack();
        Run(0.4f);

        music.DisableMainTrack();
        Run(0.2f);

        // Up for 0.4 seconds and down for 0.2 leaves 0.2; a fade from the full 0.8 would leave
        // 0.6.
        AssertStems(playing: true, volume: 0.2f);
        Assert.Empty(Logged);
    }

    [GameFact]
    public void Some_layer_is_well_heard_everywhere_but_on_the_dance_stage()
    {
        for (var x = -112f; x <= 82; x++)
        {
            var reach = Stems.Max(stem => stem.ReachAt(new Vector3(x, 2.2f, -10)));
            Assert.True(x is > -76 and < -36 || reach > 0.5f, $"Only {reach} of the music reaches x {x}.");
        }
    }

    private void AssertStems(bool playing, float volume) => Assert.All(Stems, stem =>
    {
        Assert.Equal(playing, stem.IsPlaying);
        Assert.Equal(volume, stem.Volume, 0.04f);
    });
}
