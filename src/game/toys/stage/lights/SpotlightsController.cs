/*
 * Passes one on or off switch to each spotlight in the array; repeating a state changes nothing,
 * because each spotlight checks its own working flag first.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>Switches all the stage's spotlights together.</summary>
public sealed class SpotlightsController : Component
{
    public required Spotlight[] spotlights;

    public void ChangeSpotlightsState(bool working)
    {
        if (working)
        {
            PlayAnimations();
        }
        else
        {
            StopAnimations();
        }
    }

    public void PlayAnimations() => Array.ForEach(spotlights, spotlight => spotlight.PlayAnimation());

    public void StopAnimations() => Array.ForEach(spotlights, spotlight => spotlight.StopAnimation());
}
