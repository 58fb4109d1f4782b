namespace Moonvale.Content;

/// <summary>The row of food at the bottom of the room's screen.</summary>
public static class FoodBar
{
    private const float SlotHeight = 135;

    // From the middle outwards, so that the row looks centred however many items are on show.
    private static readonly float[] SlotPlaces = [0, 260, -260];

    public static FoodItemsManager AddTo(UiElement hud)
    {
        var bar = hud.Box("FoodBar").Pin(Anchor.Bottom, 0, SlotHeight);
        UiRect[] slots = [.. SlotPlaces.Select(x => bar.Box("Slot").At(x, 0))];
        var box = Item(bar.Image("FoodBox", "toys/food/box"), new ItemFoodBox { itemType = ItemType.FoodBox });
        var picture = bar.Image("MilkBottle", "toys/food/bottle");
        var bottle = Item(picture, new ItemMilkBottle { itemType = ItemType.MilkBottle, image = picture });
        bottle.uiAnimatedButton = picture.Owner.Get<UIAnimatedButton>();
        var cakePicture = bar.Image("BirthdayCake", "toys/food/cake");
        var cake = Item(cakePicture, new ItemFoodBox { itemType = ItemType.BirthdayCake });
        return bar.Add(new FoodItemsManager { itemBehaviours = [box, bottle, cake], uiSlots = slots });
    }

    private static T Item<T>(UiImage picture, T item)
        where T : ItemBehaviour
    {
        // The press effect's trigger lies on top, so that is what the room's touches hit.
        picture.Untouchable().AsButton().Springy();
        picture.Owner.GetInChildren<UIAnimatedButtonEventTrigger>().Owner.Add(new Collideable { touchable = item });
        return picture.Add(item);
    }
}
