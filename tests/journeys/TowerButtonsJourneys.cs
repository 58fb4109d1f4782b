/*
 * Climbs 120 rows of the tower at three screen widths and, after each jump, measures how near the
 * platform pictures come to the two jump buttons. Pictures are taken into screen pixels through
 * the camera, since the buttons are measured there. The first gap that is not more than Air fails
 * the test and names the platform and the row.
 */
using Moonvale.Content;
namespace Moonvale.Tests;

/// <summary>The jump buttons in the bottom corners, beside the tower on every shape of screen.</summary>
public sealed class TowerButtonsJourneys
{
    // In pixels of the 1080-high screen.
    private const float Air = 8;

    [GameTheory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void No_jump_button_covers_a_platform_of_her_row_or_of_the_rows_she_has_left(int width)
    {
        using var device = new Device { ScreenWidth = width };
        device.Saved.WithAdults(GirlTypes.FlowerGirl).Set("GamesUnlocked", 1)
            .Set("MinigameLevel", 19).Set("JumperPlatforms", 0).Set("Coins", 0);
        device.Play(game =>
        {
            game.EnterRoom().EnterTower();
            var (camera, tower) = (Camera.Main!, game.Tower);
            // This stays a lazy query, so each row looks the buttons up anew and reads their
            // present area.
            var faces = new[] { ObjectNames.JumpLeft, ObjectNames.JumpRight }
                .Select(name => game.Get(name).Get<UiRect>().ScreenArea);
            for (var row = 1; row <= 120; row++)
            {
                game.Climb(1).Wait(0.6f);
                // The one unit of slack takes in the row she stands on; platforms higher up are
                // not checked.
                var underHer = World.All<JumperPlatformV2>()
                    .Where(each => each.Owner.Position.Y <= tower.animal.Position.Y + 1)
                    .SelectMany(each => each.Owner.AllInChildren<SpriteRenderer>());
                foreach (var (face, picture) in faces.SelectMany(face => underHer.Select(picture => (face, picture))))
                {
                    var area = picture.LocalBounds.Transformed(picture.DrawMatrix);
                    var (min, max) = (camera.WorldToScreen(new(area.Min, 0)), camera.WorldToScreen(new(area.Max, 0)));
                    // Clamping the button's centre into the picture's rectangle gives the
                    // picture's nearest point. Half the button's width is then taken off as a
                    // radius: with a button 200 wide and that point 130 away, the gap is 30. A
                    // centre inside the picture gives distance 0 and so a gap of -100, which
                    // fails.
                    var nearest = Vector2.Clamp(face.Center, min.XY(), max.XY());
                    var gap = Vector2.Distance(nearest, face.Center) - (face.Size.X / 2);
                    Assert.True(gap > Air, $"{picture.Owner.Root} comes within {gap} pixels of a button at row {row}.");
                }
            }
        });
    }
}
