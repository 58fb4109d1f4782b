/*
 * Steps the engine and reads back whether a source plays, its position and the mixer's clock, all
 * of which must move on although no sample can be had. Each source is made on a fresh object with
 * a clip of known length. The expected values are sums of the seconds stepped, so the order of
 * play, pause and clip changes between the runs decides them.
 */
namespace Moonvale.Tests;

/// <summary>Sources with no sound device, as in every journey: nothing is heard, but time passes for them.</summary>
public class AudioSourceTests : EngineTest
{
    /// <summary>
    /// The length is given apart from the samples, so timing needs no rendering; the callback
    /// throws if anything asks for the samples.
    /// </summary>
    private static AudioClip Unheard(float seconds) =>
        new("unheard", Wave.SamplesIn(seconds), () => throw new InvalidOperationException("Nobody is listening."));

    private static AudioSource Source(float seconds, bool loop = false) =>
        World.Create("Source").Add(new AudioSource { Clip = Unheard(seconds), Loop = loop });

    [GameTheory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.8f, 1.8f)]
    public void A_clip_counts_as_playing_for_its_delay_and_length_whatever_the_time_scale(
        float pitch, float delay, float expected)
    {
        var source = Source(seconds: 1);
        source.Pitch = pitch;
        // Scaled time stands still, so the end must come from the mixer's clock: pitch 2 turns 1 s
        // into 0.5, and a delay of 0.8 makes 1.8.
        Time.Scale = 0;

        source.Play(delay);

        Assert.Equal(expected, RunUntil(() => !source.IsPlaying), 0.02f);
        Assert.Equal(expected, Mixer.Now, 0.02f);
    }

    [GameFact]
    public void Stems_stay_in_step_through_silence_uneven_frames_and_loops()
    {
        var stems = new[] { Source(0.5f, loop: true), Source(0.5f, loop: true), Source(0.25f, loop: true) };
        stems[1].Volume = 0;
        Array.ForEach(stems, stem => stem.Play());
        Step(7);
        var late = Source(0.5f, loop: true);
        late.Play();
        late.SamplePosition = stems[0].SamplePosition;

        for (var i = 0; i < 200; i++)
        {
            Engine.Step(0.003f + i % 7 * 0.0131f);
        }

        // The first stems start at frame 0, so the mixer's frame gives their place: 22050 frames
        // are one loop of 0.5 s, and the shorter stem wraps at 11025.
        var position = (int)(Mixer.Frame % 22050);
        Assert.Equal(
            [position, position, position % 11025, position], stems.Append(late).Select(s => s.SamplePosition));
    }

    [GameFact]
    public void A_position_set_beforehand_holds_for_one_start_and_a_pause_keeps_the_place()
    {
        var source = Source(seconds: 2);
        source.Seconds = 1;
        source.Play();
        Run(0.5f);
        source.Pause();
        Run(3);
        Assert.False(source.IsPlaying);

        source.Resume();
        Run(0.25f);
        // 1 + 0.5 + 0.25 seconds; the 3 s spent paused add nothing.
        Assert.Equal(1.75f, source.Seconds, 0.001f);

        source.Play();
        Assert.Equal(0, source.SamplePosition);
    }

    [GameFact]
    public void A_scheduled_end_holds_through_a_change_of_clip_and_spares_one_shots()
    {
        var source = Source(seconds: 5, loop: true);
        source.Play();
        source.StopAt(Mixer.Now + 1);
        source.PlayOneShot(Unheard(2));
        Run(0.5f);
        source.Clip = Unheard(9);
        Run(0.25f);
        Assert.Equal(0.25f, source.Seconds, 0.001f);

        // After 0.75 s the loop has 0.25 s left, but the one-shot of 2 s counts as playing for
        // another 1.25.
        Assert.Equal(1.25f, RunUntil(() => !source.IsPlaying), 0.02f);
    }

    [GameFact]
    public void An_inactive_object_falls_silent_and_cannot_be_started()
    {
        var source = Source(seconds: 1, loop: true);
        source.Play();
        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.False(source.IsPlaying);
    }
}
