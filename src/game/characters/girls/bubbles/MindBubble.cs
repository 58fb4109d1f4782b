/// <summary>The thought bubble over a girl or a capsule: a need, a mood or an emoji.</summary>
public sealed class MindBubble : Touchable
{
    public const float CONST_MAX_SIZE = 90;
    public const string MOUTH_BONE_NAME = "mouth";
    public const float BONE_DISTANCE_Y = 1;

    private const float GoneBelowScale = 0.1f;

    // A tail longer than drawn by this much shows every dot it has.
    private const float LongTail = 1.6f;

    public float smoothTime = 0.2f;
    public float maxScale = 2;
    public float pulsateScale = 0.25f;
    public float pulsateFrequency = 4;
    public float displayTime;

    /// <summary>Magnifies an icon that is shown at a size of its own.</summary>
    public float customSizeZoom = 1;
    public bool usePosYBoneDetection;

    /// <summary>Indexed by <see cref="MindBubbleState"/>.</summary>
    public required Sprite[] icons;
    public required Sprite[] communicateIcons;
    public required SpriteRenderer iconPlaceholder;
    public required Collider2D boxCollider2D;
    public GirlBehaviour? girl;
    public Touchable? parenTouchable;

    /// <summary>The cloud's picture, which is mirrored when the bubble rises on the other side of her head.</summary>
    public SceneObject? cloud;

    /// <summary>The dots that lead from where the bubble rises up to its cloud, wherever the cloud is moved.</summary>
    public SceneObject[] tail = [];

    /// <summary>How many of the tail's first dots show while it is about as long as drawn; all show beyond.</summary>
    public int dotsOfShortTail = int.MaxValue;

    /// <summary>Where the tail meets the cloud, in the bubble's own units, as it stands to the right.</summary>
    public Vector2 tailMeetsCloud;

    private MindBubbleDisplayState displayState;
    private MindBubbleType bubleType;
    private float displayTimer;
    private float customTime;
    private float scale;
    private float velocity;
    private Bone? bone;
    private Vector2 home;

    // Where the cloud's parts lie as drawn, to the right, before any move to keep clear of others.
    private Vector2 cloudHome;
    private Vector2 holderHome;
    private Vector2 areaHome;
    private float[] tailAlong = [];

    /// <summary>
    /// The capsule that it belongs to, which gets its touches: handed over by Furnish, which the capsule's template
    /// calls as it makes the capsule around the bubble. A girl's own bubble has none.
    /// </summary>
    public GirlCapsuleBehaviour? GirlCapsule { get; private set; }

    /// <summary>1 where it rises to the right of her head, as drawn; -1 where it is mirrored to the left.</summary>
    public int Side { get; private set; } = 1;

    /// <summary>How far above its usual place its cloud floats, to keep clear of a neighbour's bubble.</summary>
    public float Lift { get; private set; }

    /// <summary>How far sideways from its usual place its cloud has slid, to keep clear of its neighbours.</summary>
    public float Shift { get; private set; }

    /// <summary>
    /// The cloud at full size, in her own units, about the middle of her head's height at which the bubble rises, as
    /// it stands to the right of her head: its touch area.
    /// </summary>
    public Rect CloudArea
    {
        get
        {
            var size = (boxCollider2D is BoxCollider2D box ? box.Size : Vector2.Zero) * maxScale;
            var middle = new Vector2(home.X + (areaHome.X * maxScale), areaHome.Y * maxScale);
            return Rect.Between(middle - (size / 2), middle + (size / 2));
        }
    }

    /// <summary>The point above her middle where the bubble rises, in the world, and her scale there.</summary>
    public (Vector2 From, float Scale) Home
    {
        get
        {
            var parent = Owner.Parent!;
            var k = MathF.Abs(parent.Scale.Y);
            return (new Vector2(parent.Position.X, parent.Position.Y + (Owner.LocalPosition.Y * k)), k);
        }
    }

    public override bool CameraMovementAllowed => false;

    public void Furnish(GirlCapsuleBehaviour capsule) => GirlCapsule = capsule;

    /// <summary>A time or size of 0 stands for the usual one. A postcard shows the bubble without its icon.</summary>
    public void Show(MindBubbleState state, float customTime = 0, bool postcard = false, float customSize = 0)
    {
        SetIcon(icons[(int)state], customSize);
        iconPlaceholder.Owner.SetActive(!postcard);
        SetBubbleType(state);
        Open(customTime);
    }

    public void ShowRandomEmoji(float customTime)
    {
        SetIcon(communicateIcons.GetRandomItemFromList()!, 0);
        bubleType = MindBubbleType.Communicate;
        Open(customTime);
    }

    public void Hide() => (displayState, displayTimer) = (MindBubbleDisplayState.Hide, 0);

    public bool IsShowing() => displayState == MindBubbleDisplayState.Show;

    public bool CanGrowUp() => bubleType == MindBubbleType.GrowUp;

    public void SetBubbleType(MindBubbleState state) => bubleType = state switch
    {
        MindBubbleState.BabyEat => MindBubbleType.Feed,
        MindBubbleState.AdultEat => MindBubbleType.AdultFeed,
        MindBubbleState.Growup => MindBubbleType.GrowUp,
        MindBubbleState.Poop => bubleType,
        _ => MindBubbleType.Communicate,
    };

    public void SetParrentTouchable(Touchable? t) => parenTouchable = t;

    public override void OnTouch(VexaTouch touch)
    {
        GirlCapsule?.OnTouch(touch);
        parenTouchable?.OnTouch(touch);
    }

    /// <summary>
    /// Puts the bubble on one side of her head or the other (1 right, -1 left), and its cloud so far sideways and
    /// above its usual place, in her own units; its tail still leads from her head to the cloud.
    /// </summary>
    public void Arrange(int side, float shift, float lift)
    {
        if ((side, shift, lift) == (Side, Shift, Lift))
        {
            return;
        }

        (Side, Shift, Lift) = (side, shift, lift);
        Owner.LocalPosition = Owner.LocalPosition.WithX(home.X * side);

        // The cloud's parts swell with the bubble about the point where it rises.
        var moved = new Vector2(shift, lift) / maxScale;
        Vector2 Placed(Vector2 drawn) => new Vector2(drawn.X * side, drawn.Y) + moved;
        if (cloud is not null)
        {
            cloud.LocalPosition = cloud.LocalPosition with { X = Placed(cloudHome).X, Y = Placed(cloudHome).Y };
            cloud.LocalScale = cloud.LocalScale.WithX(MathF.Abs(cloud.LocalScale.X) * side);
        }

        var holder = iconPlaceholder.Owner.Parent!;
        var icon = Placed(holderHome);
        holder.LocalPosition = holder.LocalPosition with { X = icon.X, Y = icon.Y };
        boxCollider2D.Offset = Placed(areaHome);

        var meets = Placed(tailMeetsCloud);
        var isLong = meets.LengthSquared() > LongTail * LongTail * tailMeetsCloud.LengthSquared();
        for (var i = 0; i < tail.Length; i++)
        {
            var dot = meets * tailAlong[i];
            tail[i].LocalPosition = tail[i].LocalPosition with { X = dot.X, Y = dot.Y };
            tail[i].SetActive(i < dotsOfShortTail || isLong);
        }
    }

    protected override void OnCreate()
    {
        Owner.LocalScale = Vector3.Zero;
        home = Owner.LocalPosition.XY();
        cloudHome = cloud?.LocalPosition.XY() ?? Vector2.Zero;
        holderHome = iconPlaceholder.Owner.Parent!.LocalPosition.XY();
        areaHome = boxCollider2D.Offset;

        // Each dot's share of the way from where the tail rises to the cloud.
        var length = tailMeetsCloud.LengthSquared();
        tailAlong =
            [.. tail.Select(dot => length > 0 ? Vector2.Dot(dot.LocalPosition.XY(), tailMeetsCloud) / length : 0)];
    }

    protected override void OnUpdate()
    {
        FollowBone();
        var pulse = CanGrowUp() ? MathF.Sin(Time.Now * pulsateFrequency) * pulsateScale : 0;
        boxCollider2D.Enabled = IsShowing();
        scale = Maths.SmoothDamp(scale, IsShowing() ? maxScale + pulse : 0, ref velocity, smoothTime);
        Owner.LocalScale = new Vector3(scale);

        var passes = bubleType is MindBubbleType.AdultFeed or MindBubbleType.Communicate;
        if (IsShowing() && passes && (displayTimer += Time.Delta) >= customTime)
        {
            Hide();
        }
    }

    private void Open(float seconds)
    {
        displayTimer = 0;
        customTime = seconds == 0 ? displayTime : seconds;
        displayState = MindBubbleDisplayState.Show;
        if (!usePosYBoneDetection || !girl.Exists())
        {
            return;
        }

        bone = girl.skeletonAnimation.Skeleton.FindBone(MOUTH_BONE_NAME);
        if (bone is null)
        {
            Log.Error($"Bone {MOUTH_BONE_NAME} not found");
        }
    }

    private void SetIcon(Sprite sprite, float customSize)
    {
        var size = customSize == 0 ? CONST_MAX_SIZE : customSize * customSizeZoom;
        var fit = size / MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y);
        iconPlaceholder.sprite = sprite;
        iconPlaceholder.Owner.LocalScale = new Vector3(fit, fit, 0);
    }

    private void FollowBone()
    {
        if (bone is not null && IsShowing())
        {
            Owner.LocalPosition = Owner.LocalPosition.WithY(bone.Position.Y + BONE_DISTANCE_Y);
        }
        else if (scale < GoneBelowScale)
        {
            bone = null;
            Arrange(1, 0, 0);
        }
    }
}
