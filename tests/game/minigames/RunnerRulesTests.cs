/*
 * Checks small rules around the runner game, each with its own data: the talisman message, the
 * glow's pictures, the stored talisman flags, the cut scene lookup and the sky's size. The first
 * two call static methods and compare what comes back or what was changed in place. The talisman
 * test goes through saved data, which it has to initialise first. The sky test builds a camera
 * with a sky below it and lets the engine step before measuring.
 */
using MiniGames.Runner;
using Moonvale.Content;
using Moonvale.Talismans;

namespace Moonvale.Tests;

public sealed class RunnerRulesTests : EngineTest
{
    /// <summary>
    /// Without a talisman the value is the share won in whole percent: 2 of 5 gives 40, and 1 of 3
    /// gives 33. The same 2 of 5 gives 60 when has is true. None won, all won or no adults at all
    /// sends nothing.
    /// </summary>
    [GameTheory]
    [InlineData(2, 5, false, "Started_Wants_Talisman_2_5", 40)]
    [InlineData(2, 5, true, "Started_Has_Talisman_2_5", 60)]
    [InlineData(1, 3, false, "Started_Wants_Talisman_1_3", 33)]
    [InlineData(0, 5, false, null, 0)]
    [InlineData(5, 5, true, null, 0)]
    [InlineData(0, 0, false, null, 0)]
    public void The_talisman_check_is_sent_only_while_some_but_not_all_adults_have_theirs(
        int won, int adults, bool has, string? label, int value)
    {
        var sent = RunnerController.Understanding(won, adults, has);
        Assert.Equal(label, sent?.Label);
        Assert.Equal(value, sent?.Value ?? 0);
    }

    [GameTheory]
    [InlineData(5, 2)]
    [InlineData(1, 3)]
    [InlineData(0, 3)]
    public void A_glow_shows_exactly_her_pictures_in_their_order(int before, int hers)
    {
        string[] files = ["star", "heart", "dot", "drop", "puff", "ring"];
        var pictures = files.Select(file => Art.Sprite($"effects/{file}")).ToArray();
        // Starts from pictures that are not hers. Only three are left after the skip, so 5 gives
        // three, 1 gives one and 0 an empty list: the call must shorten, lengthen and fill it.
        var particles = new Particles { sprites = [.. pictures.Skip(3).Take(before)] };
        RunnerEffectData.ShowExactly(particles, pictures[..hers]);
        Assert.Equal(pictures[..hers], particles.sprites);
    }

    [GameFact]
    public void Only_a_stored_one_counts_as_won_and_a_win_stores_one()
    {
        Vexaloom.SavedData.Init();
        var talisman = new TalismanData { girlType = GirlTypes.FlowerGirl, talismanImage = Art.Sprite("effects/star") };
        // A stored 5 must not pass for a win, so the check is for exactly 1 and not for any number
        // above zero.
        Vexaloom.SavedData.SetInt(talisman.GetUnlockKey(), 5);
        Assert.False(talisman.GetUnlocked());

        talisman.SetUnlocked();
        talisman.SetShowTalismanInCloset(true);
        Assert.Equal((true, true), (talisman.GetUnlocked(), talisman.GetShowTalismanInCloset()));
        Assert.Equal("FlowerGirl_show_reward_in_closet", talisman.GetShowTalismanInClosetKey());
    }

    [GameFact]
    public void A_cut_scene_without_a_template_is_none_and_a_missing_one_is_told()
    {
        // Intro is listed with an empty path and gives null. Outro is not listed at all, which
        // gives null too but is also logged.
        var data = new CinematicsData { cinematicsPaths = [new("Intro", CinematicType.Runner_RunnerIntro, "")] };
        Assert.Null(data.SpawnCinematic(CinematicType.Runner_RunnerIntro));
        Assert.Null(data.SpawnCinematic(CinematicType.Runner_RunnerOutro));
        Assert.Contains("Cinematic path not found, type: Runner_RunnerOutro", Logged);
    }

    [GameTheory]
    [InlineData(6)]
    [InlineData(4.5f)]
    public void The_sky_fills_the_whole_view_though_its_picture_is_drawn_up_from_its_foot(float size)
    {
        // The camera stands far from the origin, so a sky that stayed at its own starting place
        // would miss the view.
        var camera = World.Create("Camera").At(3200, 3, -10).Add(new Camera { size = size });
        var sky = Art.Sprite(RunnerArt.SkyFile);
        var picture = camera.Owner.Child("Sky", 0, 0, 60).Add(new SpriteRenderer { sprite = sky });
        picture.Owner.Add(new Background { gameCam = camera, gameSprite = sky });
        Step(2);

        // The bounds go through the draw matrix, so an off-centre pivot counts. Both corners are
        // then compared, since a picture of sufficient size could still sit too high.
        var (view, drawn) = (camera.View, picture.LocalBounds.Transformed(picture.DrawMatrix));
        Assert.True(drawn.Min.X <= view.Min.X + 0.01f && drawn.Min.Y <= view.Min.Y + 0.01f, $"{drawn} in {view}");
        Assert.True(drawn.Max.X >= view.Max.X - 0.01f && drawn.Max.Y >= view.Max.Y - 0.01f, $"{drawn} in {view}");
    }
}
