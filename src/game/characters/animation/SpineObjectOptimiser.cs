/// <summary>Stops its object's puppet while that is far outside the camera's view.</summary>
public sealed class SpineObjectOptimiser : GameObjectOptimiserBase
{
    private const float ResumedMixShare = 0.95f;

    // Taken in OnStart, before its first update.
    private Puppet skeleton = null!;

    protected override void OnStart()
    {
        base.OnStart();
        skeleton = Owner.Get<Puppet>();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (inCameraView && !skeleton.Enabled && skeleton.Player.Current(0) is { } entry)
        {
            entry.MixTime = ResumedMixShare * entry.MixDuration;
        }

        skeleton.Enabled = inCameraView;
    }
}
