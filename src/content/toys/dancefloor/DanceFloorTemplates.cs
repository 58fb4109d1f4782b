/*
 * Builds two dance floors that differ only in their lights. Spiral and Squares each add an
 * animator with its lamps to the root, then call Floor for all that they share: the picture, the
 * touchable item and three dancing places. Floor also finishes the build, so the lights have to be
 * added before it is called.
 */
using Moonvale.Toys.DanceStage;

namespace Moonvale.Content;

/// <summary>The two dance floors: a round one with a spiral of stars, and one of squares that light up.</summary>
public static class DanceFloorTemplates
{
    private const string SpiralArt = "toys/stage/spiral-floor";
    private const string SquaresArt = "toys/stage/square-floor";
    /// <summary>
    /// The lamps have the same sorting order as the floor picture, so this small step towards the
    /// viewer is what sets them in front of it.
    /// </summary>
    private const float LampDepth = -0.01f;

    // Behind everybody who walks over the floor, so that a finger finds them first.
    private const float TargetDepth = 2;

    // Each row of squares is a smaller copy of the one before it, nearer to where the floor's sides would meet.
    private const float RowScale = 0.93f;
    private static readonly Vector2 VanishingPoint = new(0, 9.8f);
    private static readonly string[] Pictures = ["heart", "star", "moon", "flower"];

    public static SceneObject Spiral(ToyBuilder b)
    {
        // The lamps go in by number, lamp_1 to lamp_24, so the array follows the numbering of the
        // art.
        b.Root.Add(new SpiralDanceFloorAnimator
        {
            lights = [.. Enumerable.Range(1, 24).Select(Lamp)],
            movementTime = 2.58f,
            autoStart = true,
        });
        return Floor(b, SpiralArt);

        Light Lamp(int number)
        {
            var star = b.Root.Piece(SpiralArt, $"lamp_{number}", RoomBackgrounds.WallOrder, LampDepth);
            return star.Owner.Add(new Light { spriteRenderer = star });
        }
    }

    public static SceneObject Squares(ToyBuilder b)
    {
        var columns = Enumerable.Range(1, 6).ToArray();
        // Six columns of three rows make 18 squares, listed column by column. The pictures are
        // kept once per column, since a column's squares differ only in size and place.
        b.Root.Add(new SquareDanceFloorAnimator
        {
            lightsRenderers = [.. from column in columns from row in Enumerable.Range(0, 3) select Square(column, row)],
            lightsImages = [.. columns.Select(Images)],
            animationTimeRange = new(0.4f, 0.9f),
            animationDelayRange = new(0, 1),
        });
        return Floor(b, SquaresArt);

        SquareDanceFloorAnimator.Light Square(int column, int row)
        {
            // Row 0 has scale 1 and stays where the art has it, row 1 has 0.93 and row 2 about
            // 0.865. The same number sets size and place: a square at height 0 would rise to 9.8 -
            // 9.8 * 0.93, about 0.69, in row 1.
            var scale = MathF.Pow(RowScale, row);
            var at = Vector2.Lerp(VanishingPoint, Art.Origin(SquaresArt, $"{Pictures[0]}_{column}"), scale);
            // Starts without a sprite; the pictures for its column are in lightsImages. Its place
            // comes from the first picture alone, so a column's four pictures need a common
            // origin.
            var square = b.Root.Picture("Square", null, at.X, at.Y, RoomBackgrounds.WallOrder, LampDepth);
            square.Owner.LocalScale = new Vector3(scale);
            return new(column, square);
        }

        static SquareDanceFloorAnimator.LightImage Images(int column) =>
            new(column, [.. Pictures.Select(picture => Art.Sprite(SquaresArt, $"{picture}_{column}"))]);
    }

    private static SceneObject Floor(ToyBuilder b, string art)
    {
        b.Solid.Enabled = false;
        b.Picture(art).sortingOrder = RoomBackgrounds.WallOrder;
        var floor = b.Item(new DanceFloor(), touch: ToyBuilder.Area(7.6f, 3.4f, bottom: -1), swell: 0.05f);
        // Moves only the touch target back, not the floor. The item must have come with a Hover,
        // or this line throws.
        floor.Hover!.Owner.LocalPosition += Vector3.UnitZ * TargetDepth;
        floor.Furnish([Place(1, x: 0), Place(2, x: -2.3f), Place(3, x: 2.3f)]);
        return b.Build();

        // Each place is its own toy at its own spot, but all three share the floor and the
        // builder's one solid. They have no hover, walk or pet fittings.
        DancePlace Place(int number, float x)
        {
            var spot = b.Root.Child($"Place {number}", x, 0, ToyBuilder.SeatDepth);
            var place = spot.Add(new DancePlace
            {
                danceFloor = floor,
                timeInToy = 10,
                jumpHeight = 0.6f,
                jumpTimeSpeed = 2,
            });
            place.Furnish(new ToyFittings
            {
                SnapPosition = spot,
                Solid = b.Solid,
                InteractFX = ToyBuilder.Sparkle,
                Hover = null,
                WalkEnd = null,
                Pet = null,
            });
            return place;
        }
    }
}
