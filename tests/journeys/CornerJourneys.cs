/*
 * Plays the room with a toy that hangs a hologram or countdown over itself and measures where that
 * panel lands. A test seeds a device's save, enters the room, waits for the panel to show, and may
 * then move the camera so the toy nears an edge of the view. Panel and corner buttons are compared
 * as rectangles in world space. The buttons' screen areas are converted through the live camera,
 * so they must be read after the last camera move and wait.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>What hangs over a toy near the top of a narrow screen is read whole, beside the corner buttons.</summary>
public sealed class CornerJourneys
{
    private const int NarrowScreen = 1440;

    private static Camera View => RoomBase.instance.GameCamera;

    [GameFact]
    public void The_hologram_moves_out_from_under_the_back_button_and_stays_over_its_machine()
    {
        using var device = new Device { ScreenWidth = NarrowScreen };
        device.Saved.WithAdults(FlowerGirl, GiraffeGirl).WithToys(ObjectNames.MatchingMachine);
        device.Play(game =>
        {
            var framing = game.EnterRoom().Machine.Owner.Get<HologramFraming>();
            game.WaitUntil(() => framing.animator.HologramActive, within: 15).Wait(1);

            var panel = framing.panelArea.Transformed(framing.panel.DrawMatrix);
            var shift = framing.panel.LocalPosition.X;
            // A negative shift is to the left: at least half a unit, so the panel did move, and at
            // most the framing's own limit.
            Assert.InRange(shift, -framing.most, -0.5f);
            Assert.False(panel.Overlaps(World(Corners()[^1])));
            // The panel's right edge lies between the machine's centre and the view's edge, so the
            // panel still reaches over its machine and isn't cut off.
            Assert.InRange(panel.Max.X, framing.Owner.Position.X, View.View.Max.X);
        });
    }

    [GameFact]
    public void At_the_screens_very_edge_the_hologram_passes_under_the_back_button_beside_its_machine()
    {
        using var device = new Device { ScreenWidth = NarrowScreen };
        device.Saved.WithAdults(FlowerGirl, GiraffeGirl).WithToys(ObjectNames.MatchingMachine);
        device.Play(game =>
        {
            var framing = game.EnterRoom().Machine.Owner.Get<HologramFraming>();
            game.WaitUntil(() => framing.animator.HologramActive, within: 15);
            // Centring the camera half a view to the left puts the machine on the view's right
            // edge.
            RoomBase.instance.SetCameraX(framing.Owner.Position.X - (View.View.Width / 2));
            game.Wait(1);

            var panel = framing.panelArea.Transformed(framing.panel.DrawMatrix);
            Assert.InRange(framing.panel.LocalPosition.X, -framing.most, -2.5f);
            // Here a sideways shift isn't enough: the panel must also drop, by at least 0.3.
            Assert.InRange(framing.panel.LocalPosition.Y, -framing.most, -0.3f);
            Assert.All(Corners(), corner => Assert.False(panel.Overlaps(World(corner))));
        });
    }

    [GameFact]
    public void As_its_machine_leaves_the_view_the_hologram_is_seen_whole_or_not_at_all()
    {
        using var device = new Device();
        device.Saved.WithAdults(FlowerGirl, GiraffeGirl).WithToys(ObjectNames.MatchingMachine)
            .WithToys(UnlockableItemType.Sofa, UnlockableItemType.CatHouse, UnlockableItemType.Bed);
        device.Play(game =>
        {
            var framing = game.EnterRoom().Machine.Owner.Get<HologramFraming>();
            game.WaitUntil(() => framing.animator.HologramActive, within: 15);
            var (machine, half) = (framing.Owner.Position.X, View.View.Width / 2);
            var (whole, hidden) = (0, 0);
            for (var past = 0f; past < 9; past += 0.25f)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    // At 0 past, the machine stands 2 units inside the edge; at 2 it is on the
                    // edge, and at 8.75 it is 6.75 beyond.
                    RoomBase.instance.SetCameraX(machine + side * (half - 2 + past));
                    game.Wait(0.8f);
                    var panel = framing.panelArea.Transformed(framing.panel.DrawMatrix);
                    // Width of the overlap between panel and view, negative when they are apart. A
                    // panel from 3 to 6 in a view ending at 5 shows 2 of its 3 units, which fails.
                    var seen = MathF.Min(panel.Max.X, View.View.Max.X) - MathF.Max(panel.Min.X, View.View.Min.X);
                    Assert.True(seen <= 0.01f || seen >= panel.Width - 0.01f, $"{seen:0.00} shows at {side * past}");
                    (whole, hidden) = seen > 0.01f ? (whole + 1, hidden) : (whole, hidden + 1);
                }
            }

            // Without both counts, a panel that stayed hidden throughout would pass the check
            // above.
            Assert.True(whole > 4 && hidden > 4, $"Seen whole {whole} times, and not at all {hidden} times.");
        });
    }

    [GameFact]
    public void A_countdown_at_the_screens_edge_comes_into_view_but_keeps_its_sleeper()
    {
        using var device = new Device { ScreenWidth = NarrowScreen };
        device.Saved.WithToys(UnlockableItemType.Bed, UnlockableItemType.VendingMachine).WithAdults(FlowerGirl);
        device.Play(game =>
        {
            var bed = game.Visit<LevitatingBed>();
            game.Drop(FlowerGirl, bed);
            game.WaitUntil(() => bed.timers[0].IsShowing, 3);
            RoomBase.instance.SetCameraX(bed.Owner.Position.X + View.View.Width / 2);
            game.Wait(0.5f);

            var box = bed.timers[0].box.Get<Renderer>();
            var area = box.LocalBounds.Transformed(box.DrawMatrix);
            Assert.InRange(area.Min.X, View.View.Min.X, View.View.Min.X + 0.5f);
            // The box has moved right, into view, yet stays within 1.6 units of its timer.
            Assert.InRange(area.Center.X - bed.timers[0].Owner.Position.X, 0.1f, 1.6f);
            Assert.All(Corners(), corner => Assert.False(area.Overlaps(World(corner))));
        });
    }

    private static Rect World(Rect screen) =>
        Rect.Between(View.ScreenToWorld(screen.Min).XY(), View.ScreenToWorld(screen.Max).XY());

    /// <summary>
    /// TopCorners fills the buffer and returns how many areas it wrote; the slice drops unused
    /// slots, which would otherwise be tested as empty rectangles.
    /// </summary>
    private static Rect[] Corners()
    {
        var areas = new Rect[2];
        return areas[..RoomBase.instance.UIManager.TopCorners(areas)];
    }
}
