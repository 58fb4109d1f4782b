/*
 * Assembles the treadmill and, separately, the sparkles for the girl. Make joins the machine's
 * clips, particles and sounds in one Treadmill. Animations and Effects are both tables keyed by
 * the number of clicks, and have to agree: clicks 3, 4 and 5 have an effect clip in one and an
 * emitter in the other.
 */
using static TreadmillAnimator;
using static TreadmillAnimator.GirlAnimationType;
using Layer = TreadmillAnimator.Track;

namespace Moonvale.Content;

/// <summary>The treadmill as it stands in the gym, and the sparkles that a girl takes away from it.</summary>
public static class TreadmillTemplate
{
    /// <summary>
    /// Where the girl runs. The particles hang from the same point, so they move with her if it
    /// changes.
    /// </summary>
    private static readonly Vector2 Runner = new(-0.3f, 0.66f);

    public static SceneObject Make(ToyBuilder b)
    {
        // The skeleton asset and the footstep event are the girl's, not the machine's: the steps
        // are timed by her gait clips.
        var treadmill = new Treadmill
        {
            animator = b.Root.Add(Animations(b.Skeleton(TreadmillRig.Data))),
            effects = b.Root.Add(Effects(b.Root.Child("Particles", Runner.X, Runner.Y, ToyBuilder.FrontDepth))),
            soundsByClicksCount = TreadmillSounds.Motors,
            stepsSounds = TreadmillSounds.Steps,
            skeletonDataAsset = GirlRig.Data,
            footstepEventName = GirlGaitClips.Footstep,
            toyReactionAnimation = b.Root.Add(new ToyReactionAnimation()),
            toyDirection = Direction.Right,
            shouldDisableCollideableWhileInUse = false,
        };
        b.Toy(treadmill, Runner, ToyBuilder.Area(4.5f, 3.6f));
        b.KeepFrontClear = true;
        return b.Build();
    }

    /// <summary>
    /// Both emitters are made waiting, and are listed in the effect that is to run them.
    /// </summary>
    public static SceneObject PowerEffect()
    {
        var effect = new SceneObject("Treadmill sparkles");
        var around = effect.Child("Around her", z: -0.02f);
        var glints = ParticlePresets.Sparkle(2.1f, 2.9f, Art.Sprite("effects/sparkle"))
            .Colored(Color.White, Palette.Gold, Palette.Cream).Waiting();
        var stars = ParticlePresets.Trail(Art.Sprite("effects/star-gold")).Waiting();
        (stars.perSecond, stars.radius, stars.gravity) = (7, (0.1f, 0.5f), -0.6f);
        return effect.With(new TreadmillPowerEffect
        {
            effectTime = 20,
            particles = [around.Emitter("Glints", glints, y: 1.5f), around.Emitter("Stars", stars, y: 0.3f)],
        });
    }

    /// <summary>
    /// Click 0 walks with no lamps lit. Click 2 adds a lamp but names no belt, so from click 3 on
    /// the belt's number is one behind the clicks: three clicks use Belt(2), five use Belt(4).
    /// </summary>
    private static TreadmillAnimator Animations(Puppet puppet) => new()
    {
        skeletonAnimation = puppet,
        idleAnimation = new(Layer.Treadmill, TreadmillRig.Idle),
        lightsOffAnimation = new(Layer.Lights, TreadmillRig.LightsOff),
        spinAnimation = new(Layer.Spin, TreadmillRig.Spin),
        fadeAnimationTime = 0.3f,
        animationsByClicks =
        [
            new(0, Walk, [Belt(0)]),
            new(1, Run, [Belt(1), Lights(1)]),
            new(2, Run, [Lights(2)]),
            new(3, RunFaster, [Belt(2), Lights(3), new(Layer.Effects, TreadmillRig.Streaks)]),
            new(4, SuperFast, [Belt(3), Lights(4), new(Layer.Effects, TreadmillRig.Flame)]),
            new(5, SuperUltraFast, [Belt(4), Lights(5), new(Layer.Effects, TreadmillRig.Rainbow)]),
        ],
    };

    /// <summary>
    /// Pace 0 is the walking belt and 1 to 4 are the running ones. The belts share a track with the
    /// idle clip, so one takes the other's place.
    /// </summary>
    private static Animation Belt(int pace) => new(Layer.Treadmill, TreadmillRig.Belts[pace]);

    /// <summary>
    /// Takes 1 to 5, the number of lamps, while the array starts at 0. Darkness is
    /// lightsOffAnimation, on the same track; Lights(0) would throw.
    /// </summary>
    private static Animation Lights(int lit) => new(Layer.Lights, TreadmillRig.Lights[lit - 1]);

    /// <summary>
    /// The emitters hang from the runner's point and start behind her, at negative x. The spread is
    /// widened for stars and confetti only; dust keeps what the preset gives.
    /// </summary>
    private static TreadmillEffects Effects(SceneObject feet)
    {
        var dust = Backwards(1.3f, "effects/puff", perSecond: 12, size: (0.3f, 0.55f));
        var stars = Backwards(2.6f, "effects/star-gold", perSecond: 12, size: (0.2f, 0.4f));
        var confetti = Backwards(3.4f, "effects/confetti", perSecond: 34, size: (0.18f, 0.3f)).Colored(Palette.Party);
        (stars.spread, confetti.spread) = (45, 70);
        return new TreadmillEffects
        {
            effects =
            [
                new(3, [feet.Emitter("Dust", dust, -0.4f, 0.1f)]),
                new(4, [feet.Emitter("Stars", stars, -0.4f, 0.3f)]),
                new(5, [feet.Emitter("Confetti", confetti, -0.8f, 1.2f)]),
            ],
        };
    }

    /// <summary>
    /// Throws particles from a single point to the left, the way the belt's marks run, with a
    /// slight rise: the direction comes to about (-0.96, 0.29) once brought to length 1. They
    /// tumble freely instead of facing their motion.
    /// </summary>
    private static Particles Backwards(float reach, string sprite, float perSecond, Between size)
    {
        var jet = ParticlePresets.Stream(reach, Art.Sprite(sprite)).Waiting();
        (jet.direction, jet.area) = (new Vector3(-1, 0.3f, 0).Unit(), Vector2.Zero);
        (jet.perSecond, jet.size, jet.facesMotion, jet.spin) = (perSecond, size, false, (-200, 200));
        return jet;
    }
}
