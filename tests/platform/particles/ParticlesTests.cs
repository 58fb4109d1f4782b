/*
 * Runs emitters on a stage and checks their counts, their state and the picture they leave. Time
 * passes through Run, Step and RunUntil, while At and AssertShows look at points of the drawn
 * frame. Expected counts and places follow from rate, lifetime and speed multiplied by the time
 * run.
 */
namespace Moonvale.Tests;

public sealed class ParticlesTests : PictureTest
{
    [GameTheory]
    [InlineData(AfterParticles.Destroy)]
    [InlineData(AfterParticles.Deactivate)]
    public void A_burst_puts_itself_away_once_its_children_are_done_too(AfterParticles afterwards)
    {
        var burst = Stage.Emitter("Burst", ParticlePresets.Burst(Square).Then(afterwards));
        // The child's 2 s outlast the burst's own pieces, so they set the time at which the parent
        // may go.
        burst.Owner.Emitter("Paper", ParticlePresets.Confetti(Square)).lifetime = 2;

        Assert.InRange(RunUntil(() => !burst.IsRunning), 2, 2.2f);
        Assert.Equal(afterwards == AfterParticles.Deactivate, burst.Owner.Exists());
        if (burst.Owner.Exists())
        {
            // Switching the object on again must set off a full new burst.
            burst.Owner.SetActive(true);
            Step();
            Assert.Equal(burst.burst, burst.Count);
        }
    }

    [GameFact]
    public void An_emitter_draws_its_pieces_of_every_size_in_one_batch()
    {
        var glitter = Stage.Emitter("Glitter", new Particles { sprites = [Square], perSecond = 60, lifetime = 5 });
        (glitter.size, glitter.startColor) = ((0.01f, 1.5f), Green);
        Run(1);

        // The first picture makes the page as fine as the largest piece wants.
        At(0, 0);
        At(0, 0);
        Assert.Equal(1, Display.Batches);
    }

    [GameFact]
    public void Stopping_lets_particles_live_out_and_playing_every_frame_does_not_restart_a_loop()
    {
        var loop = Stage.Emitter("Loop", new Particles { perSecond = 10, lifetime = 2 }.Waiting());
        Run(1);
        Assert.Equal((false, 0), (loop.IsPlaying, loop.Count));

        // At 60 frames a second this is 1.05 s, enough for 10 particles at 10 a second; a restart
        // on each Play would keep the count from building up.
        for (var frame = 0; frame < 63; frame++)
        {
            loop.Play();
            Step();
        }

        loop.Stop();
        Run(0.5f);
        // The oldest has lived about 1.45 s of its 2, so all ten are still there.
        Assert.Equal((false, 10), (loop.IsPlaying, loop.Count));
        Run(2);
        Assert.Equal(0, loop.Count);
    }

    /// <summary>
    /// Unturned, particles go up, 2 units in the 1 s run. A quarter turn about z sends them left,
    /// and a half turn about y mirrors that to the right.
    /// </summary>
    [GameTheory]
    [InlineData(0f, 0f, 0f, 0f, 2f)]
    [InlineData(0f, 0f, 90f, -2f, 0f)]
    [InlineData(0f, 180f, 90f, 2f, 0f)]
    public void Particles_leave_the_way_the_emitter_is_turned_with_its_present_looks(
        float x, float y, float z, float toX, float toY)
    {
        var jet = Stage.Emitter("Jet", new Particles { spread = 0, speed = 2, lifetime = 5 });
        jet.Owner.LocalEuler = new Vector3(x, y, z);
        (jet.startColor, jet.size) = (Green, 0.5f);
        jet.Emit(1);
        Run(1);
        // The sprite comes after the particle was emitted, so drawing must use the emitter's
        // present list.
        jet.sprites.Add(Square);

        // The point is 0.2 off the centre, just inside the square's half width of 0.25.
        AssertShows(Green, toX + 0.2f, toY);
    }

    [GameFact]
    public void Particles_on_a_canvas_are_drawn_there_at_the_stages_scale()
    {
        var stage = World.Create("Canvas").Add(new UiCanvas()).Stage("Stage", scale: 200);
        stage.Emitter("Glint", new Particles { sprites = [Square], size = 1, speed = 0, startColor = Red }).Emit(1);

        AssertShows(Red, 0.6f);
        AssertShows(Color.Black, 0.7f);
    }
}
