namespace Moonvale.Content;

/// <summary>The row of food in the bottom left corner of the room's screen.</summary>
public static class FoodBar
{
    private const float SlotHeight = 115;

    // From the corner inwards, spaced as the shop and the games button are in theirs. The middle of the screen stays
    // free for the gift box that the room opens on, and the first slot starts beyond the band along the edge where a
    // dragged item scrolls the room, so that picking one up does not scroll it.
    private static readonly float[] SlotPlaces = [360, 585, 810];

    public static FoodItemsManager AddTo(UiElement hud)
    {
        var bar = hud.Box(ObjectNames.FoodBar).Pin(Anchor.BottomLeft, 0, SlotHeight);
        UiRect[] slots = [.. SlotPlaces.Select(x => bar.Box("Slot").At(x, 0))];
        var box = Item(
            bar.Image(ObjectNames.FoodBox, "toys/food/box"), _ => new ItemFoodBox { itemType = ItemType.FoodBox });
        var picture = bar.Image(ObjectNames.MilkBottle, "toys/food/bottle");
        var bottle = Item(picture, press => new ItemMilkBottle
        {
            itemType = ItemType.MilkBottle,
            image = picture,
            uiAnimatedButton = press,
        });
        var cakePicture = bar.Image(ObjectNames.BirthdayCake, "toys/food/cake");
        var cake = Item(cakePicture, _ => new ItemFoodBox { itemType = ItemType.BirthdayCake });
        return bar.Add(new FoodItemsManager { itemBehaviours = [box, bottle, cake], uiSlots = slots });
    }

    private static T Item<T>(UiImage picture, Func<UIAnimatedButton, T> make)
        where T : ItemBehaviour
    {
        // The press effect's trigger lies on top, so that is what the room's touches hit.
        picture.Untouchable().AsButton().Springy();
        var item = make(picture.Owner.Get<UIAnimatedButton>());
        picture.Owner.GetInChildren<UIAnimatedButtonEventTrigger>().Owner.Add(new Collideable { touchable = item });
        return picture.Add(item);
    }
}
