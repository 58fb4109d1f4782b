/*
 * Checks rides on the treadmill and the trampoline from the moment a girl is set down to her
 * walking off. GoTo enters the room and scrolls to the toy, and PutOn carries the girl there and
 * returns once the toy is equipped, so the timings in the tests count from then. Progress is read
 * from outside signs: names of clips, sounds in audio sources and particles that are playing. The
 * constructor saves one girl and both toys, and a test that needs more girls adds them before
 * Play.
 */
using Moonvale.Content;
using static GirlTypes;
using static Moonvale.Tests.Listening;

namespace Moonvale.Tests;

public sealed class GymJourneys : IDisposable
{
    private readonly Device device = new();

    public GymJourneys() =>
        device.Saved.WithAdults(FlowerGirl).WithToys(UnlockableItemType.Treadmill, UnlockableItemType.Trampoline);

    /// <summary>
    /// A point on the treadmill where a tap counts just like a tap on the girl; the test of five
    /// taps alternates between the two.
    /// </summary>
    private static Target Console => Target.InWorld(61.6f, 3);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void A_girl_who_stops_before_the_running_girl_walks_on_while_one_beside_the_treadmill_may_wait()
    {
        device.Saved.WithAdults(IceGirl, FoxGirl);
        device.Play(game =>
        {
            var treadmill = game.GoTo<Treadmill>();
            game.PutOn(treadmill);
            var at = treadmill.Owner.Position.X;
            // Both stand at the same depth, one in front of the runner and one 6 units aside, so
            // only the place in x differs.
            var (before, beside) = (game.StandGirl(IceGirl, at, z: 1), game.StandGirl(FoxGirl, at + 6, z: 1));

            // Less than the shortest wait of a girl left alone.
            game.Wait(0.5f);
            Assert.Equal((CharacterState.Walking, CharacterState.Waiting), (before.State, beside.State));
        });
    }

    [GameFact]
    public void Five_taps_speed_her_up_and_the_sixth_sends_her_off_dizzy_and_sparkling() => device.Play(game =>
    {
        var treadmill = game.GoTo<Treadmill>();
        var girl = game.PutOn(treadmill);
        // Index supplies the number of taps so far, from 0 to 5, beside the expected pace and
        // emitters. After three taps, for example, motor 3 sounds, the clip runs at double speed
        // and one emitter plays. Each round checks first and taps last, so the final round gives
        // the sixth tap.
        foreach (var (stage, (pace, emitters)) in new[] { (1, 0), (1, 0), (1, 0), (2, 1), (3, 2), (4, 3) }.Index())
        {
            game.Wait(0.55f);
            Assert.Equal([$"TreadmillMotor{stage}"], SoundsNamed("TreadmillMotor"));
            Assert.Equal(stage > 0, girl.skeletonAnimation.ClipName!.StartsWith("treadmill_run"));
            Assert.Equal(pace, girl.skeletonAnimation.Player.Current(0)!.TimeScale);
            Assert.Equal(emitters, Emitting(treadmill));
            game.WaitUntil(() => SoundsNamed("TreadmillStep") is not [], within: 1);
            game.Tap(stage % 2 == 0 ? Console : girl);
        }

        var clips = girl.skeletonAnimation.ClipsStarted();
        game.WaitUntil(() => girl.IsStrolling, within: 5);
        // Intersect keeps the order of the played clips and drops repeats, so this proves dizzy
        // came before shake, whatever the order of the second list.
        Assert.Equal(["dizzy", "shake"], clips.Select(name => name.Split('_')[0]).Intersect(["shake", "dizzy"]));
        Assert.Equal((0, 2), (Emitting(treadmill), Emitting(Sparkles(girl)!)));
        Assert.Empty(SoundsNamed("TreadmillMotor"));

        // The sparkles must live on without the treadmill: they are still there 19.5 seconds later
        // and gone after 20.5.
        treadmill.Owner.SetActive(false);
        Assert.NotNull(Sparkles(game.Wait(19.5f).Girl(FlowerGirl)));
        Assert.Null(Sparkles(game.Wait(1).Girl(FlowerGirl)));
    });

    [GameTheory]
    [InlineData(3, 0.6f, 3)]
    [InlineData(4, 0.6f, 4)]
    [InlineData(5, 0.3f, 3)]
    public void Left_alone_she_steps_off_after_five_seconds_and_sparkles_from_four_counted_taps(
        int taps, float every, int counted) => device.Play(game =>
    {
        var treadmill = game.GoTo<Treadmill>();
        var girl = game.PutOn(treadmill);
        // Taps that come too quickly are dropped: of five at 0.3 seconds apart every second one is
        // lost, which leaves three. The 3 seconds before and 4.3 after add up to more than five,
        // so the motor still running shows that tapping restarts the countdown.
        game.Wait(3).Tap(Console, taps, every).Wait(4.3f);
        Assert.Equal([$"TreadmillMotor{counted}"], SoundsNamed("TreadmillMotor"));

        game.WaitUntil(() => treadmill.State == ToyState.Removing, within: 0.8f);
        game.WaitUntil(() => girl.IsStrolling, within: 1.2f);
        Assert.Equal(counted > 3, Sparkles(girl) is not null);
    });

    [GameFact]
    public void Leaving_the_room_stops_the_motor() => device.Play(game =>
    {
        game.PutOn(game.GoTo<Treadmill>());
        game.Tap(ObjectNames.BackButton).WaitFor(ObjectNames.PlayButton);
        // The search covers every audio source in the world, so a motor that outlived the room
        // would be found.
        Assert.Empty(SoundsNamed("TreadmillMotor"));
    });

    [GameFact]
    public void The_first_trampoline_ride_has_six_bounces_with_their_dips_and_the_next_has_five() => device.Play(game =>
    {
        var trampoline = game.GoTo<Trampoline>();
        List<string> bounces = [];
        // Attached once, before both rides; the list is cleared for each ride instead, since a
        // second handler would count every bounce twice.
        game.Girl(FlowerGirl).skeletonAnimation.Player.EventRaised += (playback, name) =>
            bounces.AddRange(name.StartsWith("Trampoline") ? [name] : []);
        foreach (var count in (int[])[6, 5])
        {
            bounces.Clear();
            var girl = game.PutOn(trampoline);
            var clips = girl.skeletonAnimation.ClipsStarted();
            for (var bounce = 1; bounce <= count; bounce++)
            {
                // One more step lets the trampoline answer the event before its own clip on track
                // 1 is read.
                game.WaitUntil(() => bounces.Count == bounce, within: 1.1f).Step();
                var side = bounces[^1].Replace("Trampoline", "").ToLowerInvariant();
                Assert.Equal($"dip_{side}", trampoline.skeletonAnimation.Player.Current(1)!.Clip.Name);
            }

            game.WaitUntil(() => girl.IsStrolling, within: 4.5f);
            // Checked again after she has walked off, to catch a bounce too many during her
            // reaction.
            Assert.Equal(count, bounces.Count);
            Assert.Single(clips, name => girl.Animations.TrampolineReaction.Animations.Any(clip => clip.Name == name));
        }
    });

    [GameTheory]
    [InlineData("Treadmill", ToyState.Equipped)]
    [InlineData("Treadmill", ToyState.Removing)]
    [InlineData("Trampoline", ToyState.Equipped)]
    [InlineData("Trampoline", ToyState.Removing)]
    public void Called_away_in_a_ride_or_its_reaction_she_is_free_at_once_and_the_toy_works_again(
        string name, ToyState when) => device.Play(game =>
    {
        ToyBase toy = name == "Treadmill" ? game.GoTo<Treadmill>() : game.GoTo<Trampoline>();
        var girl = game.PutOn(toy);
        game.Tap(girl, times: 5).WaitUntil(() => toy.State == when).Wait(1.3f);
        // The state must have held through the 1.3 seconds, or she would be called away at a
        // different stage than the case names.
        Assert.Equal(when, toy.State);

        Assert.True(RoomBase.instance.GirlsManager.MoveAnimalOnscreen(FlowerGirl, playParticles: false));
        game.Step(2);
        Assert.Equal((ToyState.Empty, null), (toy.State, girl.toy));
        Assert.Empty(SoundsNamed("TreadmillMotor"));

        game.PutOn(toy);
        // A second ride must get its full time; anything left running from the interrupted one
        // could end it before 4.5 seconds.
        game.Wait(4.5f);
        Assert.Equal(ToyState.Equipped, toy.State);
        game.WaitUntil(() => girl.IsStrolling, within: 5);
    });

    private static PowerEffectBase? Sparkles(GirlBehaviour girl) =>
        girl.powerEffects.TryGetWorkingEffect(PowerEffectType.Treadmill);

    private static int Emitting(Component root) => root.Owner.AllInChildren<Particles>().Count(each => each.IsPlaying);
}
