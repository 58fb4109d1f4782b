public sealed partial class TweenAnimator
{
    /// <summary>
    /// UI elements are read by their anchored position with Z flattened to 0, anything else by its
    /// local position; Place writes to the same two targets.
    /// </summary>
    private Vector3 CurrentPosition => rectTransform?.AnchoredPosition.WithZ(0) ?? Owner.LocalPosition;

    public void CollectComponents()
    {
        rectTransform = Owner.Find<UiRect>();
        spriteRenderer = Owner.Find<SpriteRenderer>();
        canvasGroup = Owner.Find<UiGroup>();
        image = Owner.Find<UiImage>();
        txt = Owner.Find<UiText>();
    }

    public void CollectInitialValues()
    {
        // CurrentPosition has Z 0 for a UI element, so the local Z is put back here;
        // ResetToInitialValues writes the whole vector to LocalPosition.
        initialPos = CurrentPosition.WithZ(Owner.LocalPosition.Z);
        (initialRotation, initialScale) = (Owner.LocalEuler, Owner.LocalScale);
        // The first one present decides: text, then sprite, then image. An object with none counts
        // as white.
        initialColor = txt?.Color ?? spriteRenderer?.color ?? image?.Color ?? Color.White;
        initialAlpha = canvasGroup?.Alpha ?? initialColor.A;
    }

    /// <summary>
    /// Needs CollectInitialValues to have run, or the object would shrink to scale zero; OnEnable
    /// therefore calls it only once a step has been performed.
    /// </summary>
    public void ResetToInitialValues()
    {
        (Owner.LocalPosition, Owner.LocalEuler, Owner.LocalScale) = (initialPos, initialRotation, initialScale);

        // The parent may have been laid out anew since then; the anchored position is what still holds.
        rectTransform?.AnchoredPosition = initialPos.XY();
        var color = initialColor.WithAlpha(initialAlpha);
        image?.Color = color;
        spriteRenderer?.color = color;
        txt?.Color = color;
        canvasGroup?.Alpha = initialAlpha;
    }

    /// <summary>An authoring aid: writes the object's present state into a step.</summary>
    public TweenData CollectCurrentData(int index)
    {
        CollectComponents();
        // With no steps the result is a new TweenData that is not added to data, so the caller has
        // to keep it. Otherwise data[index] itself is overwritten.
        var step = data.Count == 0 ? new TweenData() : data[index];
        (step.position, step.rotation, step.scale) = (CurrentPosition, Owner.LocalEuler, Owner.LocalScale);
        step.color = spriteRenderer?.color ?? step.color;
        step.alpha = canvasGroup?.Alpha ?? image?.Alpha ?? step.alpha;
        return step;
    }

    /// <summary>An authoring aid: shows at once where a step would end.</summary>
    public void ApplyCurrentData(int index)
    {
        CollectComponents();
        var step = data[index];
        if (step.move)
        {
            Place(step.position);
        }

        Owner.LocalScale = step.changeScale ? step.scale : Owner.LocalScale;
        Owner.LocalEuler = step.rotate ? step.rotation : Owner.LocalEuler;
        if (step.changeColor)
        {
            spriteRenderer?.color = step.color;
            image?.Color = step.color;
        }

        if (step.changeAlpha)
        {
            spriteRenderer?.Alpha = step.alpha;
            image?.Alpha = step.alpha;
            canvasGroup?.Alpha = step.alpha;
        }
    }

    /// <summary>
    /// Runs just before the first step touches the object. The flag keeps later steps from taking a
    /// half-tweened state as the one to return to.
    /// </summary>
    private void CollectOnce()
    {
        if (!initialValuesCollected)
        {
            initialValuesCollected = true;
            CollectComponents();
            CollectInitialValues();
        }
    }

    private void Place(Vector3 position)
    {
        if (rectTransform is null)
        {
            Owner.LocalPosition = position;
        }
        else
        {
            rectTransform.AnchoredPosition = position.XY();
        }
    }
}
