/*
 * Drives the character selection screen as a player would and checks what the world shows
 * afterwards. The constructor builds a half-size HUD box, a backdrop and the screen with a
 * recording minigame, but leaves the screen unopened. A test first writes the saved index if it
 * needs one, then calls Open, which registers the adults, activates the screen and initialises it.
 * From there the tests send taps and drags, let time run, and read the result through Portraits,
 * Centred and Arrows, which look at the live world afresh on each use.
 */
using Moonvale.Content;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class SelectionTests : BareRoomTest
{
    private const string SavedIndex = "last_selection_screen_char_id";

    private readonly CharSelectionController screen;
    private readonly UiRect hud;
    private readonly Minigame minigame = new();

    public SelectionTests()
    {
        SavedData.Init();
        var layer = Ui.Canvas("Layer", order: 1);
        hud = layer.Box("Hud").Scaled(0.5f);
        layer.Backdrop();
        screen = SceneLoader.Active.AddSelection(layer, minigame, Booths.Plain);
        screen.uisToShowAfterCharSelect = [hud];
        World.Place(layer.Owner);
    }

    private static List<CharSelectionButton> Portraits => World.All<CharSelectionButton>();

    /// <summary>
    /// Gives -1 while no portrait lies within 0.1 of the screen's centre, so a check made in the
    /// middle of a scroll fails instead of naming a neighbour.
    /// </summary>
    private static int Centred => Portraits.FindIndex(each => MathF.Abs(each.Owner.Position.X - ScreenCentre.X) < 0.1f);

    /// <summary>
    /// An arrow counts as shown by its scale, not by being active: one scaled to zero is left out.
    /// </summary>
    private static string Arrows => string.Join(
        ' ', World.All<ScrollArrow>().Where(each => each.Owner.Scale.X > 0).Select(each => each.scrollDirection));

    [GameTheory]
    [InlineData(0, 0, 0, "")]
    [InlineData(1, 0, 0, "")]
    [InlineData(5, 0, 0, "Right")]
    [InlineData(5, 2, 2, "Left Right")]
    [InlineData(5, 99, 0, "Right")]
    [InlineData(5, -1, 0, "Right")]
    [InlineData(23, 22, 22, "Left")]
    public void It_opens_on_the_saved_portrait(int adults, int saved, int selected, string arrows)
    {
        // Saved indexes outside the list fall back to 0: with 5 adults, both 99 and -1 open on the
        // first portrait. With no adults there is still one portrait, but ShouldShow is false,
        // just as with a single adult.
        SavedData.SetInt(SavedIndex, saved);
        Open(adults);
        Assert.Equal((Math.Max(adults, 1), adults > 1, selected), (Portraits.Count, screen.ShouldShow, Centred));

        Run(1);
        Assert.Equal((selected, arrows), (Centred, Arrows));
        Assert.Equal((1.35f, Color.White), (Portraits[selected].Owner.LocalScale.X, Portraits[selected].Image.Color));
        // Each booth's camera must have exactly one puppet in view, so booths placed too close
        // together fail here.
        Assert.All(World.All<CharCamBooth>(), booth => Assert.Single(
            World.All<Puppet>(), girl => booth.Owner.GetInChildren<Camera>().View.Contains(girl.Owner.Position.XY())));
    }

    [GameFact]
    public void Arrows_taps_and_flicks_move_the_selection_but_a_drag_is_no_tap()
    {
        Open(adults: 23);
        // The gestures build on one another: each expected index starts from where the previous
        // gesture left the selection.
        Assert.Equal(1, After(() => Tap(Place(ObjectNames.RightArrow))));
        Assert.Equal(2, After(() => Tap(Portraits[2].Image)));
        Assert.Equal(1, After(() => Tap(Place(ObjectNames.LeftArrow))));
        // Moving 50 units over 30 frames leaves portrait 1 selected, although the drag begins to
        // the right of the centre. The slow drag of 320 goes one further, and 500 units in only 6
        // frames carries it on from 2 to somewhere between 4 and 8.
        Assert.Equal(1, After(() => Drag(Point(520, 0), Point(470, 0), frames: 30)));
        Assert.Equal(2, After(() => Drag(Point(0, 0), Point(-320, 0), frames: 60)));
        Assert.InRange(After(() => Drag(Point(0, 0), Point(-500, 0), frames: 6)), 4, 8);

        var poses = World.All<Puppet>().Select(girl => girl.Player.Current(0)!.Clip).ToList();
        Assert.Equal(GirlAnimations.Data.PoseStandFrontDirectional.Right.RefAni, poses[Centred]);
        // Of the 23 girls only the centred one stands; the other 22 float.
        Assert.Equal(22, poses.Count(clip => clip == GirlAnimations.Data.AirBodyFloat1.Left.RefAni));

        int After(Action gesture)
        {
            gesture();
            Run(4);
            return Centred;
        }
    }

    [GameTheory]
    [InlineData(0, -610)]
    [InlineData(-900, 680)]
    public void The_button_or_the_backdrop_starts_the_game_once_with_the_chosen_girl(float x, float y)
    {
        Open(adults: 5);
        Assert.Equal(0, hud.Owner.LocalScale.X);
        Tap(Place(ObjectNames.RightArrow));
        Tap(Place(ObjectNames.RightArrow));
        var third = Portraits[2].Skin;
        Tap(Point(x, y));
        // The second tap and the ShowUI call come after the game has started; the single entry in
        // Started shows that neither starts it again.
        BlurController.Instance.PlayFadeInAnim();
        Tap(Point(x, y));
        screen.ShowUI();
        Run(0.5f);

        Assert.Equal([third], minigame.Started);
        // The HUD must return to its own scale of 0.5, not to 1.
        Assert.Equal((2, 0.5f), (SavedData.GetInt(SavedIndex), hud.Owner.LocalScale.X));
        Assert.Empty(World.All<CharCamBooth>(includeInactive: true));
    }

    private static Vector2 Place(string name) => World.FindNamed(name)!.Position.XY();

    private void Open(int adults)
    {
        foreach (var girl in GirlArt.Cast.Take(adults))
        {
            AnimalDataManager.Instance.AddNewAnimalData(
                girl, new GirlInstanceData(0, girl, AnimalLifeTypes.Adult, hasAdultAppeared: true));
        }

        // The adults are in the data manager before Init runs, and the one step afterwards lets
        // the new objects update before a test reads them.
        screen.Owner.SetActive(true);
        screen.Init();
        Step();
    }

    private sealed class Minigame : SelectableCharMinigame
    {
        public List<GirlTypes> Started { get; } = [];

        public override void StartGame(int _selectedCharSkin) => Started.Add((GirlTypes)_selectedCharSkin);
    }
}
