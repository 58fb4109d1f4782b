/// <summary>The whole tower in small: how high this level's roof is, and how far she has come.</summary>
public sealed class JumperBarController : Component
{
    // The row counter runs this far ahead of the girl.
    private const int RowsAhead = 7;
    private const float MarkerSpeed = 100;

    public required UiRect rectProgress;
    public required UiRect rectGirl;
    public required UiRect rectGiftBox;
    public required UiRect rectSkyScraper;
    public required UiRect rectHouse;
    public required UiImage girlFace;
    public required Func<GirlTypes, Sprite> faceOf;

    /// <summary>
    /// Starts at 1 rather than 0 because HeightOf divides by it, even before Init.
    /// </summary>
    private int lastLevelDistance = 1;
    private float progressBarHeight;
    private float progressBarHeightWithoutGiftBox;
    private float currentGirlPosY;

    /// <summary>
    /// Takes rows, not heights, and lastLevelDistance must not be zero. The bar's rects need their
    /// final heights by now, as they are measured once here.
    /// </summary>
    public void Init(int checkpointIndex, int lastLevelDistance, int skyScraperHeight)
    {
        this.lastLevelDistance = lastLevelDistance;
        progressBarHeight = rectProgress.Height;
        // Leaves room for the box at the top: the last level's roof comes out one box height below
        // the bar's end.
        progressBarHeightWithoutGiftBox = progressBarHeight - rectGiftBox.Height;

        var roof = HeightOf(checkpointIndex);
        rectGiftBox.AnchoredPosition = new Vector2(0, roof);
        // This level ends below the skyscraper's row, so that marker is hidden and the house
        // reaches up to the roof.
        if (skyScraperHeight > checkpointIndex)
        {
            rectSkyScraper.Owner.SetActive(false);
            Raise(rectHouse, roof);
            return;
        }

        var skyscraper = Math.Min(rectSkyScraper.AnchoredPosition.Y, roof);
        // Measured on the full bar, unlike HeightOf. With a bar of 400, a box of 40, 100 rows and
        // a skyscraper row of 57, this gives 200 where HeightOf gives 180; the lower one is used
        // unless the skyscraper marker stands above 200.
        var house = progressBarHeight * (skyScraperHeight - RowsAhead) / lastLevelDistance;
        Raise(rectSkyScraper, skyscraper);
        Raise(rectHouse, skyscraper > house ? house : HeightOf(skyScraperHeight - RowsAhead));
    }

    public void SetGirl(GirlTypes girl) => girlFace.Sprite = faceOf(girl);

    public void UpdateAnimalPos(int gridTotalIndex)
    {
        var target = Math.Min(progressBarHeight, HeightOf(gridTotalIndex - RowsAhead));
        // Glides rather than jumps: a frame of 0.02 seconds moves the marker 2 units at most.
        currentGirlPosY = Maths.MoveTowards(currentGirlPosY, target, MarkerSpeed * Time.Delta);
        rectGirl.AnchoredPosition = new Vector2(0, currentGirlPosY);
    }

    public void ToggleGift(bool isOn) => rectGiftBox.Owner.SetActive(isOn);

    private static void Raise(UiRect marker, float height) =>
        marker.AnchoredPosition = marker.AnchoredPosition.WithY(height);

    /// <summary>
    /// Multiplying first keeps the sum in floats. Dividing the two whole numbers first would give 0
    /// for each row below the last.
    /// </summary>
    private float HeightOf(int row) => progressBarHeightWithoutGiftBox * row / lastLevelDistance;
}
