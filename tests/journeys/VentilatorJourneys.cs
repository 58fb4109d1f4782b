/*
 * Drops a girl onto the ventilator and checks its two shows, named Spine and Code, from landing to
 * walking off. Enter finds the toy and the girl, Drop puts her on, and RideToTheEnd records her
 * path until the toy lets her go. The wind particles, the fan's sound, the blades and her shadow
 * are followed beside the toy's state, because each of them has to be stopped or restored on its
 * own.
 */
using Moonvale.Content;
using static Moonvale.Tests.Listening;
using static Ventilator.AnimationsUsing;

namespace Moonvale.Tests;

public sealed class VentilatorJourneys : IDisposable
{
    private readonly Device device = new();

    public VentilatorJourneys() =>
        device.Saved.WithAdults(GirlTypes.FlowerGirl).WithToys(UnlockableItemType.Ventilator);

    public void Dispose() => device.Dispose();

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_shows_occur_and_after_a_ride_or_a_swipe_all_is_still_and_she_has_her_shadow(bool swiped) =>
        device.Play(game =>
        {
            var (fan, girl) = Enter(game);
            var (wind, skeleton) = (fan.ventilatorAnimations.windParticles, girl.skeletonAnimation.Skeleton);
            var blades = fan.ventilatorSpineAnimations.ventilatorSkeleton.Player;
            var shadow = skeleton.GetSlot(GirlSlot.Shadow);
            List<Ventilator.AnimationsUsing> shows = [];
            // The game picks the show, so rides go on until each has come up twice. The range
            // check ends the test when fifteen rides have not been enough, instead of letting it
            // loop for ever.
            while (shows.Count(show => show == Spine) < 2 || shows.Count(show => show == Code) < 2)
            {
                Assert.InRange(shows.Count, 0, 15);
                Drop(game, fan, girl);
                // Read while she is on the toy, when it names the show being played.
                shows.Add(fan.CurrentUsingAnim);
                Assert.Equal((true, true), (wind.IsPlaying, FanIsHeard()));
                if (swiped)
                {
                    game.Wait(1.2f).Swipe(girl, new Vector2(200, -200));
                    Assert.Equal(ToyState.Removing, fan.State);
                }
                else
                {
                    RideToTheEnd(game, fan, girl);
                }

                // Wind and sound stop as soon as she is let go, but the shadow stays away until
                // she has landed.
                Assert.Equal((false, false, null), (wind.IsPlaying, FanIsHeard(), shadow.AttachmentName));
                game.WaitUntil(() => girl.IsStrolling, within: 1.5f).Wait(0.6f);
                // The clip remains on the blades' track 1 with a time scale of 0, so they stand
                // still.
                Assert.Equal(("shadow", 0), (shadow.AttachmentName, blades.Current(1)!.TimeScale));
                // The floor's height depends on depth, so her y is compared with the one that
                // belongs to her z.
                Assert.Equal(RoomBase.GetYFromZ(girl.Owner.Position.Z), girl.Owner.Position.Y, 0.1f);
            }

            Assert.DoesNotContain(game.Logged, line => line.Contains("working"));
        });

    [GameFact]
    public void Either_show_runs_to_its_end_without_a_sound() => device.Play(game =>
    {
        var (fan, girl) = Enter(game);
        var ended = 0;
        // With her own behaviour switched off and her body kinematic, nothing but the show moves
        // her.
        girl.Enabled = false;
        girl.rb.IsKinematic = true;

        // Null stands in the place of the sound. The end callback must still come, and the count
        // proves it came once for each show before the next step.
        fan.ventilatorSpineAnimations.StartAnimations(girl, null, () => ended++);
        game.WaitUntil(() => ended == 1, within: 10);
        fan.ventilatorAnimations.StartAnimations(girl, null, () => ended++);
        game.WaitUntil(() => ended == 2, within: 14);
    });

    private static (Ventilator, GirlBehaviour) Enter(GameDriver game) =>
        (game.GoTo<Ventilator>(), game.Girl(GirlTypes.FlowerGirl));

    private static void Drop(GameDriver game, Ventilator fan, GirlBehaviour girl)
    {
        // She falls from 1.5 above the toy, carried in from 3 units to the left and 3 in depth.
        game.DropAt(girl.GirlType, fan.Owner.Position, height: 1.5f, fromX: -3, fromZ: -3);
        game.WaitUntil(() => fan.State == ToyState.Equipped, within: 2);
    }

    private static void RideToTheEnd(GameDriver game, Ventilator fan, GirlBehaviour girl)
    {
        List<Vector3> way = [];
        List<float> tilts = [];
        // Samples on each check, before looking at the state, so the last sample is from the step
        // on which the toy let her go.
        game.WaitUntil(() =>
        {
            // Taken relative to the seat, so 0 means exactly above it.
            way.Add(girl.skeletonAnimation.BonePosition(GirlBone.Figure) - fan.toySnapPosition.Position);
            tilts.Add(fan.ventilatorAnimations.windParticles.Owner.Euler.X - 90);
            return fan.State != ToyState.Equipped;
        }, within: 14);

        // The Code show swings her 1.7 units to either side and tilts the wind by 25 degrees each
        // way; in the Spine show both stay at 0.
        var reach = fan.CurrentUsingAnim == Code ? 1.7f : 0;
        Assert.Equal(-reach, way.Min(at => at.X), 0.1f);
        Assert.Equal(reach, way.Max(at => at.X), 0.1f);
        var tilt = fan.CurrentUsingAnim == Code ? 25 : 0;
        Assert.Equal((-tilt, tilt), (Maths.Round(tilts.Min()), Maths.Round(tilts.Max())));
        // Whatever the swing, she must be back over the middle when it ends.
        Assert.Equal(0, way[^1].X, 0.05f);
        Assert.InRange(way.Max(at => at.Y), 0.5f, 2);

        // The first show ends by setting her down a whole unit at once, which must not be seen.
        Assert.InRange(way.Zip(way.Skip(1), Vector3.Distance).Max(), 0, 0.4f);
    }

    private static bool FanIsHeard() => Sounding(nameof(Sounds.FanWorking)) is not [];
}
