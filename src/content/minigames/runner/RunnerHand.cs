/*
 * Sets the pieces of the played level that are placed by hand, under the parent it is given. Lay
 * turns the player's level into a start on the road and counts the positions from there, while
 * Step makes the trigger zones for the first level's lessons.
 */
using MiniGames.Runner;
using Vexaloom;

namespace Moonvale.Content;

/// <summary>What a level holds by hand: a heart, and the first level's two lessons or else a puddle or pit.</summary>
public static class RunnerHand
{
    public static void Lay(SceneObject parent, RunnerHud.Controls controls)
    {
        var level = RunnerTrack.PlayedLevel(RunnerLevels.Track, PlayerDataManager.Instance.RunnerLevel);
        var start = RunnerLevels.StartOf(level);
        parent.Child(RunnerPieces.Heart().At(start + RunnerLevels.HeartAt, 1.2f));
        if (level == 0)
        {
            // Level 0 starts at 100, so the obstacle stands at 118 with its jump zone at 115.5,
            // and the platform at 136 with its duck zone at 134.5.
            var obstacle = start + RunnerLevels.TaughtObstacleAt;
            parent.Child(RunnerPieces.SmallObstacle().At(obstacle, 0));
            var jumpAt = obstacle - RunnerLevels.JumpStepBefore;
            parent.Child(Step(RunnerNames.JumpStep, TutorialCollider.Actions.Jump, jumpAt));
            var platform = start + RunnerLevels.TaughtPlatformAt;
            parent.Child(RunnerPieces.SmallPlatform().At(platform, 0));
            var duckAt = platform - RunnerLevels.DuckStepBefore;
            parent.Child(Step(RunnerNames.DuckStep, TutorialCollider.Actions.Crouch, duckAt));
        }
        else
        {
            parent.Child(RunnerPieces.GroundObstacle().At(start + RunnerLevels.GroundObstacleAt, 0));
        }
    }

    private static SceneObject Step(string name, TutorialCollider.Actions action, float x)
    {
        var step = new SceneObject($"Tutorial-{name}").At(x, 0);
        // Raised by half its height, the zone reaches from the road up to 3.
        var zone = step.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.2f, 3), Offset = new(0, 1.5f) });
        return step.With(new TutorialCollider { stepName = name, requiredAction = action, col = zone });
    }
}
