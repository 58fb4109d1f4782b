using System.Diagnostics.CodeAnalysis;

/// <summary>Finds the room object over which a character is being dragged, so that it swells.</summary>
public sealed class HoverFeedbackController : Component
{
    public const float OVERLAP_SIZE = 0.5f;

    /// <summary>The first is the shape of every swell.</summary>
    public required Curve[] animationCurves;

    private readonly List<HoverFeedback> hoverFeedbackComponents = [];
    private readonly List<Collider2D> overlaps = [];
    private HoverFeedback? activeHoverFeedback;

    public Curve[] AnimationCurves => animationCurves;

    public void AddNewHoverFeedback(HoverFeedback _hover) => hoverFeedbackComponents.Add(_hover);

    public HoverFeedback? TryMatchInstance(int _id) =>
        hoverFeedbackComponents.Find(hover => hover.Exists() && hover.GObj.ActiveSelf && hover.GObjInstaceId == _id);

    public HoverFeedback? TryGetActiveHoverFeedback() => activeHoverFeedback;

    public void StopActiveHover()
    {
        activeHoverFeedback?.Hovering = false;
        activeHoverFeedback = null;
    }

    /// <summary>Makes whatever lies under the dragged character the hovered object, in place of the last one.</summary>
    public bool CheckForNewHoverFeedback([NotNullWhen(true)] out HoverFeedback? _hoverFeedback)
    {
        _hoverFeedback = InputManager.instance.DraggingAnimal is { } dragged ? FindUnder(dragged) : null;
        StopActiveHover();
        activeHoverFeedback = _hoverFeedback;
        activeHoverFeedback?.Hovering = true;
        return _hoverFeedback is not null;
    }

    protected override void OnUpdate()
    {
        if (InputManager.instance is { IsDraggingAnimal: true })
        {
            CheckForNewHoverFeedback(out _);
        }
        else
        {
            // A drop that is refused, or lands on somebody in front, must not leave the object swollen.
            StopActiveHover();
        }
    }

    private HoverFeedback? FindUnder(IDraggingObject dragged) => Physics2D
        .AllInBox(dragged.ObjTransform.Position.XY(), new Vector2(OVERLAP_SIZE), found: overlaps)
        .Select(collider => TryMatchInstance(collider.Owner.Id))
        .FirstOrDefault(hover =>
            hover is { CanHover: true } && (dragged.IsAnimal ? hover.animalsHoverAllowed : hover.girlsHoverAllowed));
}
