/*
 * Checks the runner's art against the code that uses it: files and groups exist, a level loads its
 * own landscape, and pieces have the sizes that the runner lays them out by. The first test
 * gathers names from RunnerArt, each landscape and each girl of the cast and asks Art for them.
 * The last one measures sprite bounds in world units, with the ground line at zero.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class RunnerArtTests : EngineTest
{
    [GameFact]
    public void Every_file_and_group_that_the_runner_names_is_drawn()
    {
        (string File, string[] Groups)[] named =
        [
            (RunnerArt.PlatformsFile, [RunnerArt.SmallPlatform, RunnerArt.BigPlatform]),
            (RunnerArt.SightsFile, [RunnerArt.Moon, RunnerArt.Sun]),
            (RunnerArt.EnergyFile, [.. RunnerArt.EnergySpin, RunnerArt.BigEnergy]),
            (RunnerArt.PowerUpsFile, [RunnerArt.HeartPowerUp, RunnerArt.ShieldPowerUp, RunnerArt.BoostPowerUp]),
            (RunnerArt.PanelsFile, [RunnerArt.DistanceSign, RunnerArt.FinishFlag, RunnerArt.FinishRibbon]),
            (RunnerArt.ParticlesFile, [
                .. RunnerArt.SpawnParticles, .. RunnerArt.FireworkParticles, .. RunnerArt.WinBurstParticles,
                .. RunnerArt.RoomGlowParticles,
            ]),
            (RunnerArt.FlyingEnergyFile, RunnerArt.FlyingEnergy),
            .. RunnerArt.Landscapes.Select(land => (land.Pieces, (string[])[
                .. RunnerArt.GroundPieces, RunnerArt.Transition, RunnerArt.Hole, .. RunnerArt.SmallObstacles,
                .. RunnerArt.BigObstacles, .. land.Splashes ? [RunnerArt.Splash] : Array.Empty<string>(),
            ])),
            .. GirlArt.Cast.Select(girl => (RunnerArt.SparksFile(girl), RunnerArt.Sparks)),
        ];
        // These are used as whole pictures, so only the file is looked for; the list above also
        // needs its groups by name.
        string[] files =
        [
            RunnerArt.SkyFile, RunnerArt.StarsFile, RunnerArt.CardFile, RunnerArt.BadgeFile,
            RunnerArt.PauseButtonFile, RunnerArt.JumpButtonFile, RunnerArt.DuckButtonFile,
            .. RunnerArt.Landscapes.SelectMany(land => new[]
            {
                land.Layer(RunnerLandscape.FarLayer), land.Layer(RunnerLandscape.MiddleLayer),
                land.Layer(RunnerLandscape.NearLayer),
            }),
            .. GirlArt.Cast.Select(RunnerArt.TalismanFile),
        ];

        Assert.All(files, file => Assert.True(Art.Has(file), file));
        Assert.All(named.SelectMany(each => each.Groups.Select(group => (each.File, group))),
            each => Assert.True(Art.Has(each.File, each.group), $"{each.File} {each.group}"));
        // The cast must have exactly 23 different colours between them, so a girl with a new
        // colour changes this number.
        Assert.Equal(23, GirlArt.Cast.Select(RunnerArt.ColorOf).Distinct().Count());
    }

    /// <summary>
    /// The cases lie at the edges: a place before the start still counts as park, 1488 itself
    /// already belongs to the rooftops, and a place far beyond the last level stays in the cave.
    /// </summary>
    [GameTheory]
    [InlineData(-5, "park")]
    [InlineData(1487.9f, "park")]
    [InlineData(1488, "rooftops")]
    [InlineData(3000, "beach")]
    [InlineData(99999, "cave")]
    public void A_level_prepares_the_landscape_it_lies_in_and_no_other(float x, string landscape)
    {
        var files = RunnerArt.FilesFor(x).ToList();
        Assert.Equal(landscape, RunnerArt.LandscapeAt(x).Name);
        // The equality works both ways: the landscape's own pieces must be among the files, and
        // those of every other landscape must not.
        Assert.All(RunnerArt.Landscapes, each => Assert.Equal(each.Name == landscape, files.Contains(each.Pieces)));
        Assert.Contains(RunnerArt.EnergyFile, files);
    }

    [GameFact]
    public void Pieces_fit_the_places_that_the_runner_gives_them()
    {
        // What is measured: width, and the height of its top above the ground line.
        List<(string What, Rect Bounds, float Width, float? Top)> pieces =
        [
            ("small platform", Art.Sprite(RunnerArt.PlatformsFile, RunnerArt.SmallPlatform).Bounds, 3, 2),
            ("big platform", Art.Sprite(RunnerArt.PlatformsFile, RunnerArt.BigPlatform).Bounds, 5, 2),
        ];
        foreach (var land in RunnerArt.Landscapes)
        {
            Sprite[] grounds = [.. land.Ground, land.Transition, land.Hole];
            // Ground, transition and hole are all two units wide, so they can take each other's
            // place in the row. Their null top means that only the width is measured.
            pieces.AddRange(grounds.Select(sprite => ($"{land.Name} ground", sprite.Bounds, 2f, (float?)null)));
            // Big obstacles are one unit wide and reach 1.4 above the ground line.
            pieces.AddRange(land.BigObstacles.Select(sprite => ($"{land.Name} big", sprite.Bounds, 1f, (float?)1.4f)));
            // The scenery lays its tiles ten units apart before they are scaled.
            string[] layers = [RunnerLandscape.FarLayer, RunnerLandscape.MiddleLayer, RunnerLandscape.NearLayer];
            pieces.AddRange(layers.Select(layer =>
                ($"{land.Name} {layer}", Art.Sprite(land.Layer(layer)).Bounds, 10f, (float?)null)));
        }

        foreach (var (what, bounds, width, top) in pieces)
        {
            // Widths may be off by just under 0.15: a small platform passes at 2.9 and fails at
            // 3.2.
            Assert.True(Math.Abs(bounds.Width - width) < 0.15f, $"{what} is {bounds.Width} wide");
            if (top is { } height)
            {
                // Y is the lower edge of the bounds, so adding the height gives the top. A
                // platform from -0.5 with a height of 2.45 reaches 1.95, which is close enough to
                // 2.
                var reach = bounds.Y + bounds.Height;
                Assert.True(Math.Abs(reach - height) < 0.12f, $"{what} reaches {reach}");
            }
        }

        // Deep enough for the lowest view of the ground, three units under her feet.
        Assert.All(RunnerArt.Landscapes.SelectMany(land => land.Ground), ground => Assert.True(ground.Bounds.Y < -3));
    }
}
