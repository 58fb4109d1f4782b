/*
 * Builds the grid of lamps and hands it to whichever animation is to be shown. The stage asks for
 * one of three looks as girls come and go, and all pass through PlayAnimation, which stops the
 * former animation before starting the next. Init must run before that, because the rain reads the
 * first row of the grid.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>The wall of lamps behind the band, which shows one animation at a time.</summary>
public sealed class LightsController : Component
{
    public const int LIGHTS_COLUMNS_COUNT = 27;
    public const int LIGHTS_ROWS_COUNT = 9;
    public const float LIGHTS_COLUMNS_OFFSET = 0.5f;
    public const float LIGHTS_ROWS_OFFSET = 0.5f;

    public required Template lightPrefab;
    public LightsAnimation? noGirlsOnStageAnimation;
    public required LightsAnimation girlOnStageAnimation;
    public required LightsAnimation allGrilsOnStageAnimation;

    private Light[][] lights = [];
    /// <summary>
    /// The animation last started, kept to recognise a repeated request.
    /// </summary>
    private LightsAnimation? activeAnimation;

    public void Init() => SpawnLights();

    public void PlayNoGirlsOnStageAnimation()
    {
        if (noGirlsOnStageAnimation is null)
        {
            TryStopPlayingAnimation();
        }
        else
        {
            PlayAnimation(noGirlsOnStageAnimation);
        }
    }

    public void PlayOneGirlOnStageAnimation() => PlayAnimation(girlOnStageAnimation);

    public void PlayAllGirlsOnStageAnimation() => PlayAnimation(allGrilsOnStageAnimation);

    public void PlayAnimation(LightsAnimation animation)
    {
        // The stage asks again at each arrival or departure; ignoring the look already chosen lets
        // it run on without a restart.
        if (animation != activeAnimation)
        {
            // Stopped before the new one starts, because rain darkens its lamps on ending and
            // would otherwise wipe out light just set.
            TryStopPlayingAnimation();
            activeAnimation = animation;
            animation.PlayAnimation(lights, null);
        }
    }

    public void TryStopPlayingAnimation()
    {
        if (activeAnimation is { AnimationWorking: true })
        {
            activeAnimation.StopAnimation();
            activeAnimation = null;
        }
    }

    private void SpawnLights() => lights = [.. Enumerable.Range(0, LIGHTS_ROWS_COUNT).Select(SpawnRow)];

    /// <summary>
    /// Positions follow from the indices, starting at 0: the last column, 26, is placed at 13 and
    /// the top row, 8, at 4.
    /// </summary>
    private Light[] SpawnRow(int row) =>
    [
        .. Enumerable.Range(0, LIGHTS_COLUMNS_COUNT).Select(column =>
            World.Spawn(lightPrefab, Owner).At(column * LIGHTS_COLUMNS_OFFSET, row * LIGHTS_ROWS_OFFSET).Get<Light>()),
    ];
}
