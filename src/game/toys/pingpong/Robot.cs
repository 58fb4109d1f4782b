/// <summary>The opponent at the ping pong table.</summary>
public sealed class Robot : Touchable
{
    public required RobotAnimationsData AnimationsData { get; set; }

    public required Puppet SkeletonAnimation { get; set; }

    public required Body Rigidbody { get; set; }

    /// <summary>Made on first use, since the table sets the robot idling before its own creation step.</summary>
    public SpineAnimationsController AnimationsController { get => field ??= new(SkeletonAnimation); set; }

    public override void OnTouch(VexaTouch touch) { }
}
