namespace Moonvale.Content;

/// <summary>Builds the parts that all room items share. Positions are units from the middle of its foot.</summary>
public sealed class ToyBuilder
{
    /// <summary>The local depth of whoever is in the toy: in front of its art, and of its hover target.</summary>
    public const float SeatDepth = -0.1f;

    /// <summary>The local depth of art that covers her, such as a glass door or a blanket.</summary>
    public const float FrontDepth = -0.2f;

    // No girl strolls as deep as the solid's front, so one who is dragged along the wall slips round its corner.
    private const float SolidFront = 2;
    private const float TriggerFront = 1.2f;
    private const float Back = 4.2f;

    // Too tall to be dropped on, as the top of a box is no place to walk.
    private const float SolidHeight = 20;
    private const float TriggerHeight = 3;

    // Girls pass in front of an item this wide, but do not stop there and hide it.
    private const float LargeWidth = 6;
    private const float NoStandingFront = 0.4f;

    private const string PetSnapName = "Pet snap";

    private readonly List<HoverFeedback> hovers = [];

    public ToyBuilder(ToyPlace place)
    {
        Place = place;
        Root = new SceneObject(place.Name);
        DepthScale = Root.Add(new ScaleByZ());
        Solid = Root.Add(Box(place.Width, SolidHeight, SolidFront));
    }

    public ToyPlace Place { get; }

    public SceneObject Root { get; }

    public ScaleByZ DepthScale { get; }

    /// <summary>
    /// Whether girls pass in front of it without stopping there, as they do before any wide item: one who uses it
    /// stands so low in it that a girl waiting before it would hide her.
    /// </summary>
    public bool KeepFrontClear { get; set; }

    /// <summary>As wide as the place. Resize it, or switch it off for an item that is walked over.</summary>
    public BoxCollider Solid { get; }

    /// <summary>A patch of the toy's face, by its middle, its lower edge and its size.</summary>
    public static Rect Area(float width, float height, float x = 0, float bottom = 0) =>
        new(x - width / 2, bottom, width, height);

    public SpriteRenderer Picture(string file) => Root.Picture("Art", Art.Sprite(file));

    public Puppet Skeleton(Rig rig) => Root.Child("Art").AddSkeleton(rig);

    /// <summary>A group of a drawing, drawn over whoever is in the toy.</summary>
    public SpriteRenderer InFront(string file, string group) => Root.Piece(file, group, z: FrontDepth);

    /// <summary>Makes the whole item one toy, with her feet at <paramref name="snap"/>.</summary>
    /// <param name="swell">How much it grows while a girl is held over it; a wide toy grows less.</param>
    /// <param name="walkIn">Where a strolling girl walks on the floor, before her last jump to the snap point.</param>
    /// <param name="pet">Lets the cat use it too.</param>
    public T Toy<T>(
        T toy, Vector2 snap, Rect touch, float tilt = 0, float swell = HoverFeedback.UsualSwell, WalkIn? walkIn = null,
        PetSpot? pet = null)
        where T : ToyBase => Furnish(Root.Add(toy), snap, touch, tilt, swell, walkIn, pet);

    /// <summary>One of several places, on a child of its own. The root's item is given to Item.</summary>
    public T Seat<T>(
        string name, T seat, Vector2 snap, Rect touch, float tilt = 0, float swell = HoverFeedback.UsualSwell,
        PetSpot? pet = null)
        where T : ToyBase => Furnish(Root.Child(name, snap.X).Add(seat), snap, touch, tilt, swell, walkIn: null, pet);

    /// <summary>Makes it an item that is no toy itself. One without seats gives the area that takes drops.</summary>
    /// <param name="forCat">Whether that area swells for the cat too, as it does over a bed that she naps on.</param>
    public T Item<T>(T item, Rect? touch = null, float swell = HoverFeedback.UsualSwell, bool forCat = false)
        where T : UnlockableItem
    {
        Root.Add(item);
        if (touch is { } area)
        {
            item.Furnish(HoverTarget(item, area, swell, forCat));
            Trigger(item, area);
        }

        return item;
    }

    /// <summary>The cat's place on an item that is no toy, with her paws at <paramref name="snap"/>.</summary>
    /// <param name="make">Makes her place around the point where her paws go.</param>
    public T PetPlace<T>(Func<SceneObject, T> make, Vector2 snap)
        where T : ToyForAnimalBase => Root.Add(make(Point(Root, PetSnapName, snap)));

    /// <summary>An area that takes touches and drops, and swells the whole item.</summary>
    public HoverFeedback HoverTarget(
        Touchable receiver, Rect area, float swell = HoverFeedback.UsualSwell, bool forCat = false)
    {
        var target = Point(receiver.Owner, "Hover", area.Center, z: 0)
            .With(new BoxCollider2D { Size = area.Size }, new Collideable { touchable = receiver });
        hovers.Add(target.Add(
            new HoverFeedback { scaleByZ = DepthScale, scaleStrength = swell, animalsHoverAllowed = forCat }));
        return hovers[^1];
    }

    /// <summary>The strip of floor before an area, from which strolling characters come in.</summary>
    public BoxCollider Trigger(UnlockableItem item, Rect area)
    {
        var zone = Point(item.Owner, "Trigger", new Vector2(area.Center.X, 0), z: 0);
        zone.Add(new CollisionDetector { toy = item });
        var trigger = zone.Add(Box(area.Width, TriggerHeight, MathF.Min(TriggerFront, Place.Z - 0.5f)));
        trigger.IsTrigger = true;
        return trigger;
    }

    /// <summary>A marker on the floor, which is lower the nearer it is. A negative z lies before the item.</summary>
    public SceneObject OnFloor(SceneObject parent, string name, float x, float z) =>
        Point(parent, name, new Vector2(x, RoomBase.GetYFromZ(z)), z);

    /// <summary>Hands the item its reach and its places' targets; returns the root that the room is given.</summary>
    public SceneObject Build()
    {
        var item = Root.Get<UnlockableItem>();
        item.Furnish(new ItemLayout
        {
            RoomExtend = Place.Extend,
            // The display registers the several targets only of an item that has no single one.
            Hovers = hovers is [var only] && only == item.hoverFeedback ? [] : [.. hovers],
        });

        if (hovers.Count > 1)
        {
            Root.Add(new MultiHoverFeedback { hoverFeedbacks = [.. hovers] });
        }

        if ((Place.Width >= LargeWidth || KeepFrontClear) && item is not DanceFloor)
        {
            var zone = Root.Child("NoStanding").Tagged(RoomTags.NoStanding);
            zone.Add(Box(Place.Width, TriggerHeight, NoStandingFront)).IsTrigger = true;
        }

        return Root;
    }

    /// <summary>What a tap on an occupied toy gives.</summary>
    public static SceneObject Sparkle()
    {
        var burst = ParticlePresets.Burst(Art.Sprite("effects/sparkle"), Art.Sprite("effects/star"))
            .Colored(Color.White, Color.Rgb(0xFFE27A), Color.Rgb(0xFFB3D4), Color.Rgb(0x8FF0FF))
            .Then(AfterParticles.Destroy);
        (burst.size, burst.speed, burst.sortingOrder) = ((0.25f, 0.5f), (2.5f, 6), 10);
        return new SceneObject("Toy sparkle").With(burst);
    }

    // Seats are shifted along x only, so that every position can be given from the item's foot.
    private SceneObject Point(SceneObject parent, string name, Vector2 at, float z = SeatDepth) =>
        parent.Child(name, at.X - (parent == Root ? 0 : parent.LocalPosition.X), at.Y, z);

    private T Furnish<T>(T toy, Vector2 snap, Rect touch, float tilt, float swell, WalkIn? walkIn, PetSpot? pet)
        where T : ToyBase
    {
        var snapPoint = Point(toy.Owner, "Snap", snap).Turned(tilt);
        var hover = HoverTarget(toy, touch, swell, forCat: pet is not null);
        Trigger(toy, touch);
        toy.Furnish(new ToyFittings
        {
            SnapPosition = snapPoint,
            Solid = Solid,
            InteractFX = Sparkle,
            Hover = hover,
            WalkEnd = walkIn is { } walk ? OnFloor(toy.Owner, "Walk end", walk.X, walk.Z) : null,
            Pet = pet is { } spot ? toy.Owner.Add(spot.Make(Point(toy.Owner, PetSnapName, spot.Snap))) : null,
        });
        return toy;
    }

    /// <summary>A box that stands on the floor, from a depth of the room to its back wall.</summary>
    private BoxCollider Box(float width, float height, float front)
    {
        var scale = ScaleByZ.ScaleAtZ(Place.Z);
        var (near, far) = ((front - Place.Z) / scale, (Back - Place.Z) / scale);
        var bottom = (RoomBase.GetYFromZ(front) - Place.Position.Y) / scale;
        return new BoxCollider
        {
            Center = new Vector3(0, bottom + height / 2, (near + far) / 2),
            Size = new Vector3(width, height, far - near),
        };
    }

    /// <summary>Where a strolling girl walks to before her last jump: x from the item's foot, and her depth.</summary>
    public sealed record WalkIn(float X, float Z = SeatDepth);

    /// <summary>The cat's place in a toy: what makes it around the point where her paws go, and that point.</summary>
    public sealed record PetSpot(Func<SceneObject, ToyForAnimalBase> Make, Vector2 Snap);
}
