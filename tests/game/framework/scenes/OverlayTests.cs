/*
 * Plays requests to show or hide the loading screen, one a second, and records in news when each
 * animation ends. The last entry then decides what state the overlay must be in.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class OverlayTests : EngineTest
{
    private readonly SceneTransitionController overlay;
    private readonly List<string> news = [];

    public OverlayTests()
    {
        World.Spawn(SoundTemplates.SoundPlayer);
        overlay = World.Spawn(TransitionOverlay.Build).Get<SceneTransitionController>();
        // Some cultures write a decimal comma, which would not match the expected text.
        overlay.onScreenShown += () => news.Add($"up {Time.Now:0.0}".Replace(',', '.'));
        overlay.onScreenHidden += () => news.Add($"gone {Time.Now:0.0}".Replace(',', '.'));
    }

    /// <summary>
    /// A dash only waits. Each animation takes 2 seconds, so a hide at 1 ends at 3. In the last row
    /// the show at 4 cuts off the hide begun at 3, so no "gone" appears.
    /// </summary>
    [GameTheory]
    [InlineData("show", "up 2.0")]
    [InlineData("show show", "up 2.0")]
    [InlineData("show hide", "gone 3.0")]
    [InlineData("show - - show", "up 2.0|up 5.0")]
    [InlineData("show - - hide hide", "up 2.0|gone 5.0")]
    [InlineData("show - - hide show", "up 2.0|up 6.0")]
    public void A_request_is_ignored_by_its_own_animation_and_cuts_the_other_short(string eachSecond, string expected)
    {
        var holeAtFirst = overlay.maskRect.SizeDelta;
        foreach (var request in eachSecond.Split(' '))
        {
            if (request == "show")
            {
                overlay.ShowLoadingScreen();
            }
            else if (request == "hide")
            {
                overlay.HideLoadingScreen();
            }

            Run(1);
        }

        Run(3);
        var isUp = news[^1].StartsWith("up");
        Assert.Equal(expected, string.Join('|', news));
        Assert.Equal((isUp, isUp), (overlay.FadeActive, UiCanvas.FrontmostAt(Vector2.One) is not null));
        Assert.Equal(isUp ? Vector2.Zero : holeAtFirst, overlay.maskRect.SizeDelta);
    }
}
