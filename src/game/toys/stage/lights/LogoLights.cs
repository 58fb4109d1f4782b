/*
 * Steps a single light through the parts of the sign while it is working. PlayAnimation sets up
 * the state, OnUpdate makes the steps, and StopAnimation hides every part. There must be at least
 * one part.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>Lights the parts of the stage's sign one after another.</summary>
public sealed class LogoLights : Component
{
    public required SpriteRenderer[] renderers;
    public float lightWaitDuration;

    private float nextChangeTime;
    private int rendererIndex;
    private bool working;

    /// <summary>
    /// Starting on the last part with a time of 0 makes the next update step at once to part 0:
    /// with four parts, (3 + 1) % 4 = 0.
    /// </summary>
    public void PlayAnimation() => (working, nextChangeTime, rendererIndex) = (true, 0, renderers.Length - 1);

    public void StopAnimation()
    {
        working = false;
        HideAll();
    }

    protected override void OnStart() => HideAll();

    protected override void OnUpdate()
    {
        if (working && Time.Now >= nextChangeTime)
        {
            renderers[rendererIndex].Enabled = false;
            rendererIndex = (rendererIndex + 1) % renderers.Length;
            renderers[rendererIndex].Enabled = true;
            nextChangeTime = Time.Now + lightWaitDuration;
        }
    }

    private void HideAll() => Array.ForEach(renderers, part => part.Enabled = false);
}
