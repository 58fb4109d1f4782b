namespace PuzzleMinigame;

/// <summary>Where loose pieces may be strewn so that every one of them can be seen whole and picked up.</summary>
public static class PiecesArea
{
    /// <summary>How far a tab sticks out beyond its side, and half its head's width, as parts of the cell.</summary>
    public const float TabLength = 0.23f;

    public const float TabHalfWidth = 0.13f;

    /// <summary>The gap kept between a piece and the edge of the screen, in units.</summary>
    public const float EdgeGap = 0.15f;

    private const int TiltSteps = 16;

    /// <summary>
    /// How far from its middle a loose piece of this size reaches along x and y, tabs included, at any tilt up to
    /// <paramref name="maxTilt"/> degrees either way.
    /// </summary>
    public static Vector2 Reach(Vector2 piece, float maxTilt)
    {
        var (half, tab) = (piece / 2, piece * TabLength);
        var (headX, headY) = (piece.X * TabHalfWidth, piece.Y * TabHalfWidth);
        ReadOnlySpan<Vector2> outline =
        [
            half, half with { Y = -half.Y },
            new(half.X + tab.X, headY), new(half.X + tab.X, -headY),
            new(headX, half.Y + tab.Y), new(-headX, half.Y + tab.Y),
        ];
        var reach = Vector2.Zero;
        for (var step = 0; step <= TiltSteps; step++)
        {
            var turn = float.DegreesToRadians(maxTilt * ((2f * step / TiltSteps) - 1));
            var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
            foreach (var point in outline)
            {
                // The outline is mirrored on both axes, so the points of one quarter and their mirrors suffice.
                foreach (var p in (ReadOnlySpan<Vector2>)[point, -point])
                {
                    var turned = new Vector2((p.X * cos) - (p.Y * sin), (p.X * sin) + (p.Y * cos));
                    reach = Vector2.Max(reach, Vector2.Abs(turned));
                }
            }
        }

        return reach;
    }

    /// <summary>
    /// The rectangle of piece middles pulled in from the edges of the tray they lie on, so that a piece of that reach
    /// stays on it whole; a side already clear of the edge stays where it is. Where the tray is too narrow for the
    /// whole rectangle, its far side gives way and the side toward the board holds, as pieces must not start within
    /// snapping range of a slot. The side toward the board moves out, if need be, until a piece lies clear of
    /// <paramref name="boardRight"/>, the right edge of the board's frame, as far as the tray leaves room. A tray with
    /// round corners of radius <paramref name="corner"/> pulls the rectangle's top and bottom in further where a piece
    /// at its far side would reach into a corner's curve.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Within(
        Vector2 min, Vector2 max, Rect tray, Vector2 reach, float boardRight = float.NegativeInfinity, float corner = 0)
    {
        var (low, high) = (tray.Min + reach + new Vector2(EdgeGap), tray.Max - reach - new Vector2(EdgeGap));
        var clear = boardRight + reach.X + EdgeGap;
        var farX = MathF.Max(min.X, MathF.Min(MathF.Max(max.X, clear), high.X));
        var nearX = MathF.Min(farX, MathF.Max(MathF.Max(min.X, low.X), clear));

        // How far into a curve the farther of the rectangle's sides reaches, and so how much lower its top must be.
        var (inner, outer) = (tray.Min.X + EdgeGap + corner, tray.Max.X - EdgeGap - corner);
        var into = MathF.Max(MathF.Max(0, nearX - reach.X < inner ? inner - (nearX - reach.X) : 0),
            farX + reach.X > outer ? farX + reach.X - outer : 0);
        var rise = into <= 0 ? 0 : corner - MathF.Sqrt(MathF.Max(0, (corner * corner) - (into * into)));
        var topY = MathF.Max(min.Y, MathF.Min(max.Y, high.Y - rise));
        var bottomY = MathF.Min(topY, MathF.Max(min.Y, low.Y + rise));
        return (new Vector2(nearX, bottomY), new Vector2(farX, topY));
    }
    /// <summary>
    /// Where the <paramref name="index"/>th of <paramref name="count"/> loose pieces of this size lies, its middle
    /// within <paramref name="min"/>..<paramref name="max"/>: in a grid of as many columns and rows as leave each piece
    /// the largest part of itself clear of its neighbours, filled row by row from the top left, so that each piece
    /// laid later covers only the right and lower edges of those before it. Where its cell leaves room to spare, the
    /// piece is moved about in it by <paramref name="wobble"/>, each part of it from 0 to 1.
    /// </summary>
    public static Vector2 Place(Vector2 min, Vector2 max, Vector2 piece, int count, int index, Vector2 wobble)
    {
        var size = max - min;
        var (columns, rows, best) = (1, count, -1f);
        for (var across = 1; across <= count; across++)
        {
            var down = (count + across - 1) / across;
            var clear = Clear(size.X, across, piece.X) * Clear(size.Y, down, piece.Y);
            if (clear > best)
            {
                (columns, rows, best) = (across, down, clear);
            }
        }

        var x = Along(min.X, size.X, columns, piece.X, index % columns, wobble.X);
        var y = Along(max.Y, -size.Y, rows, piece.Y, index / columns, wobble.Y);
        return Vector2.Clamp(new Vector2(x, y), min, max);
    }

    // The part of a piece's length that its neighbours along a line of so many leave clear.
    private static float Clear(float length, int count, float piece) =>
        count == 1 ? 1 : MathF.Min(1, length / (count - 1) / piece);

    // A lone piece may lie anywhere on its line; the others keep their gaps, if any, to themselves.
    private static float Along(float start, float length, int count, float piece, int at, float wobble)
    {
        var step = count == 1 ? 0 : length / (count - 1);
        var spare = count == 1 ? MathF.Abs(length) / 2 : MathF.Max(0, MathF.Abs(step) - piece) / 2;
        var middle = count == 1 ? start + (length / 2) : start + (step * at);
        return middle + (spare * ((2 * wobble) - 1));
    }
}
