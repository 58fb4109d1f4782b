/*
 * Checks the cut scenes around the runner: the villain's pace, the play and end of a cinematic,
 * the falling reward, the closet of talismans and the theft in the main room. Some tests call a
 * single function or drive Advance by hand; others spawn the whole theft scene and let Run carry
 * it. Closet, villain and camera depend on each other, so some assertions hold the constants of
 * one against the animation of another.
 */
using Moonvale.Cinematics.Runner.MainRoomIntro;
using Moonvale.Cinematics.Runner.RunnerOutro;
using Moonvale.Content;
using Moonvale.Talismans;

namespace Moonvale.Tests;

public sealed class CutSceneTests : EngineTest
{
    /// <summary>
    /// The lead must exceed 5 before the villain loses ground: 6 ahead she moves 9.5 for the girl's
    /// 10, at 5 the full 10. With the girl at rest she stays put, even 8 ahead.
    /// </summary>
    [GameTheory]
    [InlineData(6, 10, 9.5f)]
    [InlineData(5, 10, 10)]
    [InlineData(2, 4, 4)]
    [InlineData(8, 0, 0)]
    public void The_villain_keeps_pace_with_the_girl_and_falls_behind_a_little_while_well_ahead(
        float ahead, float girlMoved, float villainMoves) =>
        Assert.Equal(villainMoves, RunnerOutroRunningVillain.StepFor(100 + ahead, 100, 100 - girlMoved), 4);

    [GameFact]
    public void A_cut_scene_calls_back_once_before_it_is_gone_and_complains_of_a_second_play_or_an_early_end()
    {
        var first = World.Create("Cut").Add(new CinematicControllerBase());
        var calls = new List<string>();
        first.PlayCinematic(() => calls.Add("dropped"));
        // The second play replaces the callback of the first, so "dropped" is never heard.
        first.PlayCinematic(() => calls.Add($"called with the object there: {first.Owner.Exists()}"));
        Assert.True(CinematicControllerBase.AnyWorking);
        first.CinematicCompleted();
        Step();
        Assert.Equal(["called with the object there: True"], calls);
        Assert.False(first.Owner.Exists());
        Assert.False(CinematicControllerBase.AnyWorking);

        var unplayed = World.Create("Unplayed").Add(new CinematicControllerBase());
        // Ending a scene that was never played is logged, but its object goes all the same.
        unplayed.CinematicCompleted();
        Step();
        Assert.False(unplayed.Owner.Exists());
        Assert.Contains(Logged, line => line.StartsWith("Cinematic already working", StringComparison.Ordinal));
        Assert.Contains(Logged, line => line.StartsWith("cinematic doesn't work", StringComparison.Ordinal));
    }

    [GameFact]
    public void The_first_record_of_a_type_is_the_one_used()
    {
        var data = new CinematicsData
        {
            cinematicsPaths =
            [
                new("First", CinematicType.Runner_RunnerOutro, "a"),
                new("Second", CinematicType.Runner_RunnerOutro, "b"),
            ],
        };
        Assert.Equal("a", data.GetPathByCinematicType(CinematicType.Runner_RunnerOutro));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_bounces_three_times_ever_quicker_unless_a_tap_drops_it_where_it_is(bool tapped)
    {
        var fall = World.Create("Reward").Add(new RewardFallingAnimation());
        // Switched off so that the engine's own frames do not advance it; only the calls of
        // Advance below count towards the time.
        fall.Enabled = false;
        var landed = 0;
        fall.Play(Vector3.Zero, RunnerOutroReward.FallOffset, 1, () => landed++);
        var seconds = 0f;
        // The cap of 1000 frames ends the loop even if the fall never does.
        for (var frames = 0; fall.IsPlaying && frames < 1000; frames++)
        {
            fall.Advance(FrameTime, pressed: tapped && frames == 30);
            seconds += FrameTime;
        }

        Assert.Equal(1, landed);
        if (tapped)
        {
            // Frame 30 is the 31st call, since the count starts at 0. The reward ends there, still
            // above its landing height.
            Assert.Equal(31 * FrameTime, seconds, 3);
            Assert.True(fall.Owner.Position.Y > RunnerOutroReward.FallOffset.Y);
            return;
        }

        // Three parts of 1, 0.6 and 0.375 seconds, 1.975 in all, carry it 0.5, 0.35 and 0.233 to
        // the left.
        Assert.Equal(1 + 0.6f + 0.375f, seconds, 1);
        Assert.Equal(-0.5f - 0.35f - 0.7f / 3, fall.Owner.Position.X, 3);
        // A finished fall can be played again, here without a callback, and must not count as
        // still working.
        fall.Play(Vector3.One, Vector3.One, 1, null);
        Assert.DoesNotContain(Logged, line => line.Contains("already working", StringComparison.Ordinal));
    }

    [GameFact]
    public void A_closet_with_more_talismans_than_girls_hides_the_rest_and_vacuums_them_all_last_first()
    {
        var holder = new TalismansDataHolder
        {
            talismansData = [.. RunnerTalismans.Holder.TalismansData.Take(4)],
        };
        var root = World.Create("Closet");
        for (var i = 0; i < 5; i++)
        {
            root.Child($"Place{i}", x: i).Child(TalismanTemplate.Make());
        }

        // The closet is added only once its five places are filled. The fifth talisman finds no
        // data, so its picture is hidden.
        var closet = root.Add(new Closet { talismansDataHolder = holder });
        var shown = closet.Talismans.Select(talisman => talisman.TalismanAnimator.skeletonAnimation.Owner.ActiveSelf);
        Assert.Equal([true, true, true, true, false], shown);

        var gun = World.Create("Gun").At(-10, 2);
        closet.GrabItems(gun);
        // Only the last talisman has arrived by now. This run and the next add up to
        // GrabSeconds(5) + 0.1, which leaves a tenth of a second as margin for the others.
        Run(Closet.FirstFlightDelay + Closet.FlightSeconds + 0.1f);
        Assert.Equal([false, false, false, false, true], closet.Talismans.Select(Away));
        Run(Closet.GrabSeconds(5) - Closet.FirstFlightDelay - Closet.FlightSeconds);
        Assert.All(closet.Talismans, talisman => Assert.True(Away(talisman)));
        Assert.All(closet.Talismans, talisman => Assert.Equal(gun.Position, talisman.Owner.Position));

        // The fifth picture was hidden from the start, so that alone proves nothing; the shrunken
        // scale shows that it flew too.
        static bool Away(Talisman talisman) => !talisman.TalismanAnimator.skeletonAnimation.Owner.ActiveSelf
            && talisman.Owner.LocalScale.X < 0.31f;
    }

    [GameTheory]
    [InlineData(true, 0, true)]
    [InlineData(true, 0.6f, false)]
    [InlineData(true, 1.5f, false)]
    [InlineData(false, 0, false)]
    [InlineData(false, 0.3f, true)]
    public void Her_shadow_stays_on_the_ground_while_she_leaps_over_the_rail_or_drops_onto_the_road(
        bool leap, float time, bool shadow)
    {
        var animations = GirlAnimations.Data;
        var clip = (leap ? animations.VillainWithGunJumpLeft : animations.VillainWithGunLandLeft)!.RefAni;
        var villain = World.Create("Villain").AddSkeleton(GirlRig.Data);
        // With no mixing time the pose is the clip's own from the first moment, so the slot colour
        // belongs to the time asked for.
        villain.Player.Play(0, clip).MixDuration = 0;
        villain.Advance(time);
        Assert.Equal(shadow, villain.Skeleton.GetSlot(GirlSlot.Shadow).Color.A > 0.5f);
    }

    [GameFact]
    public void Her_leap_over_the_rail_keeps_her_antennae_under_the_top_of_the_picture()
    {
        var theft = World.Spawn(TheftCutScene.Theft).Get<MainRoomRunnerIntro>();
        var villain = theft.villain;
        villain.Init();
        villain.Owner.SetActive(true);
        villain.Owner.Position = new Vector3(MainRoomRunnerIntro.RailRunX, 0, 0);
        villain.Jump();
        var highest = float.MinValue;
        for (var time = 0f; time < 1; time += 0.05f)
        {
            Run(0.05f);
            highest = Math.Max(highest, villain.skeletonAnimation.Renderer.Bounds.Max.Y);
        }

        var top = MainRoomRunnerIntro.CameraY + MainRoomRunnerIntro.CAMERA_ORTHOGRAPHIC_SIZE;
        // The highest sample must also come within 1 unit of the top edge, so a leap that is too
        // low fails as well as one that leaves the picture.
        Assert.InRange(highest, top - 1, top);
    }

    [GameFact]
    public void While_she_peeks_through_the_porthole_the_talismans_over_it_are_drawn_behind_its_opening()
    {
        var theft = World.Spawn(TheftCutScene.Theft).Get<MainRoomRunnerIntro>();
        theft.closet.Owner.SetActive(true);
        var talismans = theft.closet.Owner.AllInChildren<Renderer>()
            .Where(renderer => renderer.Owner.Parent?.Name != "Porthole" && renderer is not SpriteMask).ToList();
        // Both lists are fixed here by ToList: masking changes later, and a lazy query would then
        // sort the pictures anew.
        var backs = talismans.Where(renderer => renderer.masking == Masking.Outside).ToList();
        var hung = talismans.Except(backs).ToList();
        Run(0.1f);
        Assert.All(hung, renderer => Assert.Equal(Masking.None, renderer.masking));

        theft.villain.Owner.SetActive(true);
        theft.villain.SetVillainOrder(-2);
        Run(0.1f);
        var hole = theft.closet.Owner.AllInChildren<SpriteMask>().Single().Bounds;
        var inside = hung.Where(renderer => Vector2.Distance(renderer.Bounds.Center.XY(), hole.Center.XY())
            < hole.Extents.X).ToList();
        // Assert.All passes on an empty list, so this count makes sure that there are pictures in
        // the hole to judge.
        Assert.True(inside.Count >= 4, $"{inside.Count} talismans' pictures in the porthole");
        Assert.All(inside, renderer => Assert.Equal(Masking.Outside, renderer.masking));

        // In front again, she needs no opening: the switched pictures return to None, while the
        // backs, masked from the start, keep Outside.
        theft.villain.SetVillainOrder(1);
        Run(0.1f);
        Assert.All(hung, renderer => Assert.Equal(Masking.None, renderer.masking));
        Assert.All(backs, renderer => Assert.Equal(Masking.Outside, renderer.masking));
    }

    [GameTheory]
    [InlineData("villainWithGunSteal_left", true)]
    [InlineData("villainWithGunSteal_right", false)]
    public void The_talismans_fly_into_the_guns_nozzle_ahead_of_her_fist_whichever_way_she_faces(
        string steal, bool left)
    {
        var theft = World.Spawn(TheftCutScene.Theft).Get<MainRoomRunnerIntro>();
        theft.villain.Owner.SetActive(true);
        theft.villain.skeletonAnimation.Player.Play(0, GirlRig.Data.GetClip(steal)).MixDuration = 0;
        Run(2);
        // The grab target hangs from the fist, so its offset in X tells which way the gun points;
        // it must be more than half a unit.
        var (fist, nozzle) = (theft.itemsGrabTarget.Parent!.Position.X, theft.itemsGrabTarget.Position.X);
        Assert.True(left ? nozzle < fist - 0.5f : nozzle > fist + 0.5f, $"fist at {fist}, nozzle at {nozzle}");
    }

    /// <summary>
    /// Ties the closet's timing to the length of the steal clip: a change to the number of
    /// talismans, the flight times or the clip can break it.
    /// </summary>
    [GameFact]
    public void The_last_talisman_is_in_the_gun_before_her_theft_ends() =>
        Assert.True(Closet.GrabSeconds(RunnerTalismans.Holder.TalismansData.Length)
            < GirlAnimations.Data.VillainWithGunStealLeft!.RefAni.Duration);
}
