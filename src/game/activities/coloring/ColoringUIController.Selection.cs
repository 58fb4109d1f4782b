// The selection screen and the overwrite question.
public sealed partial class ColoringUIController
{
    public void Init(List<DrawingData> drawings)
    {
        coinsBar.SetCoins(PlayerDataManager.Instance.Coins);
        var background = selectionScreenBackgroundRect.Owner;
        background.LocalScale = Vector3.Zero;
        Tween.Scale(background, 1, GrowSeconds).Delay(SELECTION_SCREEN_BACKGROUND_START_ANIM_DELAY)
            .Ease(Easing.BounceOut);
        for (var i = 0; i < drawings.Count; i++)
        {
            if (i >= pictureButtons.Count)
            {
                Log.Error("Not enough buttons for drawings selection");
                break;
            }

            var button = pictureButtons[i];
            button.SetData(drawings[i]);
            button.OnTriedOpeningExisting.Add(OpenOverwritePopup);
            button.Owner.LocalScale = Vector3.Zero;
            Tween.Scale(button.Owner, 1, GrowSeconds)
                .Delay((i * ButtonStagger) + SELECTION_SCREEN_BUTTONS_START_ANIM_DELAY).Ease(Easing.BounceOut);
        }

        var sorted = pictureButtons.OrderBy(button => button.DrawingIndex).ToList();
        pictureButtons.Clear();
        pictureButtons.AddRange(sorted);
        coinsBar.Owner.SetActive(pictureButtons.Any(button => button.IsLocked));
        if (pictureButtons.Any(button => button.DoesDrawingExist))
        {
            // Its card's pictures are made ahead, as it scales in over the drawings from nothing.
            coloringOverwritePopup.PrepareToOpen();
        }
    }

    public void OpenOverwritePopup(int index)
    {
        // Opening a drawing empties the list: a second finger's click on the selection asks nothing.
        if (index >= pictureButtons.Count)
        {
            return;
        }

        // Once the drawings have bounced in they stand still: the backdrop keeps the picture it takes once fully in,
        // where the whole selection would be drawn and blurred again every other frame. Not the one it takes as it
        // begins to fade in, which would hold the tapped drawing still springing back.
        BlurController.Instance.HoldStill(IsSelectionStill);
        coloringOverwritePopup.Owner.SetActive(true);
        coloringOverwritePopup.InitWithImageTexture(pictureButtons[index]);
        coloringOverwritePopup.OnPopupClose += OnOverwritePopupClose;
        coloringOverwritePopup.OnConfirmClicked.Add(OnOverwriteConfirmed);
        SoundController.instance.PlaySound(Sounds.ButtonClick);
    }

    protected override void OnEnable()
    {
        coinsBar.OnCoinsBarClick?.Add(IgnoreCoinsBar);
        colorsTabButton.onClick.Add(SelectColorsTab);
        effectsTabButton.onClick.Add(SelectEffectsTab);
        btnPencil.Clicked.Add(SelectPencilTool);
        btnBrush.Clicked.Add(SelectBrushTool);
        btnBucket.Clicked.Add(SelectBucketTool);
        btnHome.Owner.SetActive(true);
    }

    protected override void OnDisable()
    {
        coinsBar.OnCoinsBarClick?.Remove(IgnoreCoinsBar);
        colorsTabButton.onClick.Remove(SelectColorsTab);
        effectsTabButton.onClick.Remove(SelectEffectsTab);
        btnPencil.Clicked.Remove(SelectPencilTool);
        btnBrush.Clicked.Remove(SelectBrushTool);
        btnBucket.Clicked.Remove(SelectBucketTool);
        foreach (var button in pictureButtons.Where(button => button.Exists()))
        {
            button.OnTriedOpeningExisting.Remove(OpenOverwritePopup);
        }
    }

    // The coin bar's add button opens nothing here.
    private static void IgnoreCoinsBar()
    {
    }

    private void OnOverwriteConfirmed(DrawingSelectButton button)
    {
        Unsubscribe();
        coloringOverwritePopup.Close();
        button.OpenDrawing();
    }

    private void OnOverwritePopupClose() => Unsubscribe();

    private bool IsSelectionStill =>
        selectionScreenBackgroundRect.Owner.LocalScale == Vector3.One
        && pictureButtons.TrueForAll(button => button.Owner.LocalScale == Vector3.One);

    private void Unsubscribe()
    {
        BlurController.Instance.HoldStill(false);
        coloringOverwritePopup.OnPopupClose -= OnOverwritePopupClose;
        coloringOverwritePopup.OnConfirmClicked.Remove(OnOverwriteConfirmed);
    }
}
