/// <summary>
/// Makes room between girls who stand still, so that none hides another's face: those who wait, grow up, hunger
/// or eat step sideways apart, a little each frame, walking the step, and those the room opens on are set apart at once
/// under its cover. Girls who walk pass by one another as they are.
/// </summary>
public sealed class StandingRoom : Component
{
    /// <summary>So far apart two girls' middles stand once each face can be seen beside the other.</summary>
    public const float Apart = 1.4f;

    /// <summary>How fast a girl steps aside, in units a second: an unhurried walk.</summary>
    public const float Speed = 1.5f;

    /// <summary>
    /// How fast her walk clip plays as she steps aside, so that her feet keep up with the floor: a walk of 1.1 units
    /// a second plays it 1.5 times as fast.
    /// </summary>
    public const float StepClipSpeed = Speed * 1.5f / 1.1f;

    /// <summary>Two girls further apart in depth than this stand one well above the other on the screen.</summary>
    public const float DepthReach = 3;

    // Her walks keep this far from the room's ends, and so does a girl who steps aside.
    private const float EndMargin = 2;

    // Most girls a room holds, gathered each frame without garbage.
    private const int MostGirls = 64;

    // Passes that set a crowd apart at once under the cover: each pass parts every pair that stands too close.
    private const int OpeningPasses = 200;

    public required GirlsManager girls;

    // Whether the girls that the room opened on have been seen to, in the first frame that had any.
    private bool opened;

    public static bool Stands(CharacterState state) => state is CharacterState.Waiting or
        CharacterState.ShowAffection or CharacterState.WaitingForFood or CharacterState.Eating;

    /// <summary>
    /// Moves each of two standing girls who stand closer than <see cref="Apart"/>, and nearer in depth than
    /// <see cref="DepthReach"/>, by up to
    /// <paramref name="step"/> away from the other, never past <paramref name="left"/> or <paramref name="right"/>.
    /// Two on one spot part with the earlier one to the left.
    /// </summary>
    public static void Spread(
        Span<float> x, ReadOnlySpan<float> z, ReadOnlySpan<bool> standing, float step, float left, float right)
    {
        for (var i = 0; i < x.Length; i++)
        {
            for (var j = i + 1; j < x.Length; j++)
            {
                var gap = MathF.Abs(x[j] - x[i]);
                if (!standing[i] || !standing[j] || gap >= Apart || MathF.Abs(z[j] - z[i]) >= DepthReach)
                {
                    continue;
                }

                var side = x[j] >= x[i] ? 1 : -1;
                var move = MathF.Min(step, (Apart - gap) / 2);
                x[i] = Maths.Clamp(x[i] - (side * move), left, right);
                x[j] = Maths.Clamp(x[j] + (side * move), left, right);
            }
        }
    }

    /// <summary>Parts the standing girls in one go as <see cref="Spread"/> would, frame by frame, in the end.</summary>
    public static void SpreadAtOnce(
        Span<float> x, ReadOnlySpan<float> z, ReadOnlySpan<bool> standing, float left, float right)
    {
        Span<float> before = stackalloc float[x.Length];
        for (var pass = 0; pass < OpeningPasses; pass++)
        {
            x.CopyTo(before);
            Spread(x, z, standing, Apart, left, right);
            if (x.SequenceEqual(before))
            {
                return;
            }
        }
    }

    protected override void OnUpdate()
    {
        var all = girls.Animals;
        var count = Math.Min(all.Count, MostGirls);
        var opening = !opened && count > 0;
        opened |= count > 0;
        if (count < 2 || RoomBase.instance is not { } room)
        {
            return;
        }

        Span<float> x = stackalloc float[count];
        Span<float> z = stackalloc float[count];
        Span<bool> standing = stackalloc bool[count];
        for (var i = 0; i < count; i++)
        {
            var girl = all[i];
            standing[i] = girl.Exists() && girl.Owner.ActiveInTree && Stands(girl.State);
            (x[i], z[i]) = standing[i] ? (girl.Owner.Position.X, girl.Owner.Position.Z) : (0, 0);
        }

        var (left, right) = (EndMargin - room.RoomWidthLeft, room.RoomWidthRight - EndMargin);
        if (opening && SceneTransitionController.instance is { FadeActive: true })
        {
            // The room opens under the cover on girls where they were left, and on one spot those whose places were
            // not kept: they stand apart before it lifts, rather than walk out of a heap.
            SpreadAtOnce(x, z, standing, left, right);
            for (var i = 0; i < count; i++)
            {
                if (standing[i])
                {
                    all[i].Owner.Position = all[i].Owner.Position with { X = x[i] };
                }
            }

            return;
        }

        Spread(x, z, standing, Speed * Time.Delta, left, right);
        for (var i = 0; i < count; i++)
        {
            if (standing[i] && x[i] != all[i].Owner.Position.X)
            {
                all[i].StepAside(x[i]);
            }
            else if (all[i].Exists())
            {
                // Also one hidden as she stepped, who would otherwise walk on the spot once she shows again.
                all[i].StopSteppingAside();
            }
        }
    }
}
