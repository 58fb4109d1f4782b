/*
 * Plays the ping pong table from a girl's drop to her stroll away, and checks the rally, a game
 * broken off half way, the ball's path and the drawing order. The constructor saves an adult
 * flower girl and the toy, and each test then runs inside device.Play on that saved game. Drop
 * puts the girl on the table and returns once the table holds her. Record turns the clips that
 * robot and girl start into words, and hears only what starts after it is called, so it comes
 * before the shots a test wants to compare.
 */
using System.Text.RegularExpressions;
using Moonvale.Content;
using static PingPong.PingPongState;

namespace Moonvale.Tests;

public sealed class PingPongJourneys : IDisposable
{
    private readonly Device device = new();

    public PingPongJourneys() => device.Saved.WithAdults(GirlTypes.FlowerGirl).WithToys(UnlockableItemType.PingPong);

    public void Dispose() => device.Dispose();

    [GameTheory]
    [InlineData(0, "miss lose", 0)]
    [InlineData(2, "miss return win return lose", 0)]
    [InlineData(3, "miss return win return win return win", 0)]
    [InlineData(7, "miss intense intense intense intense win", 2)]
    public void Taps_in_the_first_shot_decide_the_rally(int taps, string expected, int shouts) => device.Play(game =>
    {
        var table = game.GoTo<PingPong>();
        // Recording begins before the drop, so the first shot cannot be missed.
        var rally = Record(game, table);
        var girl = Drop(game, table);
        // Keyed by source, so a sound that lasts many steps counts once, under the clip its source
        // held when first seen.
        Dictionary<AudioSource, AudioClip?> heard = [];
        game.Stepped += () => World.All<AudioSource>().ToList().ForEach(source => heard.TryAdd(source, source.Clip));
        int Times(params AudioClip[] clips) => heard.Values.Count(clips.Contains);

        // Too early to count.
        game.WaitUntil(() => table.pingPongState == Prepare).Tap(Above(table));
        // The first word in the rally marks the start of the first shot, so the taps fall inside
        // it. Seven taps at 0.2 s apart take a little over a second.
        game.WaitUntil(() => rally.Count == 1).Tap(Above(table), taps, every: 0.2f);
        game.WaitUntil(() => table.pingPongState == ShowWinner);
        // Three taps are the threshold. With 0 or 2 the robot wins and is happy, with 3 or 7 the
        // girl wins and it is sad.
        Assert.Equal(taps >= 3 ? "sad" : "happy", table.robot.SkeletonAnimation.ClipName);
        // The rally is complete only when she has left the table, as her last cheer or sulk comes
        // after the winner is shown.
        game.WaitUntil(() => girl.IsStrolling, within: 4);

        Assert.Equal(expected, string.Join(' ', rally));
        // The shield hits to expect come from the rally itself: "miss return win return lose"
        // holds two returns and no intense shot, so the plain hit must have sounded twice and the
        // intense one not at all.
        Assert.Equal(
            (rally.Count(shot => shot == "return"), rally.Count(shot => shot == "intense"), shouts),
            (Times(RallySounds.ShieldHit), Times(RallySounds.IntenseShieldHit), Times(RallySounds.Shouts)));
        Assert.Equal(taps >= 3 ? (1, 0) : (0, 1), (Times(RallySounds.GirlWins), Times(RallySounds.GirlLoses)));
        AssertNoErrors(game);
    });

    /// <summary>
    /// Each row names whose clip to watch and how its name begins. She is swiped away as soon as
    /// that clip plays, so the game is broken off at a different moment in each row.
    /// </summary>
    [GameTheory]
    [InlineData("girl", "shield_up")]
    [InlineData("robot", "rise")]
    [InlineData("robot", "ballShootUpper")]
    [InlineData("girl", "win_right")]
    public void Swiped_in_mid_game_she_leaves_and_the_next_game_starts_cleanly(string who, string playing) =>
        device.Play(game =>
        {
            var table = game.GoTo<PingPong>();
            var girl = Drop(game, table);
            var (robot, her) = (table.robot.SkeletonAnimation, girl.skeletonAnimation);
            game.WaitUntil(() =>
            {
                // Points, and so cheers and more shots, but never enough taps to make them intense.
                if (robot.Player.Current(0) is { Clip.Name: var name, TrackTime: 0 } && name.StartsWith("ballShoot"))
                {
                    table.gameplayController.OnTouch();
                }

                return (who == "girl" ? her : robot).ClipName!.StartsWith(playing);
            });

            // The swipe frees her, and the three further seconds give robot and table time to come
            // to rest before both are checked for idle.
            game.Swipe(girl, new Vector2(-150, -200)).WaitUntil(() => girl.IsStrolling, within: 2).Wait(3);
            Assert.Equal(Idle, table.pingPongState);
            Assert.Equal(("idle", "idle"), (robot.ClipName, table.skeletonAnimation.ClipName));

            var rally = Record(game, table);
            Drop(game, table);
            game.WaitUntil(() => table.pingPongState == Prepare);
            // Leftovers of the broken game would show here, as a clip speed other than 1 or a
            // robot still raised.
            Assert.Equal((1, true), (her.Player.Current(0)!.TimeScale, table.robotAnimator.RobotInLowerPosition));
            game.WaitUntil(() => girl.IsStrolling, within: 10);
            // This is the rally of a game without taps, so no point from the broken game has been
            // carried over.
            Assert.Equal(["miss", "lose"], rally);
            AssertNoErrors(game);
        });

    [GameFact]
    public void In_every_return_the_ball_goes_from_the_barrel_to_her_shield_and_back_over_the_net() =>
        device.Play(game =>
        {
            var table = game.GoTo<PingPong>();
            var girl = Drop(game, table);
            game.WaitUntil(() => table.pingPongState == Prepare);
            Vector2 At(Puppet puppet, string bone) => puppet.BonePosition(bone).XY();
            Vector2 Ball() => At(table.skeletonAnimation, "ball");

            foreach (var kind in Enumerable.Range(0, 8))
            {
                // The eight kinds cover each mix of upper or lower, intense or plain, and index 1
                // or 3. Kind 5, for example, is lower (5 % 2 is 1), intense (5 % 4 is 1) and has
                // index 3.
                var shot = new PingPongShot(Upper: kind % 2 == 0, Intense: kind % 4 < 2, Index: kind < 4 ? 1 : 3);
                var (lower, intense, index) = (!shot.Upper, shot.Intense, shot.Index);
                // Girl, robot and table are started in the same step with the same arguments, as
                // the ball belongs to the table's skeleton and meets the others only if all three
                // run in time.
                table.girlAnimator.PlayShootingAnimation(girl, lower, intense, index, () => { });
                table.robotAnimator.PlayShootingAnimation(table.robot, lower, intense, index, () => { });
                table.tableAnimator.PlayShootingAnimation(lower, intense, index, () => { });

                game.Wait(shot.Seconds * PingPongShot.Launch);
                Assert.InRange(Vector2.Distance(Ball(), At(table.robot.SkeletonAnimation, "barrel")), 0, 0.75f);
                // Launch and Arrival are fractions of the whole shot, so after the wait for Launch
                // only the difference is left to wait.
                game.Wait(shot.Seconds * (PingPongShot.Arrival - PingPongShot.Launch));
                Assert.InRange(Vector2.Distance(Ball(), At(girl.skeletonAnimation, GirlBone.GripFar)), 0, 0.45f);
                // The ball passes the table's middle on its way back, and at that moment its
                // height above the table's origin is measured.
                game.WaitUntil(() => Ball().X > table.Owner.Position.X, within: shot.Seconds / 4);
                Assert.InRange(Ball().Y - table.Owner.Position.Y, 1.35f, 4);
            }
        });

    [GameFact]
    public void A_girl_behind_the_table_is_hidden_by_it_while_the_mat_lies_under_her_and_the_player_stands_before_it()
    {
        device.Saved.WithAdults(GirlTypes.IceGirl);
        device.Play(game =>
        {
            var table = game.GoTo<PingPong>();
            var player = Drop(game, table);
            var at = table.Owner.Position;

            // As deep as a stroll goes, between its legs and the wall; and on the mat beside it, in front of its legs.
            var behind = game.StandGirl(GirlTypes.IceGirl, at.X + 0.5f, z: 1.85f);
            behind.SetState(CharacterState.Talking);
            game.Step();
            Display.NextPass();
            var art = table.skeletonAnimation.Owner.Get<Renderer>();
            var mat = table.Owner.FindChild(PingPongTableRig.Mat)!.GetInChildren<Renderer>();
            var robot = table.robot.SkeletonAnimation.Owner.Get<Renderer>();
            Renderer Drawn(GirlBehaviour girl) => girl.skeletonAnimation.Owner.Get<Renderer>();
            new[] { art, mat, robot, Drawn(player), Drawn(behind) }.ToList().ForEach(each => each.Place());

            // Compare gives less than zero when its first renderer is drawn earlier and so lies
            // underneath. Together the checks ask for this order from back to front: mat, girl
            // behind, table, robot, player.
            Assert.True(Sortable.Compare(Drawn(behind), art) < 0, "The table is drawn over a girl behind it.");
            Assert.True(Sortable.Compare(mat, Drawn(behind)) < 0, "The mat is drawn under her.");
            Assert.True(Sortable.Compare(art, robot) < 0 && Sortable.Compare(robot, Drawn(player)) < 0,
                "The robot stands before the table, and she before both.");
        });
    }

    private static Target Above(PingPong table) => Target.InWorld(table.Owner.Position.X, table.Owner.Position.Y + 2);

    private static GirlBehaviour Drop(GameDriver game, PingPong table)
    {
        // Used for a second game too, so the wait asks for the table to hold her now and not
        // merely to have held her once.
        var girl = game.DropAt(GirlTypes.FlowerGirl, table.Owner.Position, height: 2, fromX: -2, fromZ: -3);
        game.WaitUntil(() => table.Girl == girl, within: 1);
        return girl;
    }

    /// <summary>The shots as the robot starts them, with her cheers and sulks between.</summary>
    private static List<string> Record(GameDriver game, PingPong table)
    {
        List<string> rally = [];
        (string Pattern, string Word)[] kinds =
            [("Intense0[12]", "intense"), ("0[12]", "return"), ("0[34]", "miss"), ("^win", "win"), ("^lose", "lose")];
        void Note(ClipPlayback started) => rally.AddRange(
            kinds.Where(kind => Regex.IsMatch(started.Clip.Name, kind.Pattern)).Take(1).Select(kind => kind.Word));

        table.robot.SkeletonAnimation.Player.Started += Note;
        // She is looked up in the game and not through the table, so recording can begin before
        // the table holds her.
        game.Girl(GirlTypes.FlowerGirl).skeletonAnimation.Player.Started += Note;
        return rally;
    }

    private static void AssertNoErrors(GameDriver game) =>
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Ping pong") || line.StartsWith("Spine"));
}
