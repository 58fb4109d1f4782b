/*
 * Plays the food bar through simulated presses, drags and releases, then checks where the item
 * ends up and whether a girl eats. An item's slot is read before the finger takes it, since its
 * position follows the drag from then on. Tests that depend on saved items build their own device,
 * whose saved data carries over from one Play session to the next; the others receive a game and a
 * girl from WithGirl.
 */
using Moonvale.Content;
using static Moonvale.Tests.TestToys;

namespace Moonvale.Tests;

public sealed class FoodBarTests
{
    private const string TutorialKey = "Tutorial_show_milk_bottle";

    private static FoodItemsManager Bar => RoomBase.instance.UIManager.FoodItemsManager;

    [GameFact]
    public void Food_held_over_a_walking_girl_stops_her_and_feeds_her_when_let_go() => WithGirl((game, girl) =>
    {
        var box = game.Get(ObjectNames.FoodBox);
        var slot = box.Position;
        game.Press(box).MoveTo(girl, 0.3f);

        // A girl who has not yet gathered speed on her first frame may flip a coin and wait instead: ask again.
        for (var tries = 0; tries < 8 && girl.State != CharacterState.StopForFood; tries++)
        {
            girl.SetWalkstate();
            game.Step();
        }

        Assert.Equal(CharacterState.StopForFood, girl.State);

        // A box that has fed a girl is back in its slot after one step, unlike a refused one,
        // which takes time to return.
        game.Release().Step();
        Assert.Equal((CharacterState.Eating, slot), (girl.State, box.Position));
    });

    [GameTheory]
    [InlineData("on nothing")]
    [InlineData("on a girl in a toy")]
    [InlineData("by losing focus")]
    [InlineData("by a popup")]
    public void Food_that_feeds_nobody_glides_back(string how) => WithGirl((game, girl) =>
    {
        var box = game.Get(ObjectNames.FoodBox);
        var slot = box.Position;
        if (how == "on a girl in a toy")
        {
            Unlock(UnlockableItemType.Sofa, builder => builder.Perch(new ToyBase())).EquipToy(girl, false);
        }

        game.Press(box).MoveTo(how == "on nothing" ? new Vector2(960, 950) : girl, 1, follow: true);
        switch (how)
        {
            // Neither the lost focus nor the popup is followed by a release, so each has to end
            // the drag by itself.
            case "by losing focus": game.LoseFocus(GameDriver.FrameTime); break;
            case "by a popup": RoomBase.instance.ShopController.ShowShop(); break;
            default: game.Release(); break;
        }

        // Checked before any waiting, so a box that jumped straight home would fail here.
        Assert.NotEqual(slot, box.Position);
        Assert.Equal(slot, game.Wait(1.1f).Get(ObjectNames.FoodBox).Position);
        Assert.NotEqual(CharacterState.Eating, girl.State);
    });

    [GameFact]
    public void Food_at_the_edge_of_the_screen_scrolls_the_room() => WithGirl((game, _) =>
    {
        RoomBase.instance.ExtendRoomAll();
        var camera = RoomBase.instance.GameCamera.Owner;
        game.Press(ObjectNames.FoodBox);
        // Scrolling is faster nearer the edge: 64 from the right moves the camera 8 units in a
        // second, 32 from the left moves it 12 the other way, and at 200 it stands still.
        foreach (var (x, speed) in new[] { (Screen.Width - 64f, 8f), (32, -12), (200, 0) })
        {
            game.MoveTo(new Vector2(x, 700)).Step();
            var before = camera.Position.X;
            game.Wait(1);
            Assert.Equal(speed, camera.Position.X - before, 0.05f);
        }
    });

    [GameFact]
    public void The_cake_joins_the_bar_feeds_like_the_box_and_moves_up_when_the_box_goes()
    {
        using var device = new Device();
        device.Saved.WithAdults(GirlTypes.FlowerGirl).Set("BirthdayCake", 1);
        device.Play(game =>
        {
            var firstSlot = game.EnterRoom().WaitFor(ObjectNames.BirthdayCake, within: 1)
                .Get(ObjectNames.FoodBox).Position;
            var girl = game.StandGirl(GirlTypes.FlowerGirl, X);
            game.Drag(ObjectNames.BirthdayCake, girl).Step();
            Assert.Equal(CharacterState.Eating, girl.State);
            Assert.NotEqual(firstSlot, game.Get(ObjectNames.BirthdayCake).Position);
            Bar.HideItem(ItemType.FoodBox);
            // The cake takes over the first slot within the HideItem call: no step runs before
            // this check.
            Assert.Equal(firstSlot, game.Get(ObjectNames.BirthdayCake).Position);
        });
    }

    [GameFact]
    public void The_bottle_shows_itself_once_in_mid_screen_and_cannot_be_taken_until_it_is_in_its_slot()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.EnterRoom();
            Assert.DoesNotContain([ObjectNames.FoodBox, ObjectNames.MilkBottle, ObjectNames.BirthdayCake], game.Has);
            Bar.ShowMilkBottleWithDelay();
            var bottle = game.Get(ObjectNames.MilkBottle);
            // The bottle already stands in its slot while its image is hidden, so the slot can be
            // read before the show begins.
            var slot = bottle.Position;
            Assert.Equal(4, game.SecondsUntil(() => bottle.Get<UiImage>().Enabled), 0.05f);

            // A second capsule gets hungry, and a finger pulls at the bottle, while it grows.
            Bar.ShowMilkBottleWithDelay();
            game.Wait(0.6f).Drag(bottle, new Vector2(400, 400), 0.2f);
            Assert.Equal(new Vector2(960, 675), bottle.Position.XY());
            // The tutorial is not yet marked as seen while the bottle is growing; the mark comes
            // later in the show, and the next session depends on it.
            Assert.Equal(0, Vexaloom.SavedData.GetInt(TutorialKey));

            game.WaitUntil(() => Vexaloom.SavedData.GetInt(TutorialKey) == 1, within: 3).Wait(0.5f);
            Assert.Equal(slot, bottle.Position);
            Assert.Equal(1.2f, bottle.LocalScale.X, 0.02f);
            game.Tap(bottle).Wait(1.3f);
            Assert.Equal(1, bottle.LocalScale.X, 0.001f);
        });
        device.Play(game =>
        {
            game.EnterRoom();
            Bar.ShowMilkBottleWithDelay();
            // The first session saved the tutorial mark, so the four second wait is skipped: the
            // bottle is visible at once and in the bar one step later, not at the mid-screen
            // height of 675.
            Assert.True(game.Get(ObjectNames.MilkBottle).Get<UiImage>().Enabled);
            Assert.True(game.Step().Get(ObjectNames.MilkBottle).Position.Y < 200);

            // The last hungry capsule is gone while the bottle is in her hand.
            game.Press(ObjectNames.MilkBottle).MoveTo(new Vector2(500, 900));
            // Hiding the bottle in mid drag must not leave it where the finger let go; the next
            // show has to find it in the bar again.
            Bar.HideItem(ItemType.MilkBottle);
            game.Release().Step();
            Bar.ShowMilkBottleWithDelay();
            Assert.True(game.Step().Get(ObjectNames.MilkBottle).Position.Y < 200);
        });
    }
}
