using Moonvale.Cinematics.Runner.MainRoomIntro;
using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>The villain's steps in the home: a foot that is down stays put, whatever the screen's shape.</summary>
public sealed class TheftStepsTests : BareRoomTest
{
    // What a planted foot may drift over its time on the floor, in units: some 3 pixels of the theft's close view.
    private const float Slip = 0.02f;

    // A foot this close to the lowest it goes is on the floor: a running one shakes a little there.
    private const float Floor = 0.02f;

    [GameTheory]
    [InlineData(Screen.NarrowestWidth)]
    [InlineData(Screen.UsualWidth)]
    [InlineData(Screen.WidestWidth)]
    public void Her_feet_stay_put_on_the_floor_as_she_sneaks_up_to_the_closet_and_runs_off(int width)
    {
        Engine.Reshape(width);
        Eye.size = MainRoomRunnerIntro.CAMERA_ORTHOGRAPHIC_SIZE;
        Eye.Owner.Position = new Vector3(MainRoomRunnerIntro.GRAB_ITEMS_SEQUENCE_CAMERA_POS.Y, 3, -10);
        var theft = World.Spawn(TheftCutScene.Theft).Get<MainRoomRunnerIntro>();
        var villain = theft.villain;
        villain.Init();
        villain.Owner.SetActive(true);

        AssertPlanted(Steps(villain, theft.PlayVillainWalkToClosetAnimation), "sneaking in");
        if (width == Screen.UsualWidth)
        {
            Assert.Equal(Villain.SneakTimeScale, Track(villain).TimeScale, 0.01f);
        }

        AssertPlanted(Steps(villain, theft.PlayVillainRunAnimation), "running off");
        villain.Owner.Position = new Vector3(MainRoomRunnerIntro.EscapeStartX, 0, 0);
        AssertPlanted(Steps(villain, done => villain.RunLeftToTargetAndJump(MainRoomRunnerIntro.RailRunX, done)),
            "running to the rail");
    }

    private static ClipPlayback Track(Villain villain) => villain.skeletonAnimation.Player.Current(0)!;

    // Where each foot is in every frame of a walk, once the clip before it has been mixed out, up to her last full
    // frame of it: in the frame that she arrives, she moves only what was left.
    private List<(Vector3 Near, Vector3 Far)> Steps(Villain villain, Action<Action> walk)
    {
        var (arrived, feet, puppet) = (false, new List<(Vector3, Vector3)>(), villain.skeletonAnimation);
        walk(() => arrived = true);
        Run(0.3f);
        for (Step(); !arrived; Step())
        {
            feet.Add((puppet.BonePosition(GirlBone.FootNear), puppet.BonePosition(GirlBone.FootFar)));
        }

        return feet;
    }

    private static void AssertPlanted(List<(Vector3 Near, Vector3 Far)> feet, string what)
    {
        AssertPlanted(feet.ConvertAll(at => at.Near), $"near foot {what}");
        AssertPlanted(feet.ConvertAll(at => at.Far), $"far foot {what}");
    }

    private static void AssertPlanted(List<Vector3> foot, string what)
    {
        var floor = foot.Min(at => at.Y);
        var steps = new List<(float From, float To)>();
        var down = false;
        foreach (var at in foot)
        {
            var planted = at.Y < floor + Floor;
            if (planted && !down)
            {
                steps.Add((at.X, at.X));
            }
            else if (planted)
            {
                steps[^1] = (Math.Min(steps[^1].From, at.X), Math.Max(steps[^1].To, at.X));
            }

            down = planted;
        }

        Assert.True(steps.Count >= 2, $"Her {what} was put down {steps.Count} times.");
        var drift = steps.Max(step => step.To - step.From);
        Assert.True(drift < Slip, $"Her {what} slid {drift:0.000} along the floor.");
    }
}
