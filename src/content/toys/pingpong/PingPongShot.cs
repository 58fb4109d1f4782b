namespace Moonvale.Content;

/// <summary>The way of the ball in one shot. The table draws it, and the robot acts in time with it.</summary>
/// <remarks>Places are from the table's foot, and times are shares of the shot.</remarks>
public sealed record PingPongShot(bool Upper, bool Intense, int Index)
{
    public const int PerList = 4;
    public const float GirlX = -3.1f;
    public const float RobotX = 3.1f;
    public const float RobotRise = 0.8f;
    public const float Launch = 0.16f;
    public const float Arrival = 0.5f;
    public const float RobotIsHit = 0.76f;
    public const float TableHeight = 0.85f;

    private const float BallRadius = 0.18f;
    private const float OnTable = TableHeight + BallRadius;

    // The game's sounds know a return by the number 01 or 02 in its name.
    private static readonly string[] Numbers = ["03", "01", "04", "02"];

    public enum Landing
    {
        Nothing,
        Table,
        Hit,
    }

    public string Name => $"ballShoot{(Upper ? "Upper" : "Lower")}{(Intense ? "Intense" : "")}{Numbers[Index]}";

    public float Seconds => Intense ? GirlPingPongClips.IntenseShotSeconds : GirlPingPongClips.ShotSeconds;

    public float Rise => Upper ? RobotRise : 0;

    public Leg[] Legs => field ??=
    [
        new(0.39f, new(-0.75f, OnTable), Intense ? 0.55f : 0.8f, Landing.Table),
        new(Arrival, Contact, Upper ? 0.12f : 0.25f, int.IsOddInteger(Index) ? Landing.Hit : Landing.Nothing),
        .. Ending,
    ];

    private Vector2 Muzzle => new(RobotX - 1, 1.22f + Rise);

    private Vector2 Contact =>
        new Vector2(GirlX, 0) + (Upper ? GirlPingPongClips.UpperContact : GirlPingPongClips.LowerContact);

    private Leg[] Ending => (Index, Upper, Intense) switch
    {
        // Returned: over the robot's head, or onto it. The slow low one of those is a lob.
        (1, _, _) => [Back(0.68f, arc: 0.65f), new(1, new(RobotX + 1.3f, 3.7f + 1.6f * Rise), 0.9f)],
        (3, _, _) =>
        [
            Back(0.68f, arc: Upper ? 0.3f : Intense ? 0.6f : 1.7f),
            new(RobotIsHit, new(RobotX - 0.7f, 2.4f + Rise), 0.1f, Landing.Hit),
            new(1, new(1.2f, 3.1f + Rise), 0.9f),
        ],

        // Missed: off her forehead, over her head, or past her knees.
        (0, true, false) =>
            [new(0.55f, new(GirlX + 0.7f, 2.35f), 0, Landing.Hit), new(1, new(GirlX - 1.7f, 0.8f), 2.6f)],
        (_, true, _) => [new(0.84f, new(GirlX - 2, BallRadius), 1.7f), new(1, new(GirlX - 2.5f, 0.4f), 0.3f)],
        _ =>
        [
            new(0.72f, new(GirlX - 1.2f, BallRadius), 0.25f),
            new(0.88f, new(GirlX - 1.9f, BallRadius), 0.5f),
            new(1, new(GirlX - 2.3f, BallRadius), 0.2f),
        ],
    };

    /// <summary>One of a skeleton's four lists, with a clip made for each shot.</summary>
    public static SpineAniMultiple List(bool upper, bool intense, Func<PingPongShot, Clip> clipOf) =>
        new() { refAni = [.. Enumerable.Range(0, PerList).Select(i => clipOf(new PingPongShot(upper, intense, i)))] };

    public Vector2 BallAt(float share)
    {
        var (start, from) = (Launch, Muzzle);
        foreach (var leg in Legs)
        {
            if (share <= leg.End)
            {
                var t = Maths.InverseLerp(start, leg.End, share);
                return Maths.Lerp(from, leg.To, t) + Vector2.UnitY * MathHelper.ParabolaHelper(t, leg.Arc);
            }

            (start, from) = (leg.End, leg.To);
        }

        return from;
    }

    public float[] SecondsOf(Landing landing) =>
        [.. Legs.Where(leg => leg.Landing == landing).Select(leg => leg.End * Seconds)];

    private static Leg Back(float end, float arc) => new(end, new(1.15f, OnTable), arc, Landing.Table);

    /// <summary>One hop of the ball, which rises <c>Arc</c> above the straight line.</summary>
    public sealed record Leg(float End, Vector2 To, float Arc, Landing Landing = Landing.Nothing);
}
