namespace Moonvale.Platform;

/// <summary>Two bones and a hand or foot, which a pose can send to a point instead of giving their angles.</summary>
/// <param name="Way">1 when the middle joint folds counter-clockwise, -1 when clockwise.</param>
/// <param name="KeepsEndLevel">Whether the end's angle then counts from the ground, as a foot's should.</param>
internal sealed record Limb(int End, int Way, bool KeepsEndLevel)
{
    /// <summary>Turns the points that a clip reaches for, in three channels from the given one, into angles.</summary>
    public void Bend(ClipSheet sheet, int reach)
    {
        if (!sheet.Has(reach))
        {
            return;
        }

        var lower = sheet.Rig.Bones[End].Parent;
        var upper = sheet.Rig.Bones[lower].Parent;
        var upperAngle = 0f;
        for (var frame = 0; frame < sheet.Frames; frame++)
        {
            var pull = sheet.Read(reach + 2, frame);
            var weight = Math.Min(1, Math.Abs(pull));
            var point = new Vector2(sheet.Read(reach, frame), sheet.Read(reach + 1, frame));
            if (weight == 0 || !Matrix3x2.Invert(sheet.Placement(sheet.Rig.Bones[upper].Parent, frame), out var toBody))
            {
                upperAngle = sheet.Read(Channels.OfBone(upper), frame);
                continue;
            }

            var shift = new Vector2(
                sheet.Read(Channels.OfBone(upper) + Channels.X, frame),
                sheet.Read(Channels.OfBone(upper) + Channels.Y, frame));
            var solved = Solve(sheet.Rig, Vector2.Transform(point, toBody) - shift, Way * Math.Sign(pull));
            upperAngle += Channels.Wrap(solved.Upper - upperAngle);
            Pull(sheet.Column(Channels.OfBone(upper)), frame, upperAngle, weight);
            Pull(sheet.Column(Channels.OfBone(lower)), frame, Channels.Wrap(solved.Lower), weight);
            if (KeepsEndLevel)
            {
                var shin = sheet.Placement(lower, frame);
                sheet.Column(Channels.OfBone(End))[frame] -= new Vector2(shin.M11, shin.M12).Heading() * weight;
            }
        }
    }

    private static void Pull(float[] column, int frame, float angle, float weight) =>
        column[frame] += (angle - column[frame]) * weight;

    private (float Upper, float Lower) Solve(Rig rig, Vector2 point, int way)
    {
        var end = rig.Bones[End];
        var lower = rig.Bones[end.Parent];
        var upper = rig.Bones[lower.Parent];
        var toPoint = point - upper.Joint;
        var (first, second, span) = (lower.Joint.Length(), end.Joint.Length(), Math.Max(toPoint.Length(), 0.0001f));
        var atRoot = Maths.Corner(first, span, second);
        var fold = 180 - Maths.Corner(first, second, span);
        var upperTurn = toPoint.Heading() - way * atRoot - lower.Joint.Heading();
        var lowerTurn = lower.Joint.Heading() + way * fold - end.Joint.Heading();
        return (upperTurn - upper.Angle, lowerTurn - lower.Angle);
    }
}
