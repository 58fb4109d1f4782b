/*
 * Builds the pool for two and the lounge chair beside it. Make lays the far rig, the bubbles and
 * the near rig with its lights and water, then lets ForTwo make the pool's two seats through
 * PoolSeat. The lounge chair is added last by its own path, and Build closes the whole. Seats,
 * water and art are all placed from the same few constants, so a change to one of them moves
 * everything that hangs on it.
 */
namespace Moonvale.Content;

/// <summary>The pool on the terrace, and the lounge chair to its right.</summary>
public static class JacuzziTemplate
{
    /// <summary>
    /// Also passed to ForTwo as the middle, so the touch areas, each 2.55 wide, run from -4.5 to
    /// 0.6, clear of the lounge chair's, which begins at 1.05.
    /// </summary>
    private const float PoolX = -1.95f;
    private const float LoungeX = 2.85f;
    private const float WaterLevel = 1.4f;
    private const float SeatX = 0.95f;

    public static SceneObject Make(ToyBuilder b)
    {
        b.Root.Child("Art", PoolX).AddSkeleton(JacuzziRig.Back, JacuzziRig.Idle);
        // Emitter is given only x and y here, so the depth is shifted afterwards through its
        // owner.
        b.Root.Emitter("Bubbles", Bubbles(), PoolX, WaterLevel).Owner.LocalPosition -= Vector3.UnitZ * 0.05f;
        var jacuzzi = new Jacuzzi
        {
            changeHoversScaleAfterEquip = true,
            afterEquipHoversScale = 0.015f,
            poolAnimList = b.Root.Add(new JacuzziPoolAnimList
            {
                skeleton = b.Root.Child("Front", PoolX, z: ToyBuilder.FrontDepth).AddSkeleton(JacuzziRig.Front),
                lights = new SpineAniMultiple { refAni = [JacuzziRig.Chase, JacuzziRig.Flash] },
                water = new SpineAniMultiple(AnimationTrack.Emotion) { refAni = [JacuzziRig.Lap, JacuzziRig.Boil] },
            }),
        };
        // It is so wide that the usual swell would shove its ends about.
        b.ForTwo(
            jacuzzi,
            snap: new(SeatX, 0.98f),
            size: new(2.55f, 3),
            facing => PoolSeat(b.Root, facing),
            PoolX,
            swell: 0.05f);
        LoungeChair(b);
        return b.Build();
    }

    /// <summary>
    /// The water effects must lie where ForTwo seats the girl. The seat that faces right is the
    /// left one, so its x is -1.95 - 0.95 = -2.9, and the other's is -1.95 + 0.95 = -1.
    /// </summary>
    private static JacuzziPoolSeat PoolSeat(SceneObject root, Direction facing)
    {
        var forward = facing == Direction.Right ? 1 : -1;
        // Half as deep again as the front rig, so that the drops do not share a depth with the
        // near water and the rim.
        var water = root.Child("Water", PoolX - forward * SeatX, WaterLevel, 1.5f * ToyBuilder.FrontDepth);
        // Each effect gets its own drops because they are tuned apart: the landing bursts wide
        // over the water, while the splash leans the way she faces, by about 0.37 across to 0.93
        // up.
        var (landing, splash) = (Drops(), Drops());
        (landing.burst, landing.area, landing.spread) = (22, new Vector2(2, 0), 130);
        (landing.size, landing.speed) = ((0.14f, 0.28f), (2.5f, 4.5f));
        (splash.direction, splash.spread) = (Vector3.Normalize(new Vector3(0.4f * forward, 1, 0)), 45);
        return new JacuzziPoolSeat
        {
            equippedEffect = water.Emitter("Landing", landing),
            splashEffect = water.Emitter("Splash", splash, x: 0.4f * forward),
            girlsSkeletonDataAsset = GirlRig.Data,
            splashEventName = GirlWaterClips.Splash,
            playEquipLand = false,
        };
    }

    /// <summary>
    /// This seat does not pass through ForTwo, so nothing from there reaches it: its direction and
    /// jump height are set here, and it is no part of the pool's pair.
    /// </summary>
    private static JacuzziChairSeat LoungeChair(ToyBuilder b)
    {
        var art = b.Root.Child("Lounge art", LoungeX, z: -0.02f);
        var chair = new JacuzziChairSeat
        {
            toyDirection = Direction.Left,
            jumpHeight = 1.2f,
            reactionAnimation = art.Add(new ToyReactionAnimation()),
            animationList = art.Add(new JacuzziChairAnimList
            {
                skeleton = art.AddSkeleton(LoungeChairRig.Data).Stirring(LoungeChairRig.Breeze),
                radio = new SpineAniMultiple { refAni = [LoungeChairRig.Bounce, LoungeChairRig.Rock] },
            }),
        };
        var touch = ToyBuilder.Area(3.4f, 2.8f, LoungeX - 0.1f);
        return b.Seat("Lounge chair", chair, new(LoungeX + 0.2f, 0.84f), touch, swell: 0.025f);
    }

    private static Particles Drops() =>
        ParticlePresets.Splash(Art.Sprite("effects/drop"), Art.Sprite("effects/drop"), Art.Sprite("effects/bubble"))
            .Waiting();

    private static Particles Bubbles()
    {
        var bubbles = ParticlePresets.Rising(3.6f, Art.Sprite("effects/bubble"));
        (bubbles.perSecond, bubbles.size) = (3, (0.16f, 0.36f));
        return bubbles;
    }
}
