/*
 * Binds one entry of the selection screen to a drawing and turns clicks on it into events. SetData
 * must run first: it stores the index, works out the lock and loads the saved picture, and every
 * later step relies on these. A click then raises one of three events, chosen by the lock, the
 * loaded picture and the saved move count. Taking coins, asking before overwriting and opening the
 * drawing are left to the listeners. The component owns the loaded texture and disposes it on
 * reload and on destruction.
 */
using Vexaloom;

/// <summary>
/// A drawing on the selection screen: the child's picture of it when there is one, or a coin lock with its price.
/// </summary>
public sealed class DrawingSelectButton : Component
{
    public required UiButton button;
    public required UiRect rect;
    public required UiRawImage thumbnail;
    public required UiImage lineArt;
    public required SceneObject drawingFrame;
    public required UiImage adCoinsIcon;
    public required UiImage secondLockIcon;
    public required UiText price;
    public required LerpColor coinLockLerpColor;
    public required LerpScale coinLockLerpScale;
    public int index;
    public string pictureName = "";
    public int coinsPrice;
    public bool drawingExists;

    private PixelTexture? picture;

    public GameEvent<int> OnDrawingOpen { get; } = new();

    public GameEvent<(int Index, int Price)> OnDrawingUnlock { get; } = new();

    public GameEvent<int> OnTriedOpeningExisting { get; } = new();

    public UiButton Button => button;

    public UiImage Image => button.Image;

    public int DrawingIndex => index;

    public string DrawingName => pictureName;

    public bool DoesDrawingExist => drawingExists;

    public bool IsLocked { get; set; }

    /// <summary>The saved picture it shows, if any.</summary>
    public PixelTexture? Picture => picture;

    public void SetData(DrawingData data)
    {
        (index, pictureName) = (data.paintingIndex, data.templateName);
        TryLock(data);
        if (LoadTexture() is { } loaded)
        {
            thumbnail.Texture = loaded;
            thumbnail.Owner.SetActive(true);
            drawingFrame.SetActive(true);
        }
    }

    public void TryLock(DrawingData data)
    {
        // A price of 0 leaves the drawing open even when no unlock was ever saved for it.
        IsLocked = !PlayerDataManager.Instance.GetPictureUnlocked(data.paintingIndex) && data.drawingPrice > 0;
        if (IsLocked)
        {
            adCoinsIcon.Owner.SetActive(true);
            price.Owner.SetActive(true);
            price.Text = data.drawingPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
            coinsPrice = data.drawingPrice;
        }
    }

    /// <summary>The saved picture; a file that does not decode is as good as none.</summary>
    public PixelTexture? LoadTexture()
    {
        // The old texture is gone before the new one is read, so anything still showing it must be
        // given the result of this call.
        picture?.Dispose();
        picture = SavedPictures.Load(index);
        drawingExists = picture != null;
        return picture;
    }

    public void Unlock()
    {
        PlayerDataManager.Instance.SetPictureUnlocked(index, true);
        adCoinsIcon.Owner.SetActive(false);
        secondLockIcon.Owner.SetActive(false);
        price.Owner.SetActive(false);
        IsLocked = false;
    }

    public void OnClick()
    {
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        if (IsLocked)
        {
            OnDrawingUnlock.Invoke((index, coinsPrice));
        }
        else if (!drawingExists || SavedData.GetInt(ColoringController.DRAWING_MOVES_KEY + index, 0) <= 0)
        {
            // Nothing would be lost: there is no readable picture, or its saved move count is 0 or
            // missing. With a picture and 5 moves, the branch below runs instead.
            OpenDrawing();
        }
        else
        {
            OnTriedOpeningExisting.Invoke(index);
        }
    }

    /// <summary>
    /// Skips both the lock and the existing picture, so the caller must have settled those first.
    /// </summary>
    public void OpenDrawing() => OnDrawingOpen.Invoke(index);

    public void WiggleCoinLock()
    {
        coinLockLerpColor.StartLerp();
        coinLockLerpScale.StartLerp();
    }

    public void SetLockButtonVisibility(bool visible)
    {
        // Only the alpha changes, so IsLocked and the active states stay as they are. The icons go
        // back to plain white, while the price keeps its own colour.
        var alpha = visible ? 1 : 0;
        adCoinsIcon.Color = Color.White.WithAlpha(alpha);
        secondLockIcon.Color = Color.White.WithAlpha(alpha);
        price.Color = price.Color.WithAlpha(alpha);
    }

    protected override void OnEnable() => button.Clicked.Add(OnClick);

    protected override void OnDisable() => button.Clicked.Remove(OnClick);

    protected override void OnDestroy()
    {
        picture?.Dispose();
        picture = null;
    }
}
