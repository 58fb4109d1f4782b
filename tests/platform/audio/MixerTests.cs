/*
 * Mixes sources into a fake device and checks the very samples it was handed. WithPorts puts the
 * device in the engine's ports, Steady starts a source of constant level, and Listen plays the
 * part of the hardware by draining the queue before each step. Because the clip is flat, a change
 * in what was heard comes from the mixer and not from the sound. Samples are interleaved, left
 * then right, which the tests rely on when they index from the end.
 */
namespace Moonvale.Tests;

public class MixerTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the device exists even if WithPorts
    /// is called from there.
    /// </summary>
    private readonly Device device = new();

    protected override Ports WithPorts(Ports usual) => usual with { AudioSink = device };

    /// <summary>
    /// The clip's level is 0.5. In the second row -6.0206 dB halves it and the master halves it
    /// again, giving 0.125. Off to one side the squares of left and right keep their sum: about 0.5
    /// at 8 units, as in the centre, and 0.125 at 17, which is half the level.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, 1, 0.5f, 0.5f)]
    [InlineData(0, -6.0206f, 0.5f, 0.125f, 0.125f)]
    [InlineData(0, -80, 1, 0, 0)]
    [InlineData(8, 0, 1, 0.418f, 0.570f)]
    [InlineData(-17, 0, 1, 0.320f, 0.151f)]
    [InlineData(24, 0, 1, 0, 0)]
    public void Distance_side_group_and_master_volume_set_the_level(
        float x, float decibels, float master, float left, float right)
    {
        // The listener stands at 100 so that only the distance between the two can give the
        // expected levels, not the distance from the origin.
        var ears = World.Create("Ears").At(x: 100).Add(new AudioListener());
        var source = Steady();
        source.positional = true;
        source.group = new MixerGroup("Effects", decibels);
        source.Owner.At(100 + x);
        Mixer.MasterVolume = master;
        Listen(0.2f);

        // With the listener gone the level must hold, so its last place still counts; measured
        // from the origin, the source would be out of range.
        ears.Owner.Destroy();
        Listen(0.2f);

        Assert.Equal(left, device.Heard[^2], 0.002f);
        Assert.Equal(right, device.Heard[^1], 0.002f);
    }

    [GameFact]
    public void Nothing_done_to_a_sounding_source_clicks()
    {
        var source = Steady();
        Action[] changes =
        [
            () => source.Volume = 0.2f, () => source.Volume = 1, () => source.Mute = true, () => source.Mute = false,
            source.Pause, source.Resume, () => source.SamplePosition = 40, () => source.StopAt(Mixer.Now + 0.03),
            () => source.SamplePosition = 40, () => source.Play(), source.Owner.Destroy,
        ];
        Listen(0.1f);

        foreach (var change in changes)
        {
            change();
            Listen(0.1f);
        }

        // Skipping two floats pairs each sample with the next one of the same channel. A hard cut
        // of the 0.5 level would jump by 0.5, so a limit of 0.01 demands a ramp for every change.
        Assert.All(device.Heard.Zip(device.Heard.Skip(2)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        Assert.Equal(0, device.Heard[^1]);
    }

    [GameFact]
    public void One_shots_add_up_from_their_first_sample_but_never_clip()
    {
        var source = Steady();
        // Stopped before the first step, the loop adds nothing, which leaves 0.5 × 0.5 + 0.5 =
        // 0.75 from the two one-shots.
        source.Stop();
        source.PlayOneShot(source.Clip!, 0.5f);
        source.PlayOneShot(source.Clip!);
        Listen(0.1f);
        Assert.Equal(0.75f, device.Heard[0], 0.001f);

        // The first two still sound, so eight add up to 3.75 unless the mixer holds them under 1.
        for (var i = 0; i < 6; i++)
        {
            source.PlayOneShot(source.Clip!);
        }

        Listen(0.1f);
        Assert.InRange(device.Heard.Max(), 0.9f, 1);
    }

    [GameFact]
    public void The_clock_follows_the_device_and_runs_on_when_the_device_dies()
    {
        Listen(2);
        // The clock runs about 0.05 s past the 2 s listened to, as the mixer fills the queue ahead
        // of the device.
        Assert.Equal(2.05, Mixer.Now, 0.03);

        var source = Steady();
        source.Loop = false;
        // RunUntil does not drain the queue as Listen does, so the device seems stuck; the clip of
        // 1 s must end all the same.
        Assert.InRange(RunUntil(() => !source.IsPlaying), 1, 2);
    }

    [GameFact]
    public void A_clip_given_to_a_source_is_rendered_off_the_main_thread()
    {
        var thread = 0;
        var clip = new AudioClip("blip", 8, () =>
        {
            thread = Environment.CurrentManagedThreadId;
            return new float[8];
        });

        // Neither Play nor a step follows: handing over the clip is enough to start the rendering.
        World.Create("Source").Add(new AudioSource { Clip = clip });

        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    [GameFact]
    public void A_clip_let_go_plays_on_where_it_sounds_and_is_rendered_again_when_next_wanted()
    {
        var source = Steady();
        var renders = 0;
        var counted = new AudioClip("counted", 8, () =>
        {
            renders++;
            return [.. Enumerable.Repeat(0.25f, 8)];
        });
        counted.Render();
        Listen(0.1f);

        source.Clip!.LetGo();
        counted.LetGo();
        Listen(0.1f);

        // The source goes on sounding from what it holds, without making the clip rendered again.
        Assert.False(source.Clip.IsRendered);
        Assert.Equal(0.5f, device.Heard[^1], 0.001f);
        // Render gives 16-bit samples, hence the division to get back to 0.25.
        Assert.Equal(0.25f, counted.Render()[0] / (float)short.MaxValue, 0.001f);
        Assert.Equal(2, renders);
    }

    [GameFact]
    public void A_reverb_zone_rings_after_a_click_only_while_it_is_switched_on()
    {
        var click = new AudioClip("click", 64, () => [.. Enumerable.Repeat(0.8f, 64)]);
        click.Render();
        var source = World.Create("Source").Add(new AudioSource());
        var cave = World.Create("Cave").Add(new ReverbZone());
        float[] Tail()
        {
            Listen(0.05f);
            var start = device.Heard.Count;
            source.PlayOneShot(click);
            Listen(0.5f);
            // Skips 4096 stereo frames, far more than the click's 64, so that only the ring can be
            // left in the 4096 frames taken.
            return [.. device.Heard.Skip(start + 2 * 4096).Take(2 * 4096)];
        }

        Assert.Contains(Tail(), sample => MathF.Abs(sample) > 0.001f);
        cave.Enabled = false;
        // Lets the first ring die away, or it would be counted in the second tail.
        Listen(4);
        Assert.All(Tail(), sample => Assert.Equal(0, sample, 0.0001f));
    }

    private static AudioSource Steady()
    {
        var clip = new AudioClip("steady", Mixer.SampleRate, () => [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);
        // Rendered here and now, so the first step already has samples to mix and does not depend
        // on another thread.
        clip.Render();
        var source = World.Create("Source").Add(new AudioSource { Clip = clip, Loop = true });
        source.Play();
        return source;
    }

    private void Listen(float seconds)
    {
        for (var frame = 0; frame < Maths.Round(seconds / FrameTime); frame++)
        {
            // Takes a sixtieth of a second out of the queue, as playing it would; without this the
            // mixer would find the queue full and write no more.
            device.QueuedFrames = Math.Max(0, device.QueuedFrames - Mixer.SampleRate / 60);
            Step();
        }
    }

    private sealed class Device : IAudioSink
    {
        public List<float> Heard { get; } = [];

        public int QueuedFrames { get; set; }

        public void Write(ReadOnlySpan<float> stereo)
        {
            Heard.AddRange(stereo);
            // Two floats make one frame, and the queue is counted in frames.
            QueuedFrames += stereo.Length / 2;
        }
    }
}
