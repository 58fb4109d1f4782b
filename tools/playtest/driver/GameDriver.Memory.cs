using Moonvale.Content;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    public SequenceController Memory => Get(ObjectNames.SequenceGame).Get<SequenceController>();

    /// <summary>
    /// Waits for the girls to finish hopping the order, and taps each girl of it on her body, or only the first so
    /// many, which leaves the last one's pad lit.
    /// </summary>
    public GameDriver RepeatOrder(int taps = int.MaxValue) =>
        TapGirls([.. WaitForTaps().Memory.sequence.Take(taps)]);

    /// <summary>Until the girls wait for the child's taps.</summary>
    public GameDriver WaitForTaps() =>
        WaitUntil(() => Memory.state == SequenceState.WaitingForInput, 30, "the girls to finish hopping");

    /// <summary>Taps the girls of these indices in turn, each a little above her pad.</summary>
    public GameDriver TapGirls(params int[] girls)
    {
        foreach (var girl in girls)
        {
            var at = Memory.animals[girl].Position;
            Tap(Target.InWorld(at.X, at.Y)).Wait(0.6f);
        }

        return Wait(0.2f);
    }
}
