namespace Moonvale.Playtest;

// The grown girls: where they are, and how a finger carries and seats them.
public sealed partial class GameDriver
{
    /// <summary>In seconds. In a full home a night in the bed takes nearly nine minutes.</summary>
    public const float LongestStay = 600;

    /// <summary>The adult of that type in the room. Her object bears the type's name.</summary>
    public GirlBehaviour Girl(GirlTypes type) => RoomBase.instance?.GirlsManager.FindAnimalByType(type)
        ?? throw new PlayException($"{type} is not an adult in the room.");

    /// <summary>Sets the stage: stands her at a place on the floor, where she waits for one to three seconds.</summary>
    public GirlBehaviour StandGirl(GirlTypes type, float x, float z = -1)
    {
        var girl = Girl(type);
        girl.Owner.Position = CharacterMotion.FloorPoint(x, z);
        girl.mindBubble.Hide();
        girl.SetState(CharacterState.Waiting);
        return girl;
    }

    /// <summary>
    /// Once the toy is free, carries her to it and drops her on a part of it that nobody stands in front of; and
    /// again if a passer-by caught the finger, or took the toy on the way.
    /// </summary>
    public GameDriver Seat(GirlBehaviour girl, Target toy)
    {
        var free = new Target($"the open part of {toy}", () => OpenPart(toy, girl));
        return Insist(
            () => WaitUntil(() => !IsFull(toy), LongestStay, $"{toy} to be free").Carry(girl, free).Wait(0.6f),
            () => girl.State is CharacterState.InToy or CharacterState.InBed
                && (IsPartOf(girl.toy?.Owner, toy.Thing)
                    || MathF.Abs(Target.Locate(girl.Owner).X - toy.Position.X) < 150),
            $"{girl.GirlType} to be in her toy");
    }

    // A wide toy's places, as a dance floor's, lie far from its middle.
    private static bool IsPartOf(SceneObject? part, SceneObject? whole)
    {
        for (; part is not null && whole is not null; part = part.Parent)
        {
            if (part == whole)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Picks her up once she can be reached, carries her along the room if need be, and lets go.</summary>
    public GameDriver Carry(GirlBehaviour girl, Target to)
    {
        for (var tries = 0; girl.State != CharacterState.Dragging; tries++)
        {
            if (tries > 4 * LongestStay)
            {
                throw new PlayException($"{girl.GirlType} cannot be picked up: she is {girl.State}.");
            }

            Wait(tries == 0 ? 0 : 0.25f).BringIntoView(girl.Owner);
            if (girl.CanBePickedUp && ExposedPoint(girl.TouchCollider) is { } grip)
            {
                // A passer-by who walks in front of her as the finger comes down is set down on the floor before
                // them both, where no toy takes her.
                Press(grip).Wait(GripSeconds);
                if (girl.State != CharacterState.Dragging)
                {
                    MoveTo(new Vector2(grip.X, Screen.Height * 0.12f), 0.3f).Release().Wait(0.5f);
                }
            }
        }

        if (!IsWellInView(to.Position.X))
        {
            MoveTo(new Vector2(to.Position.X < Screen.Width / 2 ? 0 : Screen.Width, Screen.Height * 0.7f), 0.3f);
            WaitUntil(() => IsWellInView(to.Position.X));
        }

        return MoveTo(to, 0.3f).MoveTo(to, SettleSeconds, follow: true).Release().Step();
    }

    private static bool IsWellInView(float screenX) => MathF.Abs(screenX / Screen.Width - 0.5f) < 0.4f;

    // A toy that is full turns off what takes the drops.
    private static bool IsFull(Target toy) => toy.Thing is { } thing
        && Target.TouchCollider(thing) is null && thing.AllInChildren<Collider2D>().Count > 0;

    // Where a drop would land on the toy itself, and not on whoever stands before it; else its middle.
    private static Vector2 OpenPart(Target toy, GirlBehaviour carried) =>
        toy.Thing is { } thing && Target.TouchCollider(thing) is { } collider
            ? ExposedPoint(collider, carried.TouchCollider) ?? toy.Position
            : toy.Position;

    /// <summary>A point of the screen at which nothing lies in front of it but the girl that is carried.</summary>
    private static Vector2? ExposedPoint(Collider2D collider, Collider2D? carried = null)
    {
        var (middle, size) = (collider.Bounds.Center, collider.Bounds.Size);
        return (
            from y in new[] { 0.15f, 0.4f, -0.1f, -0.35f }
            from x in new[] { 0, -0.3f, 0.3f }
            let point = middle + size * new Vector3(x, y, 0)
            let onScreen = RoomBase.instance.GameCamera.WorldToScreen(point).XY()
            where Target.IsOnScreen(onScreen)
                && UiCanvas.FrontmostAt(onScreen) is null
                && FrontmostAt(point.XY(), carried) == collider
            select (Vector2?)onScreen).FirstOrDefault();
    }

    // What a finger that comes down there touches; or, as she is let go, what lies under the girl that it carries.
    private static Collider2D? FrontmostAt(Vector2 point, Collider2D? carried) => carried is null
        ? Physics2D.AllAt(point).Find(each => each.Owner.Find<Collideable>() is not null)
        : Physics2D.AllAt(point).Find(each => each != carried);

    private GameDriver BringIntoView(SceneObject thing) =>
        IsWellInView(Target.Locate(thing).X) ? this : ScrollTo(thing.Position.X);
}
