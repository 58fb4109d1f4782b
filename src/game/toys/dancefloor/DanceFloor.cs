/// <summary>A floor for several dancers: whoever is dropped on it, or walks in, takes the first free place.</summary>
public sealed class DanceFloor : UnlockableItem
{
    // Handed over by Furnish, which its template calls once the places, which point back at it, are made.
    public DancePlace[] dancePlaces { get; private set; } = null!;

    public void Furnish(DancePlace[] places) => dancePlaces = places;

    public override void Init() { }

    public override void OnTouch(VexaTouch touch)
    {
        if (!ContainsGirl())
        {
            HoverUnder(touch);
        }
    }

    public override void OnDraggingObjectDetected(IDraggingObject draggingObject)
    {
        if (draggingObject is GirlBehaviour girl)
        {
            TryFindEmptyDancePlace()?.EquipToy(girl, selfEquipped: false);
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<GirlBehaviour>() is not null)
        {
            TryFindEmptyDancePlace()?.OnTriggerEnter(other);
        }
    }

    public bool ContainsGirl() => dancePlaces.Any(place => place.State != ToyState.Empty);

    public DancePlace? TryFindEmptyDancePlace() => Array.Find(dancePlaces, place => place.State == ToyState.Empty);

    public void GirlEquipped()
    {
        if (TryFindEmptyDancePlace() is null)
        {
            hoverFeedback?.CanHover = false;
        }
    }

    public void GirlRemoved() => hoverFeedback?.CanHover = true;

    /// <summary>How far another dancer has got in her dance.</summary>
    public float GetAnimationTime(DancePlace dancePlace) =>
        Array.Find(dancePlaces, place => place != dancePlace && place.State == ToyState.Equipped)
            ?.Girl?.MovementTime ?? 0;
}
