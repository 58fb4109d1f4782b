/// <summary>
/// The coloring scene's interface: the selection screen, and while painting the tools, the two palette tabs, the
/// palette, Done and the overwrite popup. It turns clicks into the events that the controller listens to.
/// </summary>
public sealed partial class ColoringUIController : Component
{
    /// <summary>
    /// Seconds before the first drawing button grows. The background starts at 0.5 and takes 0.5,
    /// so the buttons begin just as it ends.
    /// </summary>
    public const float SELECTION_SCREEN_BUTTONS_START_ANIM_DELAY = 1;
    public const float SELECTION_SCREEN_BACKGROUND_START_ANIM_DELAY = 0.5f;
    /// <summary>
    /// World units by which SetPaintingPosition shifts the drawing to the right, clear of the
    /// panel.
    /// </summary>
    public const float PAINTING_POSITION_OFFSET_X = 2.7f;
    /// <summary>
    /// Seconds between one button's start and the next: the button at position 3 starts at 1 + 3 *
    /// 0.07 = 1.21.
    /// </summary>
    public const float ButtonStagger = 0.07f;
    public const float GrowSeconds = 0.5f;

    /// <summary>
    /// Matched by position to the palette's data, so the order here also decides which unlocked
    /// colour is chosen first.
    /// </summary>
    public required List<PaletteColor> paletteColors;
    public required List<PaletteEffect> paletteEffects;
    public required SceneObject uiGame;
    public required SceneObject uiSelection;
    /// <summary>
    /// Init sorts it by drawing index, which lets OpenOverwritePopup use an index as a position. It
    /// is empty once the selection screen is unloaded.
    /// </summary>
    public required List<DrawingSelectButton> pictureButtons;
    public required UiButton btnHome;
    public required UiButton btnDone;
    public required UiButton btnPencil;
    public required UiButton btnBucket;
    public required UiButton btnBrush;
    public required ColorCategoryButton colorsTabButton;
    public required ColorCategoryButton effectsTabButton;
    public required SceneObject pencilMark;
    public required SceneObject bucketMark;
    public required SceneObject brushMark;
    public required UiRect paletteMark;
    public required UiGrid colorsPaletteLayoutGroup;
    public required UiGrid effectsPaletteLayoutGroup;
    public required SceneObject colorParent;
    public required SceneObject effectsParent;
    public required CoinsBar coinsBar;
    public required UiRect picturePosition;
    public required UiRect selectionScreenBackgroundRect;
    public required ColoringOverwritePopup coloringOverwritePopup;
    /// <summary>
    /// Off until SelectFirstTool has made the opening choices, so that those play no tool or tab
    /// sound.
    /// </summary>
    public bool isButtonClickSoundEnabled;

    /// <summary>
    /// The chosen button of each tab, null until one is chosen. Kept apart so that the mark returns
    /// to the right button when the tabs are switched.
    /// </summary>
    private UiRect? lastColorBtnTransform;
    private UiRect? lastEffectBtnTrasform;

    public GameEvent<PaletteTypes> OnPaletteTabClick { get; } = new();

    public GameEvent<Color> OnPaletteColorButtonClick { get; } = new();

    public GameEvent<(Material Material, Color Color)> OnPaletteEffectButtonClick { get; } = new();

    public GameEvent<PaintingTools> OnPaintingToolSelect { get; } = new();

    public List<DrawingSelectButton> PictureButtons => pictureButtons;

    public UiButton HomeButton => btnHome;

    public UiButton DoneButton => btnDone;

    public CoinsBar CoinsBar => coinsBar;

    public void SetGameUIStatus(bool status)
    {
        uiGame.SetActive(status);
        // Hidden whichever status is passed; only OnEnable shows it again.
        btnHome.Owner.SetActive(false);
    }

    public void SelectPencilTool() => SelectPaintingTool(PaintingTools.Pencil);

    public void SelectBrushTool() => SelectPaintingTool(PaintingTools.Brush);

    public void SelectBucketTool() => SelectPaintingTool(PaintingTools.Bucket);

    public void SelectPaintingTool(PaintingTools tool)
    {
        // The tool in use cannot be clicked again: choosing Brush leaves Pencil and Bucket
        // clickable. This also turns the other two back on after DeactivateUI.
        btnPencil.Interactable = tool != PaintingTools.Pencil;
        btnBrush.Interactable = tool != PaintingTools.Brush;
        btnBucket.Interactable = tool != PaintingTools.Bucket;
        pencilMark.SetActive(tool == PaintingTools.Pencil);
        brushMark.SetActive(tool == PaintingTools.Brush);
        bucketMark.SetActive(tool == PaintingTools.Bucket);
        OnPaintingToolSelect.Invoke(tool);
        if (isButtonClickSoundEnabled)
        {
            SoundController.instance.PlaySound(tool switch
            {
                PaintingTools.Pencil => Sounds.ColoringPencilSelect,
                PaintingTools.Brush => Sounds.ColoringBrushSelect,
                _ => Sounds.ColoringBucketSelect,
            });
        }
    }

    /// <summary>
    /// Raises the tool, colour and tab events, so their listeners have to be added before this
    /// call. The sounds are switched on last to keep these choices silent.
    /// </summary>
    public void SelectFirstTool()
    {
        SelectPaintingTool(PaintingTools.Pencil);
        SelectColorsTab();
        isButtonClickSoundEnabled = true;
    }

    public void SelectColorsTab()
    {
        colorParent.SetActive(true);
        effectsParent.SetActive(false);
        colorsTabButton.SetActive(true);
        effectsTabButton.SetActive(false);
        // Only the first opening with an unlocked colour raises the colour event. Later openings
        // raise the tab event alone, so the listener must remember the colour itself.
        if (lastColorBtnTransform == null && paletteColors.Find(button => !button.IsLocked) is { } first)
        {
            lastColorBtnTransform = first.RectTransform;
            OnPaletteColorButtonClick.Invoke(first.DrawingColor);
        }

        FinishTab(lastColorBtnTransform, PaletteTypes.Color);
    }

    public void SelectEffectsTab()
    {
        colorParent.SetActive(false);
        effectsParent.SetActive(true);
        colorsTabButton.SetActive(false);
        effectsTabButton.SetActive(true);
        // An effect without a material is passed over, as the event carries one that may not be
        // null.
        if (lastEffectBtnTrasform == null &&
            paletteEffects.Find(button => !button.IsLocked && button.DrawingMaterial != null) is { } first)
        {
            lastEffectBtnTrasform = first.RectTransform;
            OnPaletteEffectButtonClick.Invoke((first.DrawingMaterial!, first.DrawingColor));
        }

        FinishTab(lastEffectBtnTrasform, PaletteTypes.Effect);
    }

    public void SetDrawingColor((Color Color, UiRect Button) choice)
    {
        // Played here whatever isButtonClickSoundEnabled says, since only a palette button's click
        // leads here; the default colour of SelectColorsTab goes round it.
        SoundController.instance.PlaySound(Sounds.ColoringColorSelect);
        lastColorBtnTransform = choice.Button;
        MoveMark(choice.Button);
        OnPaletteColorButtonClick.Invoke(choice.Color);
    }

    public void SetDrawingEffect((Material Material, Color Color, UiRect Button) choice)
    {
        // Remembered before the event, so a later SelectEffectsTab marks this button instead of
        // choosing a default.
        lastEffectBtnTrasform = choice.Button;
        MoveMark(choice.Button);
        OnPaletteEffectButtonClick.Invoke((choice.Material, choice.Color));
    }

    public void SetUpPaletteColorButtons(List<PaletteColorData> colors)
    {
        // The shorter list sets the count: with 20 colours and 18 buttons, the last 2 colours are
        // not shown, and spare buttons stay as they were.
        for (var i = 0; i < Math.Min(colors.Count, paletteColors.Count); i++)
        {
            paletteColors[i].SetData(i, colors[i].color, colors[i].isLocked);
            if (colors[i].buttonImage is { } image)
            {
                paletteColors[i].SetButtonImage(image);
            }

            // Removed before it is added, so that setting up the palette again does not make one
            // click count twice.
            paletteColors[i].OnColorButtonClick.Remove(SetDrawingColor);
            paletteColors[i].OnColorButtonClick.Add(SetDrawingColor);
        }

        colorsPaletteLayoutGroup.Enabled = false;
    }

    public void SetUpPaletteEffectsButtons(List<PaletteEffectData> effects)
    {
        for (var i = 0; i < Math.Min(effects.Count, paletteEffects.Count); i++)
        {
            paletteEffects[i].SetData(i, effects[i].color, effects[i].material, effects[i].isLocked);
            if (effects[i].buttonImage is { } image)
            {
                paletteEffects[i].SetButtonImage(image);
            }

            // Kept to one subscription in the same way as the colours.
            paletteEffects[i].OnEffectButtonClick.Remove(SetDrawingEffect);
            paletteEffects[i].OnEffectButtonClick.Add(SetDrawingEffect);
        }

        effectsPaletteLayoutGroup.Enabled = false;
    }

    /// <summary>Every effect can be used: the palette's locks are not kept.</summary>
    public void UnlockPaletteEffects() => paletteEffects.ForEach(effect => effect.SetLocked(false));

    public void DeactivateUI()
    {
        foreach (var button in new[] { btnHome, btnDone, btnPencil, btnBrush, btnBucket })
        {
            button.Interactable = false;
        }

        paletteColors.ForEach(each => each.Button.Interactable = false);
        paletteEffects.ForEach(each => each.Button.Interactable = false);
        // Does nothing once UnloadDrawingSelectionUI has emptied the list.
        pictureButtons.ForEach(each => each.Button.Interactable = false);
    }

    public void UnloadDrawingSelectionUI()
    {
        // The twelve drawings' line art, big pictures that the open drawing does not show, goes with the screen: kept
        // until unseen pages go, it was there while the drawing's own were made.
        Art.LetGoOfBig(pictureButtons.Select(button => button.lineArt.Sprite).OfType<Sprite>());
        // Emptied along with the screen, so that OnDisable and DeactivateUI do not reach for
        // destroyed buttons and a late click finds no drawing to ask about.
        pictureButtons.Clear();
        uiSelection.Destroy();
    }

    /// <summary>Sizes the scene camera so that the drawing fills its share of the screen, right of the panel.</summary>
    public void SetPaintingPosition(PictureDrawArea picture, Camera camera)
    {
        // The frame's size in world units, its sprite's size times its scale.
        var frame = picture.FramePictureRenderer.Size * picture.FramePictureRenderer.Owner.Scale.XY();
        var gameWidth = uiGame.Get<UiRect>().Width;
        // A 10 by 7 frame on a 1920 by 1080 screen, with a picture area 1200 wide out of 1600,
        // gives 10 * 0.5625 * 0.6 / 0.75 = 4.5, which stands as it is above the least size, 7 *
        // 0.6 = 4.2.
        camera.size = ColoringLayout.PaintingCameraSize(frame, Screen.Size, picturePosition.Width, gameWidth);
        var place = picture.Owner.Position;
        // The offset is added to the present position, so a second call for the same drawing would
        // shift it by another 2.7.
        picture.Owner.Position = new Vector3(place.X + PAINTING_POSITION_OFFSET_X, place.Y, 0);
    }

    /// <summary>Whether a screen point lies on a part of the panels, which keep it from the drawing.</summary>
    public bool UIDetected(Vector2 screenPosition)
    {
        var layer = Layers.NameToLayer("UI");
        // Only the frontmost element counts: when nothing is hit, or that element is on another
        // layer, the point belongs to the drawing.
        return UiCanvas.FrontmostAt(screenPosition) is { } hit && hit.Owner.Layer == layer;
    }

    private void FinishTab(UiRect? chosen, PaletteTypes type)
    {
        if (isButtonClickSoundEnabled)
        {
            SoundController.instance.PlaySound(Sounds.ColoringPalleteSwitch);
        }

        // With nothing to choose in this tab, the mark stays where it was.
        if (chosen != null)
        {
            MoveMark(chosen);
        }

        // Raised last, so on a tab's first opening the listener has the default colour or effect
        // before it hears of the tab.
        OnPaletteTabClick.Invoke(type);
    }

    private void MoveMark(UiRect button)
    {
        // Both tabs share this one mark. As a child of the chosen button it moves and hides with
        // it, and the zeroed positions centre it on its new parent's anchor.
        paletteMark.Owner.SetParent(button.Owner, keepWorldPose: false);
        paletteMark.Owner.LocalPosition = Vector3.Zero;
        paletteMark.AnchoredPosition = Vector2.Zero;
    }
}
