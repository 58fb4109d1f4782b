/*
 * Builds the wardrobe: a column of tabs and a shelf, each with an up and a down arrow. AddTo makes
 * the frame, then three recycling lists through List, one for the tabs and two that share the
 * shelf, for items and for outfits. TabCell, ItemCell and SetCell are the templates of those lists
 * and all start from Cell. Furnish is called on the lists last, once the controller that holds
 * them exists.
 */
namespace Moonvale.Content;

/// <summary>The wardrobe at the left of the stage: a column of tabs beside a shelf of clothes or outfits.</summary>
internal static class ClothesPanel
{
    /// <summary>
    /// The scene also reads this, to place the coins bar just right of the panel.
    /// </summary>
    public const float Width = 680;

    private const string Folder = DressUpScene.ArtFolder;
    private const float TabsWidth = 216;
    private const float ShelfWidth = 372;
    /// <summary>
    /// Kept free at the outer edge of both columns. Of the 680, the columns take 216 + 372 and the
    /// rims 2 * 38, which leaves a gap of 16 between tabs and shelf.
    /// </summary>
    private const float Rim = 38;
    private const float ArrowRoom = 128;
    private const float TagX = 88;
    private const float ScrollSpeed = 0.8f;

    // What the panel lists as it opens.
    private static readonly ClothType[] FirstTab = [ClothType.Dress];

    /// <summary>The pictures of the items that the panel lists as it opens, and the parts that they put on.</summary>
    public static IEnumerable<Sprite> FirstPictures => FirstTab.SelectMany(ClothesCatalogue.PicturesOf);

    /// <summary>
    /// The ids follow the order of the tabs. The first tab takes its types from FirstTab, which
    /// also decides the pictures loaded ahead, so a different opening tab means changing FirstTab
    /// too. "Sets" passes no types and gets an empty array.
    /// </summary>
    private static ClothTypeButtonDataHolder Tabs() => new(
    [
        Tab(0, "Dress", FirstTab),
        Tab(1, "Shirts", ClothType.Shirts),
        Tab(2, "Legs", ClothType.Pants, ClothType.Skirts),
        Tab(3, "Shoes", ClothType.Shoes),
        Tab(4, "Glasses", ClothType.Glasses),
        Tab(5, "Ribbons", ClothType.Ribbons),
        Tab(6, "Bracelets", ClothType.Bracelets),
        Tab(7, "Sets"),
    ]);

    public static ClothesPanelController AddTo(UiElement parent, DressUpController stage)
    {
        var frame = parent.Image(ObjectNames.ClothesPanel, $"{Folder}/wardrobe").Along(Anchor.Left, Width).At(8, 0);
        var tabs = frame.Box("TabColumn").Along(Anchor.Left, TabsWidth).At(Rim, 0);
        var shelf = frame.Box("Shelf").Along(Anchor.Right, ShelfWidth).At(-Rim, 0);
        shelf.Image("Lining", $"{Folder}/shelf").Stretch(new Insets(Bottom: Rim - 2, Top: Rim - 14));
        // One pair of arrows per column, not per list: the item list and the outfit list are
        // handed the same two shelf buttons.
        var (tabArrows, shelfArrows) = (Arrows(tabs), Arrows(shelf));

        var panel = frame.Add(new ClothesPanelController
        {
            maxClothingIconSize = 200,
            dressUpController = stage,
            clothTypesScroll = List(tabs, "TabList", TabCell, tabArrows, (scroll, arrows) => new ClothTypeScroll
            {
                scroll = scroll,
                previous = arrows.Up,
                next = arrows.Down,
                buttonDataHolder = Tabs(),
                buttonHeight = 178,
            }),
            clothesScroll = List(shelf, "ItemList", ItemCell, shelfArrows, (scroll, arrows) => new ClothItemScroll
            {
                scroll = scroll,
                previous = arrows.Up,
                next = arrows.Down,
                removeButtonData = ClothesCatalogue.RemoveItemEntry,
            }),
            clothSetScroll = List(shelf, "SetList", SetCell, shelfArrows, (scroll, arrows) => new ClothSetScroll
            {
                scroll = scroll,
                previous = arrows.Up,
                next = arrows.Down,
                removeButtonData = ClothesCatalogue.RemoveSetEntry,
            }),
        });
        // This has to wait until the initializer above is done, as the lists need the panel, and
        // the panel takes the lists as its fields.
        panel.clothTypesScroll.Furnish(panel);
        panel.clothesScroll.Furnish(panel);
        panel.clothSetScroll.Furnish(panel);
        return panel;
    }

    /// <summary>
    /// The name in lower case picks the icon from the tabs art, so "Legs" needs a group called
    /// "legs" there.
    /// </summary>
    private static ClothTypeButtonData Tab(int id, string name, params ClothType[] types) =>
        new(name, id, types, Art.Sprite($"{Folder}/tabs", name.ToLowerInvariant()));

    private static (HoldButton Up, HoldButton Down) Arrows(UiElement column)
    {
        // Half the arrow room past the rim is 38 + 64 = 102. The small corrections put Up 92 below
        // the top edge and Down 106 above the bottom one.
        const float fromEdge = Rim + ArrowRoom / 2;
        return (Arrow("Up", Anchor.Top, -fromEdge + 10), Arrow("Down", Anchor.Bottom, fromEdge + 4));

        HoldButton Arrow(string name, Vector2 edge, float y) => column
            .Image(name, Art.Sprite($"{Folder}/arrows", name.ToLowerInvariant())).Pin(edge, 0, y).Add(new HoldButton());
    }

    /// <summary>
    /// Takes the cell as a method, so that the list can make cells itself. The controller is
    /// created by the caller's lambda, given its speed, and only then added to the object of the
    /// list that it scrolls.
    /// </summary>
    private static T List<T>(
        UiElement column,
        string name,
        Template cell,
        (HoldButton, HoldButton) arrows,
        Func<UiRecyclingList, (HoldButton Up, HoldButton Down), T> make)
        where T : ClothPanelScrollController
    {
        // Keeps the list clear of the arrows, by 38 + 128 = 166 at one end and 8 less at the
        // other.
        var scroll = column.RecyclingList(name, cell).Stretch(new Insets(0, Rim + ArrowRoom, 0, Rim + ArrowRoom - 8));
        var list = make(scroll, arrows);
        list.scrollSpeed = ScrollSpeed;
        return scroll.Add(list);
    }

    private static SceneObject TabCell()
    {
        var (button, held) = Cell();
        var tile = new Insets(14, 4, 14, 4);
        held.Image("Tile", "ui/tile").Stretch(tile);
        // Its insets are smaller than the tile's, so the mark shows as a border round it, 12 wide
        // on two sides and 6 on the others.
        var chosen = held.Image("Chosen", "ui/tile-selected").Stretch(new Insets(2, -2, 2, -2)).Inactive();
        var icon = held.Image("Icon", sprite: null).Within(136, 136).At(0, 3);
        held.Add(new ClothTypeButton { button = button, chosenMark = chosen.Owner, buttonImage = icon });
        return button.Owner;
    }

    private static SceneObject ItemCell()
    {
        var (button, held) = Cell();
        var content = held.Box("Content").Stretch(new Insets(20, 5, 20, 5));
        content.Image("Tile", "ui/tile").Stretch();
        var chosen = content.Image("Chosen", "ui/tile-selected").Stretch().Inactive();
        // A child of the mark, so the tick appears and goes with it.
        chosen.Image("Tick", "ui/check").Sized(76).Pin(Anchor.TopRight, -54, -50);
        var shadow = content.Image("Shadow", "effects/shadow").Inactive();
        var icon = content.Image("Icon", sprite: null);
        var (tag, price) = PriceTag(content);
        // The component sits on the inner box while the method returns the outer button, which is
        // the whole cell.
        held.Add(new ClothButton
        {
            button = button,
            chosenMark = chosen.Owner,
            contentParentTransform = content.Owner,
            image = icon,
            shadow = shadow,
            btnBuy = tag,
            txtBuyPrice = price,
        });
        return button.Owner;
    }

    private static SceneObject SetCell()
    {
        var (button, held) = Cell();
        var content = held.Box("Content").Stretch(new Insets(20, 5, 20, 5));
        content.Image("Tile", "ui/tile").Stretch();
        var border = content.Image("Border", $"{Folder}/set-border").Stretch();
        var icon = content.Image("Icon", sprite: null).At(0, 8);
        var (tag, price) = PriceTag(content);
        // Replaces the position that PriceTag gave, fixing the tag near the bottom edge; an item's
        // tag keeps the one from PriceTag.
        tag.Pin(Anchor.Bottom, TagX, 22);
        held.Add(new ClothSetButton
        {
            button = button,
            contentParentTransform = content.Owner,
            image = icon,
            border = border.Owner,
            coinsButton = tag,
            priceText = price,
        });
        return button.Owner;
    }

    /// <summary>The button keeps the whole cell, so a finger is still on it once the picture has shrunk.</summary>
    private static (UiButton Button, UiRect Held) Cell()
    {
        // A pressed scale of 1 and a white tint leave the button looking the same when pressed or
        // locked.
        var button = Ui.Root("Cell").AsButton();
        (button.PressedScale, button.LockedTint) = (1, Color.White);
        button.TouchArea("Area");
        var held = button.Box("Held").Stretch();
        held.TouchArea("Grip");
        return (button, held);
    }

    // It would shrink away from under a finger too, so its taps go to the cell.
    private static (UiButton Tag, UiText Price) PriceTag(UiElement content)
    {
        // Drawn at 0.6 of its size, so 240 by 124 comes out as 144 by about 74, with the coin and
        // the text shrunk alike.
        var tag = content.Image(ObjectNames.PriceTag, "ui/pill").Sized(240, 124).Scaled(0.6f).At(TagX, 0).Untouchable();
        tag.Image("Coin", "ui/coin").Sized(120).At(-76, 4).Untouchable();
        return (tag.AsButton(), tag.Text("Price", "", 88).Plain(Palette.Ink).Sized(116, 120).At(42, 8));
    }
}
