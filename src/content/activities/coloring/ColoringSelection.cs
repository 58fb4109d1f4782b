/*
 * Builds two pieces of the colouring screens: a sheet with one button per drawing, and a card that
 * shows a picture before and after and asks whether to paint it again. AddTo lays out the sheet
 * and calls Button once for each name in ColoringDrawings.Names; Overwrite lays out the card and
 * calls Picture for each side. Both create and wire elements and hand them back, in Parts or in
 * the popup, and handle no taps themselves.
 */
namespace Moonvale.Content;

/// <summary>The twelve drawings to choose from, and the question before a finished one is painted over.</summary>
public static class ColoringSelection
{
    private const string Folder = ColoringPanel.Folder;
    private static readonly Vector2 TileSize = new(380, 300);

    public sealed record Parts
    {
        public required UiRect Screen { get; init; }
        public required UiRect Background { get; init; }
        public required List<DrawingSelectButton> Buttons { get; init; }
        public required UiButton Home { get; init; }
    }

    public static Parts AddTo(UiElement canvas)
    {
        var screen = canvas.Box(ColoringNames.Selection).Stretch();
        // From a canvas width of 1800 up this is 1, so the sheet is never enlarged past 1700 by
        // 1140; a narrower canvas shrinks it, with its grid inside.
        var scale = Math.Min(1, ColoringPanel.CanvasWidth / 1800);
        var background = screen.Image("Sheet", "ui/card").Sized(1700, 1140).At(0, -40).Scaled(scale);
        var grid = background.Grid("Drawings", 4, TileSize, 20).At(0, -20);
        // ToList runs the Select at once and only once. Left lazy, the grid would stay empty until
        // somebody read the list, and each further reading would add another set of buttons.
        var buttons = ColoringDrawings.Names.Select(name => Button(grid, name)).ToList();
        var home = screen.QuietButton(ColoringNames.Home, "ui/button-home").Sized(200).Pin(Anchor.TopRight, -130, -130);
        return new Parts { Screen = screen.Rect, Background = background.Rect, Buttons = buttons, Home = home };
    }

    public static ColoringOverwritePopup Overwrite(UiElement canvas)
    {
        var card = canvas.Card(ColoringNames.Overwrite, "Paint it again?", 1500, 980, Ribbon.Violet);
        var before = Picture(card, "Before", -380);
        var after = Picture(card, "After", 380);
        // Fades the tile behind the second picture to 55%, not the picture itself. It reaches the
        // tile as the direct parent of the raw image, so Picture must go on nesting the one
        // straight inside the other.
        after.Owner.Parent!.Get<UiImage>().Color = new Color(1, 1, 1, 0.55f);
        card.Image("Arrow", Art.Sprite("ui/button-right", "icon")).Sized(150).Untouchable().At(0, 10);
        var ok = card.QuietButton(ColoringNames.OK, "ui/button-confirm").Sized(220).At(240, -330);
        var cancel = card.QuietButton(ColoringNames.Cancel, "ui/button-close").Sized(200).At(-240, -330);
        return card.AsPopup(new ColoringOverwritePopup
        {
            popupType = Popups.OverwritePicture,
            before = before,
            after = after,
            ok = ok,
            cancel = cancel,
        }, closeButton: false);
    }

    private static UiRawImage Picture(UiElement card, string name, float x)
    {
        var tile = card.Image(name + "Tile", $"{Folder}/select-tile").Sized(TileSize.X * 1.5f, TileSize.Y * 1.5f)
            .At(x, 20).Untouchable();
        return tile.RawImage(name, 510, 383).At(0, 5);
    }

    private static DrawingSelectButton Button(UiElement grid, string name)
    {
        var holder = grid.Box(ColoringNames.DrawingButton, TileSize.X, TileSize.Y);
        var tile = holder.QuietButton("Tile", $"{Folder}/select-tile").Sized(TileSize.X, TileSize.Y);
        var lineArt = tile.Image("LineArt", ColoringDrawings.FileOf(name)).Sized(324, 243).At(0, 5).Untouchable();
        // Has the size and place of the line art, so that either can stand in the same spot; it
        // starts hidden, with the line art showing.
        var thumbnail = tile.RawImage("Picture", 324, 243).At(0, 5);
        thumbnail.Owner.SetActive(false);
        var frame = tile.Image("Frame", $"{Folder}/select-frame").Sized(TileSize.X, TileSize.Y).Untouchable();
        frame.Owner.SetActive(false);
        var lockIcon = tile.Image("CoinLock", "ui/lock").Sized(120, 146).At(0, 30).Untouchable();
        lockIcon.Owner.SetActive(false);
        var second = tile.Image("SecondLock", "ui/coin").Sized(70).At(-60, -90).Untouchable();
        second.Owner.SetActive(false);
        var price = tile.Text("Price", "0", 70).Sized(160, 90).At(30, -92);
        // The coin is a child of the price text, so switching the price off or on takes the coin
        // with it.
        price.Image("Coin", "ui/coin").Sized(70).Pin(Anchor.Left, -30, 0).Untouchable();
        price.Owner.SetActive(false);
        // Both effects sit on the lock icon and run at speed 8, one tinting it from white to a
        // light red, the other changing its scale.
        var wiggleColour = lockIcon.Add(new LerpColor
        {
            image = lockIcon,
            startColor = Color.White,
            endColor = new Color(1, 0.5f, 0.5f),
            lerpSpeed = 8,
        });
        var wiggleScale = lockIcon.Add(new LerpScale { scaleIncrease = 0.2f, pulsateSpeed = 8, lerpCount = 2 });
        return holder.Add(new DrawingSelectButton
        {
            button = tile,
            rect = holder.Rect,
            thumbnail = thumbnail,
            lineArt = lineArt,
            drawingFrame = frame.Owner,
            adCoinsIcon = lockIcon,
            secondLockIcon = second,
            price = price,
            coinLockLerpColor = wiggleColour,
            coinLockLerpScale = wiggleScale,
        });
    }
}
