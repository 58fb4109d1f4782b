/*
 * Follows a talisman through its clips and callbacks. Spawned makes one from the template and
 * steps once, then tests open and close it through its animation component and read the puppet's
 * tracks: track 0 carries the talisman's own clips and track 1 the window's. A separate test sets
 * its data before and after unlocking and compares what is visible.
 */
using Moonvale.Content;
using Moonvale.Talismans;
using Vexaloom;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>A talisman's opening and closing, on its own, as the closet plays them.</summary>
public sealed class TalismanTests : BareRoomTest
{
    public TalismanTests() => SavedData.Init();

    [GameFact]
    public void Each_opening_picks_a_group_afresh_and_closes_with_that_group()
    {
        var (talisman, opening) = Spawned();
        var groups = new HashSet<AnimationsGroup>();
        for (var i = 0; i < 12; i++)
        {
            // Declared inside the loop, so that a callback from an earlier round cannot set the
            // flag of this one.
            var opened = false;
            opening.OpenTalisman(Puppet(talisman), talisman.Owner, () => opened = true);
            var group = opening.SelectedAnimationsGroup!;
            Assert.Contains(Track(talisman, 0), group.openAnimations);
            RunUntil(() => opened, within: 4);
            // The clip changes from the open list to the show list by the time the callback comes,
            // and both must belong to the group chosen for this round.
            Assert.Contains(Track(talisman, 0), group.showAnimations);
            Assert.Equal(TalismanRig.WindowOpen, Track(talisman, 1));

            var closed = false;
            opening.CloseTalisman(() => closed = true);
            Assert.Contains(Track(talisman, 0), group.closeAnimations);
            Assert.Equal(TalismanRig.WindowClose, Track(talisman, 1));
            RunUntil(() => closed, within: 2);
            groups.Add(group);
        }

        // Repeats are allowed; twelve rounds need only bring up two different groups.
        Assert.True(groups.Count > 1, "every opening took the same group");
    }

    [GameFact]
    public void Closing_half_open_stops_the_opening_so_the_plate_never_shows_and_nothing_is_left_running()
    {
        var (talisman, opening) = Spawned();
        var (opened, closed) = (false, false);
        opening.OpenTalisman(Puppet(talisman), talisman.Owner, () => opened = true);
        // Half a second is too short for the opening to finish. The three seconds after closing
        // would give a leftover opening time to call back or show the hologram.
        Run(0.5f);
        opening.CloseTalisman(() => closed = true);
        Assert.False(opening.Opened);
        Run(3);
        Assert.Equal((false, true, false), (opened, closed, talisman.informationHologram.pivot.ActiveSelf));
        Assert.False(Tween.IsRunning(talisman.Owner));

        // Closing once more is accepted and only leaves a line in the log.
        opening.CloseTalisman(() => { });
        Assert.Contains("Talisman already closed", Logged);
    }

    [GameFact]
    public void A_locked_talisman_shows_her_picture_and_a_won_one_her_emblem()
    {
        var (talisman, _) = Spawned();
        var data = RunnerTalismans.Holder.GetTalismanDataByGirlType(FoxGirl)!;
        talisman.SetData(data);
        var locked = talisman.invisibleTalismanRenderer;
        Assert.Equal((true, false), (locked.Owner.ActiveSelf, Puppet(talisman).Owner.ActiveSelf));
        Assert.Same(data.TalismanImage, locked.sprite);

        data.SetUnlocked();
        // Unlocking changes the data alone here; the data is set again before the talisman's new
        // look is checked.
        talisman.SetData(data);
        Assert.Equal((false, true), (locked.Owner.ActiveSelf, Puppet(talisman).Owner.ActiveSelf));
        Assert.Equal("FoxGirl", Puppet(talisman).Skeleton.GetSlot(TalismanRig.MainSlot).Attachment?.Name);
    }

    private static Puppet Puppet(Talisman talisman) => talisman.talismanAnimator.skeletonAnimation;

    /// <summary>
    /// Null when nothing plays on the track.
    /// </summary>
    private static Clip? Track(Talisman talisman, int track) => Puppet(talisman).Player.Current(track)?.Clip;

    private (Talisman, TaslismanOpenAnimations) Spawned()
    {
        var talisman = World.Spawn(TalismanTemplate.Make).Get<Talisman>();
        Step();
        return (talisman, talisman.Owner.Get<TaslismanOpenAnimations>());
    }
}
