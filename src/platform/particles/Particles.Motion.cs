/*
 * Creates, moves, measures and draws the particles, which fill the first Count places of one
 * array. Emit appends new ones, and Move ages them and closes the gaps left by the dead. Draw and
 * MeasureDrawnArea both go through PlaceOf and SizeOf, so the bounds follow what is drawn. Offsets
 * and velocities are kept unscaled, and the object's zoom is applied only when a place is worked
 * out.
 */
namespace Moonvale.Platform;

public sealed partial class Particles
{
    private const float SwaysPerSecond = 0.6f;
    private const int StreakSteps = 4;

    /// <summary>
    /// The area is measured where it is drawn, then brought back into the object's own axes. A
    /// matrix with no inverse, as at zero scale, gives an empty rectangle.
    /// </summary>
    public override Rect LocalBounds =>
        Matrix3x2.Invert(DrawMatrix, out var toLocal) ? MeasureDrawnArea().Transformed(toLocal) : default;

    private Vector2 Zoom => Vector2.Abs(Owner.Scale.XY());

    /// <summary>Lets this many particles go at once, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        // With 290 alive and a limit of 300, a call for 25 makes 10.
        count = Math.Min(count, mostAlive - Count);
        if (count <= 0)
        {
            return;
        }

        if (alive.Length < Count + count)
        {
            // Room for twice the need, at least 16, keeps resizing rare. The cap still fits them,
            // since count was cut to the limit above.
            Array.Resize(ref alive, Math.Min(mostAlive, Math.Max(16, (Count + count) * 2)));
        }

        // Zoom drops the sign of the scale, so a flipped object has to turn its stream here.
        var mirror = new Vector2(Maths.Sign(Owner.Scale.X), Maths.Sign(Owner.Scale.Y));
        var forward = Vector3.Transform(direction, Owner.Rotation).XY() * mirror;
        // A direction that points straight into or out of the screen leaves nothing in the plane,
        // so up is used.
        var heading = forward.Length() < 0.001f ? MathF.PI / 2 : MathF.Atan2(forward.Y, forward.X);
        for (var i = 0; i < count; i++)
        {
            // Each of a burst gets its own slice of the fan, so that it never comes out lopsided.
            alive[Count++] = Make(heading, (i + Chance.NextSingle()) / count);
        }
    }

    public override void Draw(Painter painter)
    {
        var (here, zoom) = (DrawMatrix.Translation, Zoom);

        // One sprite at a time, since each may lie on a page of its own.
        for (var kind = 0; kind < sprites.Count; kind++)
        {
            foreach (ref readonly var particle in alive.AsSpan(0, Count))
            {
                // Taking the remainder at each draw keeps the choice valid when the list changes
                // length: 7 shows sprite 1 of 3, but sprite 3 of 4.
                if (particle.Pick % sprites.Count == kind)
                {
                    var fade = Color.White.WithAlpha(alphaOverLife?.At(particle.Age / particle.Lifetime) ?? 1);
                    var pose = PoseOf(particle, sprites[kind], here, zoom);
                    painter.DrawGrowing(sprites[kind], pose, particle.Color * fade);
                    if (particle.Streaks)
                    {
                        DrawStreak(painter, particle, sprites[kind], pose, particle.Color * fade);
                    }
                }
            }
        }
    }

    // Copies that shrink and fade where the particle was a moment ago.
    private void DrawStreak(Painter painter, in Particle particle, Sprite sprite, in Matrix3x2 pose, Color color)
    {
        var back = particle.Velocity * Zoom * (trailSeconds / StreakSteps);
        for (var step = 1; step <= StreakSteps; step++)
        {
            // The four copies shrink to 0.8, 0.6, 0.4 and 0.2 of the size.
            var share = 1 - ((float)step / (StreakSteps + 1));
            var middle = pose.Translation - (back * step);
            // Scales about the sprite's own middle; without the move to zero first, the copy would
            // also slide towards the origin.
            var ghost = Matrix3x2.CreateTranslation(-pose.Translation) * Matrix3x2.CreateScale(share) *
                Matrix3x2.CreateTranslation(middle);
            painter.DrawGrowing(sprite, pose * ghost, color.WithAlpha(color.A * share * 0.7f));
        }
    }

    protected override Rect MeasureDrawnArea()
    {
        // Without this the infinite starting corners would be returned.
        if (Count == 0)
        {
            return default;
        }

        var (here, zoom) = (DrawMatrix.Translation, Zoom);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var particle in alive.AsSpan(0, Count))
        {
            // Reaches a whole size each way, as a turned square's corner lies about 0.71 of its
            // side from the middle.
            var (place, reach) = (PlaceOf(particle, here, zoom), zoom * SizeOf(particle));
            (min, max) = (Vector2.Min(min, place - reach), Vector2.Max(max, place + reach));
            if (particle.Streaks)
            {
                var tail = place - (particle.Velocity * zoom * trailSeconds);
                (min, max) = (Vector2.Min(min, tail - reach), Vector2.Max(max, tail + reach));
            }
        }

        return Rect.Between(min, max);
    }

    private float SizeOf(in Particle particle) =>
        particle.Size * (sizeOverLife?.At(particle.Age / particle.Lifetime) ?? 1);

    private Matrix3x2 PoseOf(in Particle particle, Sprite sprite, Vector2 here, Vector2 zoom)
    {
        // Dividing by the longer side makes that side equal to the particle's size.
        var scale = SizeOf(particle) / Math.Max(sprite.Size.X, sprite.Size.Y);
        // The cosine narrows the width to nothing and then mirrors it. Without flutter it must be
        // 1, or the random phase would leave the sprite squashed.
        var flip = particle.Flutter == 0 ? 1 : MathF.Cos(particle.Phase + (particle.Age * particle.Flutter));
        // Zero means the top points up, so motion to the right gives -90 degrees.
        var angle = facesMotion ? MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y) : particle.Angle;
        return Matrix3x2.CreateScale(scale * flip, scale) * Matrix3x2.CreateRotation(angle) *
            Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(PlaceOf(particle, here, zoom));
    }

    private Vector2 PlaceOf(in Particle particle, Vector2 here, Vector2 zoom)
    {
        var weave = sway * MathF.Sin(particle.Phase + (particle.Age * SwaysPerSecond * MathF.Tau));
        // A trail counts from the fixed birthplace, anything else from where the emitter is now.
        return (leavesTrail ? particle.Birthplace : here) + ((particle.Offset + new Vector2(weave, 0)) * zoom);
    }

    private Particle Make(float heading, float placeInFan)
    {
        // A spread of 20 around a heading of 90 runs from 80 to 100 degrees.
        var angle = heading + ((placeInFan - 0.5f) * spread * Maths.ToRadians);
        var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var inBox = new Vector2(Chance.NextSingle() - 0.5f, Chance.NextSingle() - 0.5f) * area;
        // The box is turned by the heading less a quarter turn, so its width lies across the
        // stream. The floor on lifetime keeps age divided by lifetime finite.
        return new Particle
        {
            Birthplace = Owner.Position.XY(),
            Offset = Vector2.Transform(inBox, Matrix3x2.CreateRotation(heading - (MathF.PI / 2))) +
                (way * radius.Pick(Chance)),
            Velocity = way * speed.Pick(Chance),
            Lifetime = Math.Max(lifetime.Pick(Chance), 0.01f),
            Size = size.Pick(Chance),
            Angle = turn.Pick(Chance) * Maths.ToRadians,
            Spin = spin.Pick(Chance) * Maths.ToRadians,
            Flutter = flutter.Pick(Chance) * MathF.PI,
            Phase = Chance.NextSingle() * MathF.Tau,
            Color = palette.Length == 0 ? startColor : startColor * palette[Chance.Next(palette.Length)],
            Pick = Chance.Next(),

            // Only an emitter that streaks draws on the chance, so that others play as they always did.
            Streaks = trailShare > 0 && Chance.NextSingle() < trailShare,
        };
    }

    private void Move(float seconds)
    {
        var kept = 0;
        // Exponential decay slows by the same share however time is cut up: two steps of 0.05
        // seconds equal one of 0.1.
        var slowing = MathF.Exp(-drag * seconds);
        foreach (ref var particle in alive.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * slowing) - new Vector2(0, gravity * seconds);
            particle.Offset += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
            {
                // Survivors slide down in order; kept never passes the particle being read, so
                // none is overwritten unread.
                alive[kept++] = particle;
            }
        }

        Count = kept;
    }

    private struct Particle
    {
        public Vector2 Birthplace;
        public Vector2 Offset;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        /// <summary>
        /// Radians a second; one flip is half a turn, hence the factor of pi.
        /// </summary>
        public float Flutter;
        public float Phase;
        public int Pick;
        public bool Streaks;
    }
}
