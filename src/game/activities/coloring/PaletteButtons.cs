/// <summary>A button of the palette: a colour, or an effect with the colour of its sparkles.</summary>
public abstract class PaletteButtonBase : Component
{
    public required UiButton btn;
    public required UiRect rectTransform;
    public int index;
    public Color color;
    public bool isLocked;

    public UiButton Button => btn;

    public UiRect RectTransform => rectTransform;

    public Color DrawingColor => color;

    public bool IsLocked => isLocked;

    public abstract PaletteTypes PaletteType { get; }

    /// <summary>
    /// Changes the flag alone; a different look for the locked button has to be given through
    /// SetButtonImage.
    /// </summary>
    public void SetLocked(bool locked) => isLocked = locked;

    public void SetButtonImage(Sprite sprite) => btn.Image.Sprite = sprite;

    public abstract void OnButtonClick();

    /// <summary>
    /// The handler is the subclass's override. Adding on enable and removing on disable keeps it
    /// bound once, however often the palette is hidden and shown.
    /// </summary>
    protected override void OnEnable() => btn.Clicked.Add(OnButtonClick);

    protected override void OnDisable() => btn.Clicked.Remove(OnButtonClick);
}

public sealed class PaletteColor : PaletteButtonBase
{
    public GameEvent<(Color Color, UiRect Button)> OnColorButtonClick { get; } = new();

    public override PaletteTypes PaletteType => PaletteTypes.Color;

    public void SetData(int index, Color color, bool isLocked) =>
        (this.index, this.color, this.isLocked) = (index, color, isLocked);

    public override void OnButtonClick()
    {
        // A click on a locked colour is dropped without any event, so listeners need no lock check
        // of their own.
        if (!isLocked)
        {
            // The button's rectangle goes along so that the listener can tell where the chosen
            // colour sits, as the colour alone does not say.
            OnColorButtonClick.Invoke((color, rectTransform));
        }
    }
}

public sealed class PaletteEffect : PaletteButtonBase
{
    /// <summary>
    /// Null until SetData has run; until then clicks raise nothing, even when the button is
    /// unlocked.
    /// </summary>
    public Material? drawingMaterial;

    public GameEvent<(Material Material, Color Color, UiRect Button)> OnEffectButtonClick { get; } = new();

    public Material? DrawingMaterial => drawingMaterial;

    public override PaletteTypes PaletteType => PaletteTypes.Effect;

    public void SetData(int index, Color color, Material material, bool isLocked) =>
        (this.index, this.color, drawingMaterial, this.isLocked) = (index, color, material, isLocked);

    public override void OnButtonClick()
    {
        if (!isLocked && drawingMaterial != null)
        {
            OnEffectButtonClick.Invoke((drawingMaterial, color, rectTransform));
        }
    }
}

/// <summary>A palette tab: the active one is drawn on top, with its own picture.</summary>
public sealed class ColorCategoryButton : Component
{
    public GameEvent onClick = new();
    public required UiButton button;
    public required Sprite activeImage;
    public required Sprite notActiveImage;

    public void SetActive(bool active)
    {
        if (active)
        {
            // The last sibling is drawn over the others. The tab must already have a parent here,
            // or this throws.
            Owner.SiblingIndex = Owner.Parent!.Children.Count - 1;
        }
        else
        {
            // Each tab switched off goes behind those switched off before it: turning off A and
            // then B leaves B at the very back.
            Owner.MoveToFirstSibling();
        }

        button.Image.Sprite = active ? activeImage : notActiveImage;
    }

    /// <summary>
    /// The delegate is bound to the event object that onClick holds now, so the field must keep
    /// that object until OnDisable has removed it.
    /// </summary>
    protected override void OnEnable() => button.Clicked.Add(onClick.Invoke);

    protected override void OnDisable() => button.Clicked.Remove(onClick.Invoke);
}

/// <summary>Asks before a finished picture is painted over, showing it before and after.</summary>
public sealed class ColoringOverwritePopup : PopupController
{
    public required UiRawImage before;
    public required UiRawImage after;
    public required UiButton ok;
    public required UiButton cancel;
    public DrawingSelectButton? selectedButton;

    public GameEvent<DrawingSelectButton> OnConfirmClicked { get; } = new();

    /// <summary>
    /// Call this before the popup can be confirmed. Both images share the one texture, which still
    /// belongs to the button: the popup must not dispose it, and a LoadTexture on that button while
    /// the popup is open would take it away from both.
    /// </summary>
    public void InitWithImageTexture(DrawingSelectButton button)
    {
        selectedButton = button;
        before.Texture = after.Texture = button.Picture;
    }

    public void OnConfirm()
    {
        if (selectedButton != null)
        {
            // Confirming only raises the event; unlike OnCancel, it does not call OnClose.
            OnConfirmClicked.Invoke(selectedButton);
        }
    }

    public void OnCancel() => OnClose();

    protected override void OnCreate()
    {
        base.OnCreate();

        // Bound once: binding at every opening would call them once more each time.
        ok.Clicked.Add(OnConfirm);
        cancel.Clicked.Add(OnCancel);
    }
}
