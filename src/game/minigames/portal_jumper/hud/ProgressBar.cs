/*
 * Draws the climb as a vertical bar on which her icon nears the gift with each jump. Init sets the
 * gift's height from the share of the longest climb that this level takes, and derives the height
 * of one jump from it; UpdateProgress then only multiplies, so Init must come first.
 */
namespace Moonvale.PortalJumper;

/// <summary>A column from her helmet up to the gift; her icon rises a step each line.</summary>
public sealed class ProgressBar : Component
{
    public bool autoInitialization = true;
    public required SceneObject graphic;
    public required UiRect barRect;
    public required UiRect characterIconRect;
    public required UiRect giftIconRect;

    /// <summary>Shows the picture of the prize that this climb is for.</summary>
    public UiImage? giftImage;

    private int maxJumpsCount;
    private int currentLevelJumpsCount;
    private float jumpIntervalY;

    public float JumpIntervalY => jumpIntervalY;

    public void Init(int maxJumps, int currentLevelJumps)
    {
        (maxJumpsCount, currentLevelJumpsCount) = (maxJumps, currentLevelJumps);
        if (giftImage is not null && JumperSettings.RewardData is { } reward)
        {
            giftImage.Sprite = reward.rewardImage;
        }

        if (maxJumps < currentLevelJumps)
        {
            SetVisualsState(false);
        }
        else
        {
            // The cast keeps the share from being cut to 0 by integer division. With 50 of 100
            // jumps, a bar 600 high and a gift 40 high, the gift stands at 300 - 40 = 260, and one
            // jump is worth 260 / 50 = 5.2.
            var giftY = ((float)currentLevelJumps / maxJumps * barRect.Size.Y) - giftIconRect.Size.Y;
            giftIconRect.AnchoredPosition = giftIconRect.AnchoredPosition with { Y = giftY };
            characterIconRect.AnchoredPosition = characterIconRect.AnchoredPosition with { Y = 0 };
        }

        CalculateJumpsIntervalY(giftIconRect.AnchoredPosition.Y, currentLevelJumps);
    }

    /// <summary>
    /// The X comes from the gift, so both icons share a column; at the level's last jump the Y
    /// equals the gift's.
    /// </summary>
    public void UpdateProgress(int jumpsDone) =>
        characterIconRect.AnchoredPosition = new Vector2(giftIconRect.AnchoredPosition.X, jumpIntervalY * jumpsDone);

    public void SetVisualsState(bool shown) => graphic.SetActive(shown);

    public void CalculateJumpsIntervalY(float giftPositionY, int levelJumpsCount) =>
        jumpIntervalY = giftPositionY / levelJumpsCount;

    protected override void OnStart()
    {
        if (!autoInitialization)
        {
            // With the flag off, the bar waits for a caller to run Init.
            return;
        }

        if (JumperSettings.RewardData is not { } reward)
        {
            SetVisualsState(false);
        }
        else
        {
            Init(JumperSettings.maxJumpsCount, reward.jumpsToFinish);
        }
    }
}
