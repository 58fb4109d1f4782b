namespace Moonvale.Platform;

/// <summary>Hair, a cape or a tail: its tip hangs on a spring, so it follows through in every clip by itself.</summary>
internal sealed record TrailingBone(int Bone, Vector2 Tip, float MaxDegrees, float SwingsPerSecond)
{
    private const float Damping = 0.4f;
    private const float SettleSeconds = 0.2f;
    private const float WarmUpSeconds = 1.5f;
    private const float LeastDegrees = 0.05f;

    public void Follow(ClipSheet sheet)
    {
        var angles = Simulate(sheet);

        // A clip that does not move what this hangs from, such as a face, must not key it.
        if (angles.All(angle => Math.Abs(angle) < LeastDegrees))
        {
            return;
        }

        var column = sheet.Column(Channels.OfBone(Bone));
        for (var frame = 0; frame < column.Length; frame++)
        {
            var left = sheet.TimeOf(column.Length - 1 - frame);
            column[frame] += angles[frame] * (sheet.IsCycle ? 1 : Math.Min(1, left / SettleSeconds));
        }
    }

    private float[] Simulate(ClipSheet sheet)
    {
        var placed = Enumerable.Range(0, sheet.Frames).Select(frame => sheet.Placement(Bone, frame)).ToArray();
        var angles = new float[placed.Length];
        var (step, pull) = (sheet.TimeOf(1), SwingsPerSecond * MathF.Tau);
        var (tip, speed) = (Vector2.Transform(Tip, placed[0]), Vector2.Zero);
        var passes = sheet.IsCycle ? 1 + (int)MathF.Ceiling(WarmUpSeconds / sheet.TimeOf(placed.Length - 1)) : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            angles[0] = angles[^1];
            for (var frame = 1; frame < placed.Length; frame++)
            {
                var (joint, home) = (placed[frame].Translation, Vector2.Transform(Tip, placed[frame]));
                speed += ((home - tip) * pull * pull - speed * 2 * Damping * pull) * step;
                tip += speed * step;

                // Only the sideways part of the stretch swings it, so a tip that passes its joint does not flip.
                var (arm, stretch) = (home - joint, tip - home);
                var swing = (arm.X * stretch.Y - arm.Y * stretch.X) / Math.Max(arm.LengthSquared(), 0.0001f);
                angles[frame] = MaxDegrees * MathF.Tanh(swing * Maths.ToDegrees / MaxDegrees);
            }
        }

        return angles;
    }
}
