using Moonvale.Content;
namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    public JumperControllerV2 Tower => Get(ObjectNames.Tower).Get<JumperControllerV2>();

    /// <summary>From the open room, through the games list, until the first girl on offer is ready to jump.</summary>
    public GameDriver EnterTower() => OpenTower().ConfirmGirl();

    /// <summary>At the choice of a girl, if there is one, takes the first on offer.</summary>
    public GameDriver ConfirmGirl() =>
        Has(ObjectNames.Selection) ? Wait(0.5f).Tap($"{ObjectNames.Selection}/Confirm").Wait(0.5f) : this;

    /// <summary>Like <see cref="EnterTower"/>, but stops at the choice of a girl.</summary>
    public GameDriver OpenTower() =>
        OpenGamesList().Tap(ObjectNames.PlayGame(GamesList.Jumper)).WaitFor(ObjectNames.Tower).WaitForOverlay();

    /// <summary>The platforms of the row above her, or of her own.</summary>
    public List<JumperPlatformV2> TowerRow(int above = 1)
    {
        var y = Tower.animal.Position.Y + above * Tower.presetController.CurrentPreset.platformSpacing;
        return World.All<JumperPlatformV2>().FindAll(platform => MathF.Abs(platform.Owner.Position.Y - y) < 1);
    }

    /// <summary>Taps just beside her on the side of a world x, and waits until she is down.</summary>
    public GameDriver JumpTowards(float x)
    {
        var (tower, from) = (Tower, Tower.animal.Position);
        var beside = Target.InWorld(from.X + 0.3f * MathF.Sign(x - from.X), Camera.Main!.Owner.Position.Y);
        return Tap(beside).WaitUntil(() => !tower.isJumping);
    }

    /// <summary>Follows the path for so many rows, or up to the roof.</summary>
    public GameDriver Climb(int rows = int.MaxValue)
    {
        for (var i = 0; i < rows && Tower.jumperState == JumperState.GAMEPLAY; i++)
        {
            JumpTowards(TowerRow().Single(platform => platform.IsCorrectPath).Owner.Position.X);
        }

        return this;
    }

    /// <summary>Climbs until there is a gap to jump into, and waits for the offer to continue.</summary>
    public GameDriver FallOffTower()
    {
        var preset = Tower.presetController.CurrentPreset;
        while (Tower.jumperState == JumperState.GAMEPLAY)
        {
            var (x, row) = (Tower.animal.Position.X, TowerRow());
            var gaps = Enumerable.Range(0, preset.gridWidth).Select(Tower.GridX)
                .Where(to => MathF.Abs(to - x) == preset.platformWidth)
                .Except(row.Select(platform => platform.Owner.Position.X)).ToList();
            _ = gaps.Count > 0 ? JumpTowards(gaps[0]) : Climb(1);
        }

        return WaitFor(ObjectNames.ContinuePopup, within: 1.1f);
    }

    /// <summary>From the open room to the roof and back, where the new toy's box stands.</summary>
    public GameDriver WinTowerLevel() =>
        EnterTower().Climb().Tap(Screen.Size / 2).WaitFor(ObjectNames.WinPopup).Wait(0.5f)
            .Tap($"{ObjectNames.WinPopup}/Home").WaitForRoom();

    /// <summary>On the way back from a game, until the room lies open.</summary>
    public GameDriver WaitForRoom() => WaitFor(ObjectNames.GamesButton).WaitForOverlay();
}
