/// <summary>Anything that the items display unlocks and stands in the room.</summary>
public abstract class UnlockableItem : Touchable, ITriggerListener
{
    public HoverFeedback? hoverFeedback;

    /// <summary>
    /// Handed over by Furnish as its template is finished, for the item on the template's root; a seat, which the
    /// room never stands by itself, has none.
    /// </summary>
    public ItemLayout? Layout { get; private set; }

    /// <summary>For an item with several places. They count only when there is no single target.</summary>
    public HoverFeedback[] multipleHoverFeedbacks => Layout?.Hovers ?? [];

    public float roomExtendOffset => Layout?.RoomExtend ?? 0;

    public HoverFeedback? Hover => hoverFeedback;

    public HoverFeedback[] MultipleHovers => multipleHoverFeedbacks;

    public SceneObject ItemTransform => Owner;

    /// <summary>Its touch and drop area, which points back at it, for an item that is no toy itself.</summary>
    public void Furnish(HoverFeedback target) => hoverFeedback = target;

    public void Furnish(ItemLayout layout) => Layout = layout;

    /// <summary>Called once by the room, for the item on the template's root only: seats do without.</summary>
    public abstract void Init();

    /// <summary>The x that the room has to reach to take this item in.</summary>
    public virtual float GetRoomExtendValueX() => Owner.Position.X + roomExtendOffset;

    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>A character was dropped on an item that is not a <see cref="ToyBase"/>.</summary>
    public virtual void OnDraggingObjectDetected(IDraggingObject draggingObject) { }

    /// <summary>Swells for as long as that finger stays down.</summary>
    protected void HoverUnder(VexaTouch touch)
    {
        if (hoverFeedback is { } hover)
        {
            (hover.hoverTouch, hover.hoveringTouch, hover.Hovering) = (touch, true, true);
        }
    }
}
