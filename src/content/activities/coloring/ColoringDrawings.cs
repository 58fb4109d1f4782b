using System.Globalization;
using System.Text.RegularExpressions;

namespace Moonvale.Content;

/// <summary>
/// The twelve drawings. Each is one SVG file whose named groups are its regions, each drawn white inside with its ink
/// outline, centred on its group's origin; the first, "canvas", is the whole sheet. The outline gives the collider.
/// </summary>
public static partial class ColoringDrawings
{
    public const string Folder = "activities/coloring/drawings";
    public const string CanvasRegion = "canvas";

    /// <summary>In the order of their indexes; the first four are free.</summary>
    public static readonly string[] Names =
    [
        "girls", "cat", "home", "garden", "space", "sea",
        "cake", "castle", "rainbow", "balloon", "butterfly", "capsule",
    ];

    public static readonly int[] Prices = [0, 0, 0, 0, 20, 20, 30, 30, 40, 50, 60, 80];

    public static readonly ColoringDrawingsData Data = new()
    {
        drawings = [.. Names.Select((name, i) => new DrawingData
        {
            templateName = name, paintingIndex = i, drawingPrice = Prices[i],
        })],
    };

    // The regions lie on this layer: the scene camera and the saving camera see them.
    public const int RegionsLayer = 12;

    private static readonly Vector2 FrameSize = new(21.5f, 16.4f);

    // The frame's picture is solid from edge to edge between its rounded corners, in shares of its 2150 x 1640.
    private static readonly Rect FrameSolid = new(6 / 2150f, 42 / 1640f, 2138 / 2150f, 1556 / 1640f);

    // What the sheet's smoothed edge takes, in units, inside which it is solid.
    private const float SheetEdge = 0.1f;

    public static void Register()
    {
        foreach (var name in Names)
        {
            Resources.AddTemplate(ColoringController.DrawingFolder + name, () => Build(name));
        }
    }

    public static string FileOf(string name) => $"{Folder}/{name}";

    private static SceneObject Build(string name)
    {
        var file = FileOf(name);
        var root = new SceneObject("Drawing " + name).OnLayer(RegionsLayer).Inactive();
        var frame = root.Child("Frame", 0, 0, 1);
        var framePicture = frame.Add(new SpriteRenderer { sprite = Art.Sprite("activities/coloring/ui/frame") });

        // The board is solid but for its shadow and its rounded corners, so the desk is drawn only around it.
        framePicture.covers = framePicture.sprite!.Bounds.Share(FrameSolid);
        var back = frame.Add(new PolygonCollider2D
        {
            Points = [-FrameSize / 2, new(FrameSize.X / 2, -FrameSize.Y / 2), FrameSize / 2,
                new(-FrameSize.X / 2, FrameSize.Y / 2)],
        });
        root.Child("Tape anchor");
        var regions = root.Child("Regions");
        var centre = Art.Origin(file, CanvasRegion);
        SceneObject? canvas = null;
        foreach (var (region, outline) in Outlines(file))
        {
            var sprite = Art.Sprite(file, region);
            var place = Art.Origin(file, region) - centre;
            var part = regions.Child(region, place.X, place.Y);
            var quad = part.Add(new QuadRenderer { size = sprite.Size });
            part.Add(new PolygonCollider2D { Points = outline });
            part.Add(new ColoringPart { sprite = sprite, rend = quad });
            if (canvas == null)
            {
                // The sheet is solid white under paint that is never see-through, so the board is drawn only around
                // it; its smoothed edge keeps the board beneath.
                var inner = (sprite.Size / 2) - new Vector2(SheetEdge);
                quad.covers = Rect.Between(-inner, inner);
            }

            canvas ??= part;
        }

        root.Add(new PictureDrawArea { drawAreaCollider = back, framePicture = framePicture, canvas = canvas! });
        return root;
    }

    /// <summary>Each region's outline in units about its origin, y up, as its file draws it.</summary>
    private static IEnumerable<(string Region, Vector2[] Outline)> Outlines(string file)
    {
        var text = File.ReadAllText(Path.Combine(Art.Folder, file + ".svg"));
        foreach (Match group in RegionPattern().Matches(text))
        {
            var name = group.Groups["id"].Value;
            if (name == CanvasRegion)
            {
                var half = Art.Sprite(file, name).Size / 2;
                yield return (name, [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)]);
                continue;
            }

            var numbers = NumberPattern().Matches(group.Groups["d"].Value)
                .Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)).ToArray();
            var points = new Vector2[numbers.Length / 2];
            for (var i = 0; i < points.Length; i++)
            {
                points[i] = new Vector2(numbers[2 * i], -numbers[(2 * i) + 1]) / Sprite.PixelsPerUnit;
            }

            yield return (name, points);
        }
    }

    [GeneratedRegex(
        """<g id="(?<id>[A-Za-z0-9_]+)" transform="translate\([^)]*\)">\s*(?:<rect[^>]*>|<path d="(?<d>[^"]*)")""")]
    private static partial Regex RegionPattern();

    [GeneratedRegex(@"-?\d+(?:\.\d+)?")]
    private static partial Regex NumberPattern();
}
