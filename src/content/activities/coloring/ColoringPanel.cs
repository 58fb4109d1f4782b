/*
 * Builds the painting screen's controls and hands back references to them. AddTo takes its sizes
 * from the canvas width at the moment it runs, sets tools, tabs, palette and buttons down the
 * panel, and leaves everything under a Game box that starts inactive. A helper makes each tool,
 * tab, paint and pattern. What a touch does is decided elsewhere: ColoringScene passes the
 * returned Parts on to the UI controller, the undo and the scaler. Palette cells carry indexes
 * into ColoringPalette, so the order of its arrays is the order on screen.
 */
namespace Moonvale.Content;

/// <summary>The painting screen's panel at the left: tools, two palette tabs, the palette, Undo and Done.</summary>
public static class ColoringPanel
{
    public const string Folder = "activities/coloring/ui";
    /// <summary>
    /// A share of the canvas width, as PictureShare is. Together they make 0.99, which leaves a
    /// hundredth of the width free between panel and picture; a sum above 1 would make them
    /// overlap.
    /// </summary>
    public const float WidthShare = 0.27f;
    public const float PictureShare = 0.72f;

    private const float Margin = 30;

    public sealed record Parts
    {
        public required UiRect Game { get; init; }
        public required UiRect Panel { get; init; }
        public required UiRect PicturePosition { get; init; }
        public required UiButton Pencil { get; init; }
        public required UiButton Brush { get; init; }
        public required UiButton Bucket { get; init; }
        public required SceneObject PencilMark { get; init; }
        public required SceneObject BrushMark { get; init; }
        public required SceneObject BucketMark { get; init; }
        public required ColorCategoryButton ColorsTab { get; init; }
        public required ColorCategoryButton EffectsTab { get; init; }
        public required UiGrid ColorsGrid { get; init; }
        public required UiGrid EffectsGrid { get; init; }
        public required List<PaletteColor> Colors { get; init; }
        public required List<PaletteEffect> Effects { get; init; }
        public required UiRect Ring { get; init; }
        public required UiButton Undo { get; init; }
        public required UiButton Done { get; init; }
    }

    /// <summary>
    /// Worked out from the screen's shape on each read. AddTo reads it while building, and nothing
    /// in this class follows a later change of aspect.
    /// </summary>
    public static float CanvasWidth => UiCanvas.Height * Screen.Aspect;

    public static Parts AddTo(UiElement canvas)
    {
        var game = canvas.Box("Game").Stretch().Inactive();
        var width = CanvasWidth * WidthShare;
        var panel = game.Image(ColoringNames.Panel, $"{Folder}/panel").Sized(width, UiCanvas.Height - (2 * Margin))
            .Pin(Anchor.Left, width / 2, 0).Rect;
        // Pinned and pivoted at the right, so its right edge stays on the canvas's edge and its
        // width grows towards the panel.
        var picture = game.Box("PicturePosition", CanvasWidth * PictureShare, UiCanvas.Height).Pin(Anchor.Right)
            .Pivot(Anchor.Right).Rect;

        // The width that each row must fit. Sizes below are the smaller of a fixed limit and a
        // share of it: an inner width of 480 gives tools of 160, tabs of 240 and cells of 120,
        // while Undo and Done stay at their limit of 190.
        var inner = width - (2 * Margin);
        var tools = panel.Box(ColoringNames.Tools, inner, 200).Pin(Anchor.Top, 0, -140);
        var toolSize = Math.Min(180, inner / 3);
        var (pencil, pencilMark) = Tool(tools, ColoringNames.Pencil, "button-pencil", -inner / 3, toolSize);
        var (brush, brushMark) = Tool(tools, ColoringNames.Brush, "button-brush", 0, toolSize);
        var (bucket, bucketMark) = Tool(tools, ColoringNames.Bucket, "button-bucket", inner / 3, toolSize);

        var tabs = panel.Box(ColoringNames.Tabs, inner, 150).Pin(Anchor.Top, 0, -330);
        // Each tab's centre is half a tab from the middle, so the two meet there at whatever width
        // is chosen.
        var tabWidth = Math.Min(250, inner / 2);
        var colorsTab = Tab(tabs, ColoringNames.ColorsTab, "tab-colors", -tabWidth / 2, tabWidth);
        var effectsTab = Tab(tabs, ColoringNames.EffectsTab, "tab-effects", tabWidth / 2, tabWidth);

        var cell = Math.Min(130, inner / 4);
        // Both grids hang from the same point by their top edge, so paints and patterns start at
        // one height although they fill six rows and two. They overlap if shown together.
        var colorsGrid = panel.Grid(ColoringNames.Colors, 4, new Vector2(cell), 0).Pin(Anchor.Top, 0, -420)
            .Pivot(Anchor.Top);
        // ToList makes the cells now, before LayOut counts them. Left lazy, the query would build
        // a fresh set of cells each time it was read.
        var colors = ColoringPalette.Colors.Select((_, i) => Swatch(colorsGrid, i, cell)).ToList();
        LayOut(colorsGrid, cell);
        var effectsGrid = panel.Grid(ColoringNames.Effects, 4, new Vector2(cell), 0).Pin(Anchor.Top, 0, -420)
            .Pivot(Anchor.Top);
        var effects = ColoringPalette.Effects.Select((_, i) => Pattern(effectsGrid, i, cell)).ToList();
        LayOut(effectsGrid, cell);
        var ring = panel.Image("Ring", $"{Folder}/palette-ring").Sized(cell * 1.1f).Untouchable().Rect;

        // The centres lie half the inner width apart and neither button is wider than that, so
        // they never overlap.
        var buttons = Math.Min(190, inner / 2);
        var undo = panel.QuietButton(ColoringNames.Undo, $"{Folder}/button-undo").Sized(buttons)
            .Pin(Anchor.Bottom, -inner / 4, 150);
        var done = panel.ClickButton(ColoringNames.Done, $"{Folder}/button-done").Sized(buttons)
            .Pin(Anchor.Bottom, inner / 4, 150);

        // The panel's targets keep touches from the drawing; nothing over the drawing does.
        panel.Owner.OnLayer(Layers.UI);
        return new Parts
        {
            Game = game.Rect,
            Panel = panel,
            PicturePosition = picture,
            Pencil = pencil,
            Brush = brush,
            Bucket = bucket,
            PencilMark = pencilMark,
            BrushMark = brushMark,
            BucketMark = bucketMark,
            ColorsTab = colorsTab,
            EffectsTab = effectsTab,
            ColorsGrid = colorsGrid,
            EffectsGrid = effectsGrid,
            Colors = colors,
            Effects = effects,
            Ring = ring,
            Undo = undo,
            Done = done,
        };
    }

    /// <summary>
    /// Puts each cell where the grid would, once and for all: setting up the palette switches the grid's layout off,
    /// and the painting screen is still hidden when the scene is built.
    /// </summary>
    private static void LayOut(UiGrid grid, float cell)
    {
        // Needs the grid's cells to be there already. The row count rounds up: 24 paints in 4
        // columns give (24 + 3) / 4 = 6 rows. Cell 5 falls in row 1, column 1, so with cells of
        // 130 its centre is 195 right of and 195 below the top left corner.
        var cells = grid.Owner.Children;
        var rows = (cells.Count + grid.Columns - 1) / grid.Columns;
        grid.Sized(grid.Columns * cell, rows * cell);
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, grid.Columns);
            cells[i].Get<UiRect>().Pin(Anchor.TopLeft, (column + 0.5f) * cell, -(row + 0.5f) * cell);
        }

        grid.Enabled = false;
    }

    private static (UiButton Button, SceneObject Mark) Tool(
        UiElement tools, string name, string art, float x, float size)
    {
        var button = tools.QuietButton(name, $"{Folder}/{art}").Sized(size).At(x, 0);

        // The chosen tool cannot be chosen again, yet it stays bright under its star.
        button.LockedTint = Color.White;
        // The mark starts hidden and is returned beside its button, so that the choice of tool can
        // be shown by switching it. It takes no touches, as it covers a corner of the button.
        var mark = button.Image("Mark", $"{Folder}/tool-mark").Sized(size * 0.42f).Pin(Anchor.TopRight, -10, -10)
            .Untouchable().Owner.Inactive();
        return (button, mark);
    }

    private static ColorCategoryButton Tab(UiElement tabs, string name, string art, float x, float width)
    {
        // Starts with the dim picture; ColorCategoryButton holds both. At the widest, 250, the tab
        // is 150 high, which is the height of the tabs' box.
        var button = tabs.QuietButton(name, $"{Folder}/{art}-dim").Sized(width, width * 0.6f).At(x, 0);
        return button.Add(new ColorCategoryButton
        {
            button = button,
            activeImage = Art.Sprite($"{Folder}/{art}"),
            notActiveImage = Art.Sprite($"{Folder}/{art}-dim"),
        });
    }

    /// <summary>
    /// The index must match the paint's place in ColoringPalette.Colors, since ColoringPalette.Data
    /// lists its colours in that same order. One white-based picture is tinted for every paint.
    /// </summary>
    private static PaletteColor Swatch(UiGrid grid, int index, float cell)
    {
        var holder = grid.Box(ColoringNames.Color, cell, cell);
        var button = holder.QuietButton("Paint", $"{Folder}/swatch").Sized(cell * 0.86f);
        button.Image.Color = ColoringPalette.Colors[index];
        return holder.Add(new PaletteColor
        {
            btn = button,
            rectTransform = holder.Rect,
            index = index,
            color = ColoringPalette.Colors[index],
        });
    }

    /// <summary>
    /// Carries only an index, with no colour or material: those are in ColoringPalette.Data's
    /// drawingEffects, which has the same order.
    /// </summary>
    private static PaletteEffect Pattern(UiGrid grid, int index, float cell)
    {
        var holder = grid.Box(ColoringNames.Effect, cell, cell);
        // The pattern is cut round in its picture: a square tile's corners would stick out of the rim.
        var button = holder.QuietButton("Paint", ColoringPalette.SwatchOf(ColoringPalette.Effects[index].Name))
            .Sized(cell * 0.8f);
        button.Image("Rim", $"{Folder}/swatch-rim").Sized(cell * 0.8f).Untouchable();
        return holder.Add(new PaletteEffect { btn = button, rectTransform = holder.Rect, index = index });
    }
}
