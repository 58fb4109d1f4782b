/// <summary>Swells a room object while a character is held over this collider, or a finger rests on it.</summary>
public sealed class HoverFeedback : Component
{
    /// <summary>How much an item grows while something is held over it, as a share of its size.</summary>
    public const float UsualSwell = 0.1f;
    private const float SwellSpeed = 4;

    public float scaleStrength = UsualSwell;
    public required ScaleByZ scaleByZ;
    public bool girlsHoverAllowed = true;
    public bool animalsHoverAllowed;

    /// <summary>Set, with <see cref="hoverTouch"/>, by an item that was touched: it hovers until that lifts.</summary>
    public bool hoveringTouch;
    public VexaTouch? hoverTouch;

    private CurveSwing swell;
    private bool hoverWorking;
    private float startZScale;

    /// <summary>Raised once as hovering begins.</summary>
    public event Action<HoverFeedback>? onHoverDetected;

    public bool CanHover { get; set; } = true;

    public bool Hovering { get; set; }

    public SceneObject GObj => Owner;

    public int GObjInstaceId => Owner.Id;

    /// <summary>Goes on from where another area of the same object has got to.</summary>
    public void TakeOverFrom(HoverFeedback other) => swell = other.swell;

    /// <summary>Where a point of the swollen object will be once the swell has gone.</summary>
    public Vector3 AtRest(Vector3 point) =>
        Vector3.Lerp(scaleByZ.Owner.Position, point, startZScale / scaleByZ.scaleMultiplier);

    public void ForgetHover() => Hovering = hoverWorking = false;

    protected override void OnCreate() => startZScale = scaleByZ.scaleMultiplier;

    protected override void OnUpdate()
    {
        if (hoveringTouch && hoverTouch is not { active: true })
        {
            Hovering = hoveringTouch = false;
        }

        var began = Hovering && !hoverWorking;
        hoverWorking = Hovering;
        if (began)
        {
            onHoverDetected?.Invoke(this);
        }

        swell.Step(RoomBase.instance.HoverFeedbackController.AnimationCurves[0], Hovering && CanHover, SwellSpeed);
        scaleByZ.scaleMultiplier = startZScale * (1 + swell.Value * scaleStrength);
    }
}
