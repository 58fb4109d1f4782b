/*
 * Drives a spawned sound player and reads the outcome from its main audio source. The constructor
 * sets up the saved data first and then spawns the player, which the tests share through one
 * field. Run moves engine time on between calls, so clip position, the play limit and the fade can
 * be checked after a known delay. The muting test goes through the saved SFX number and a button's
 * picture as well.
 */
using Moonvale.Content;
using SoundsPipkin;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class NamedSoundsTests : EngineTest
{
    private const string Long = "PK-ui-gift-received";
    private const string Other = "PK-ui-gift-click";

    private readonly SoundsController sounds;

    public NamedSoundsTests()
    {
        SavedData.Init();
        sounds = World.Spawn(GiftBar.SoundPlayer).Get<SoundsController>();
    }

    private AudioSource Source => sounds.mainSource;

    [GameFact]
    public void Playing_once_restarts_nothing_but_gives_way_to_another_clip()
    {
        // Starting at 0.5 and running 0.5 s puts the clip at 1 s. Had the second PlayOnce
        // restarted it, the position would read 0 instead.
        sounds.PlayOnce(Long, loop: false, Source, startTime: 0.5f);
        Run(0.5f);
        sounds.PlayOnce(Long);
        sounds.PlayOnce("Unknown");
        sounds.StopPlaying(Other);
        Assert.Equal(1, Source.Seconds, 0.05f);

        sounds.PlayOnce(Other);
        Assert.Equal((Other, 0f, true), (Source.Clip!.Name, Source.Seconds, Source.IsPlaying));
    }

    [GameFact]
    public void Three_limited_plays_pass_in_a_fifth_of_a_second()
    {
        // The four calls come with no time between them, so the fourth meets the limit. Plays
        // stops the source first, so IsPlaying tells only whether this call was let through.
        Assert.Equal([true, true, true, false], [Plays(), Plays(), Plays(), Plays()]);
        Run(0.22f);
        Assert.True(Plays());

        bool Plays()
        {
            Source.Stop();
            sounds.PlayRandom("PK-ui", loop: false, source: null, volume: 1, limited: true);
            return Source.IsPlaying;
        }
    }

    [GameFact]
    public void After_the_fade_out_sounds_can_only_be_stopped()
    {
        sounds.PlayOnce(Long, loop: true);
        sounds.FadeOutAllSourcesIn(1);
        // The run outlasts the one-second fade, so the calls below arrive when it is over.
        Run(1.1f);
        sounds.StopPlaying(Long);
        sounds.PlayOnce(Other);
        sounds.PlayOneShot(Other);
        sounds.PlayRandom("PK");

        Assert.Equal((0f, false), (Source.Volume, Source.IsPlaying));
    }

    [GameFact]
    public void Muting_follows_the_saved_switch_and_toggles_without_saving()
    {
        var (on, off) = (Art.Sprite("ui/button-sound-on"), Art.Sprite("ui/button-sound-off"));
        var button = World.Create("Button").Add(new UiImage());
        button.Add(
            new SoundsUiController { soundsButtons = [button], enabledSoundsImage = on, disabledSoundsImage = off });
        SavedData.SetInt("SFX", 0);
        sounds.UpdateSoundsStates();
        Assert.Equal((true, off, false), (Source.Mute, button.Sprite, sounds.GetMusicMuted()));

        // The toggle unmutes the source while the stored value stays 0. Reading with a default of
        // 1 tells a stored 0 from a missing one.
        sounds.MuteSounds();
        Assert.Equal((false, on, 0), (Source.Mute, button.Sprite, SavedData.GetInt("SFX", 1)));
    }
}
