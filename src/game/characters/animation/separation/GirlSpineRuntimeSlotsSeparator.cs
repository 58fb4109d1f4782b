/// <summary>Splits a girl's drawing, and takes what is between the parts along while she is see-through.</summary>
public sealed class GirlSpineRuntimeSlotsSeparator : SpineRuntimeSlotsSeparator
{
    public required GirlBehaviourBase girl;

    private readonly List<ObjectBetweenGirlSlots> currentBetweenSlotsObjects = [];
    private InvisibilityPowerEffect? invisibilityEffect;
    private bool invisibleGirlSeparationWorking;

    // Her effect keeps this object on the see-through layer while she is invisible, and on her own otherwise.
    private SceneObject Figure => skeletonAnimation.Owner;

    /// <summary>
    /// Looks the effect up on first use and keeps it. The same step subscribes to its end, so
    /// asking this question is also what lets the objects go back when her invisibility runs out.
    /// </summary>
    public bool GirlIsInvisible()
    {
        if (!invisibilityEffect.Exists())
        {
            var effect = girl.powerEffects.GetEffectByType(PowerEffectType.Invisibility);
            invisibilityEffect = (InvisibilityPowerEffect)effect;
            invisibilityEffect.OnInvisibilityOver += GirlInvisibilityOver;
        }

        return invisibilityEffect.m_isInvisible;
    }

    public void SeparateInvisibleGirlSlots(
        SpineSlotsSeparationData data, ObjectToAddBetweenGirlsSlots objectToAdd, bool resetSeparator) =>
        SeparateInvisibleGirlSlots(data, [objectToAdd], resetSeparator);

    public void SeparateInvisibleGirlSlots(
        SpineSlotsSeparationData data, IEnumerable<ObjectToAddBetweenGirlsSlots> objectsToAdd, bool resetSeparator)
    {
        // The split is made for a visible girl too. Only the taking along below is for a
        // see-through one, so for a visible girl the objects are left untouched.
        SeparateSlots(data, resetSeparator);
        if (!GirlIsInvisible())
        {
            return;
        }

        if (resetSeparator)
        {
            PutObjectsBack();
        }

        MovePartsToHerLayer();
        invisibleGirlSeparationWorking = true;
        foreach (var (thing, updateScale) in objectsToAdd)
        {
            TakeAlong(thing, updateScale);
        }
    }

    /// <summary>
    /// SeparateSlots calls this when asked to reset, so a new split first returns what the last one
    /// took.
    /// </summary>
    public override void ResetSeparator()
    {
        base.ResetSeparator();
        GirlInvisibilityOver();
    }

    protected override void OnDisable()
    {
        invisibilityEffect?.OnInvisibilityOver -= GirlInvisibilityOver;
        // Forgetting the effect makes the next GirlIsInvisible look it up and subscribe again. If
        // it were kept, that call would find it and skip the subscription.
        invisibilityEffect = null;
    }

    private void GirlInvisibilityOver()
    {
        // Reached both from the effect's event and from ResetSeparator. The flag lets whichever
        // comes first do the work and turns the other into nothing.
        if (invisibleGirlSeparationWorking)
        {
            PutObjectsBack();
            MovePartsToHerLayer();
            invisibleGirlSeparationWorking = false;
        }
    }

    private void TakeAlong(SceneObject thing, bool updateScale)
    {
        // Read before the parent changes, since the record must hold the place and scale to return
        // to.
        var (position, scale) = (thing.Position, thing.LocalScale);
        currentBetweenSlotsObjects.Add(new(thing, thing.Parent, position, scale, thing.Layer, updateScale));
        thing.SetParent(Figure);
        // Keeps the thing's offset from the girl's root, but measures it from the figure. With her
        // root at x 5, the thing at 4.4 and the figure at 100, it goes to 100 - (5 - 4.4) = 99.4.
        thing.Position = Figure.Position - (girl.Owner.Position - position);
        thing.LocalScale = updateScale ? Figure.LocalScale : scale;
        thing.OnLayer(Figure.Layer);
    }

    private void PutObjectsBack()
    {
        // A thing may have been destroyed while she was see-through. It is skipped, and its record
        // goes with the rest.
        foreach (var taken in currentBetweenSlotsObjects.Where(taken => taken.objTransform.Exists()))
        {
            // The parent comes first, because the local scale written below is relative to it. The
            // position is the one at the time of taking, so any move made since is undone.
            taken.objTransform.SetParent(taken.originalParent);
            taken.objTransform.Position = taken.originalPosition;
            taken.objTransform.LocalScale = taken.originalScale;
            taken.objTransform.OnLayer(taken.originalLayer);
        }

        currentBetweenSlotsObjects.Clear();
    }

    private void MovePartsToHerLayer()
    {
        foreach (var part in separator?.Parts ?? [])
        {
            part.Owner.Layer = Figure.Layer;
        }
    }
}
