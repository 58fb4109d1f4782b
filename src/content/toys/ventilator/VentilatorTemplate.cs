/*
 * Puts together the fan from a skeleton, a wind of two particle streams and two groups of
 * animators. Make creates the skeleton and the wind first, because both groups keep references to
 * the same two objects. MovedShow builds the group that moves, turns and tilts, while
 * VentilatorSpineAnimator gets the spin clip directly.
 */
namespace Moonvale.Content;

/// <summary>The big fan in the gym.</summary>
public static class VentilatorTemplate
{
    /// <summary>
    /// Other heights are measured from here: the wind starts 0.3 above it, at 1.55, and she is
    /// caught 0.65 above it, at 1.9.
    /// </summary>
    private const float GrilleHeight = 1.25f;
    private const float Reach = 1.8f;
    private const float WindTilt = 25;

    /// <summary>
    /// The base turn of the wind, both at rest and for its tilts: with a WindTilt of 25 the targets
    /// are (65, 90, 90) on the left and (115, 90, 90) on the right. The stream direction set in
    /// Blown relies on this turn, so change the two together.
    /// </summary>
    private static readonly Vector3 Upwards = new(90, 90, 90);

    public static SceneObject Make(ToyBuilder b)
    {
        var fan = b.Root.Child("Art").AddSkeleton(VentilatorRig.Data, VentilatorRig.Stop);
        var wind = Wind(b.Root.Child("Wind", y: GrilleHeight + 0.3f, z: ToyBuilder.SeatDepth / 2));
        var ventilator = new Ventilator
        {
            jumpHeight = 1.2f,
            playEquipLand = false,
            removeGirlWithoutSquat = true,
            ventilatorAnimations = MovedShow(b.Root, fan, wind),
            ventilatorSpineAnimations = b.Root.Add(new VentilatorSpineAnimator
            {
                windParticles = wind,
                changeAnimationInterval = 2,
                changeAnimationCountRange = new(2, 4),
                spinAnimation = VentilatorRig.Spin,
                ventilatorSkeleton = fan,
            }),
        };

        var touch = ToyBuilder.Area(5.6f, 3.2f, bottom: -0.3f);
        // She is caught in mid-air, low enough that tall ears clear the ceiling at the top of the first show, which
        // then sets her down on the grille.
        b.Toy(ventilator, snap: new(0, GrilleHeight + 0.65f), touch: touch, swell: 0.06f);
        // Stays after b.Toy, which receives the snap point: toySnapPosition is not set in the
        // initializer above.
        ventilator.ventilatorAnimations.Furnish(ventilator.toySnapPosition);
        return b.Build();
    }

    /// <summary>
    /// The nested Add calls run while the initializer is evaluated, so the four part animators join
    /// the root before the VentilatorAnimator that refers to them.
    /// </summary>
    private static VentilatorAnimator MovedShow(SceneObject root, Puppet fan, Particles wind) => root.Add(
        new VentilatorAnimator
        {
            changeRotationCounts = new(3, 5),
            changeRotationTimers = new(1.5f, 2.5f),
            windParticles = wind,
            verticalAnimation = root.Add(new VentilatorVerticalAnim
            {
                verticalCurve = Curve.EaseInOut,
                verticalSpeed = 0.8f,
                minVerticalY = 0.4f,
                maxVerticalY = 1,
            }),
            horizontalAnimation = root.Add(new VentilatorHorizontalAnim
            {
                horizontalCurve = Curve.EaseInOut,
                moveLeft = root.Child("Left end", -Reach),
                moveRight = root.Child("Right end", Reach),
                movementSpeed = 0.9f,
                idleCurve = Curve.EaseInOut,
                idleAnimationRange = new(0.3f, -0.3f),
            }),
            rotationAnimations = root.Add(new VentilatorRotationAnimation
            {
                skeletonAnimation = fan,
                rotationAnimation = VentilatorRig.SideToSide,
                stopRotationAnimation = VentilatorRig.Stop,
                spinAnimation = VentilatorRig.Spin,
                animationStopTime = 0.4f,
            }),
            windEffect = root.Add(new VentilatorWindEffect
            {
                windEffect = wind,
                leftTargetRotation = Upwards - Vector3.UnitX * WindTilt,
                rightTargetRotation = Upwards + Vector3.UnitX * WindTilt,
                rotationTime = 0.6f,
            }),
        });

    /// <summary>
    /// The petals sit on a child of the mouth and so inherit its turn, while the gusts sit on the
    /// mouth itself and are what the animators receive. At a lifetime of 0.8, 32 gusts a second
    /// keep about 26 in the air, and 12 petals a second about 10.
    /// </summary>
    private static Particles Wind(SceneObject mouth)
    {
        const string File = "toys/wind";
        mouth.LocalEuler = Upwards;
        var gusts = Blown(Art.Sprite(File, "gust"), Art.Sprite(File, "curl"));
        (gusts.size, gusts.perSecond) = ((0.7f, 1.3f), 32);
        var petals = Blown(Art.Sprite(File, "petal"), Art.Sprite("effects/star-gold"));
        (petals.size, petals.perSecond, petals.facesMotion) = ((0.2f, 0.32f), 12, false);
        (petals.spin, petals.sway) = ((-400, 400), 0.2f);
        mouth.Child("Petals").Add(petals);
        return mouth.Add(gusts);
    }

    /// <summary>
    /// Sets what both streams share, so that gusts and petals rise from the same area in the same
    /// direction, and Wind need only add sizes, rates and motion.
    /// </summary>
    private static Particles Blown(params Sprite[] sprites)
    {
        var stream = ParticlePresets.Stream(3.6f, sprites).Waiting();

        // The axis that points up once the object is turned as the shows turn it.
        stream.direction = -Vector3.UnitZ;
        (stream.area, stream.lifetime, stream.spread) = (new Vector2(3, 0.4f), 0.8f, 12);
        return stream;
    }
}
