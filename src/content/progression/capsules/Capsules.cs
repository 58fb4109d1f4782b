/*
 * Makes a complete hatching capsule on each call of Template: shell, sleeping girl, countdown,
 * effects and the behaviour that is given them all. Shell and girl share a scaled stage, and the
 * girl is tied to the seat bone of the shell's skeleton. The clips come from CapsuleRig, each
 * paired here with the track it plays on. Helpers build their parts first, because the behaviour
 * takes them when it is made, and what needs the behaviour itself is joined on afterwards.
 */
using static CapsuleTracks;

namespace Moonvale.Content;

/// <summary>The hatching capsule. One template serves all girls.</summary>
public static class Capsules
{
    // Of the capsule, and of an adult who stands as near as it does.
    private const float Size = 1.067f;
    private const float BabySize = 0.54f;
    /// <summary>
    /// The shell is split over twice this depth, with its front at 0 and its back at 0.004, so the
    /// girl at 0.002 sits between the two.
    /// </summary>
    private const float BehindShell = 0.002f;
    /// <summary>
    /// Counted from the burst, this ends as FullOpen has faded the halves out, so the front drops
    /// back when there is nothing left of them to see.
    /// </summary>
    private const float FlightSeconds = 0.7f;
    private const int EffectsOrder = 45;
    private const int TimerOrder = 500;

    private static readonly GirlCapsuleAnimationsData GirlInside = new(
        sleep: new SpineAni(GirlCapsuleClips.Sleep),
        wakeUp: new SpineAni(GirlCapsuleClips.WakeUp),
        sit: new SpineAni(GirlCapsuleClips.Sit),
        eat: new SpineAni(GirlCapsuleClips.Eat),
        ready: new SpineAni(GirlCapsuleClips.Ready),
        jumpOut: new SpineAni(GirlCapsuleClips.JumpOut));

    public static SceneObject Template()
    {
        var root = new SceneObject("Capsule").Tagged(GirlCapsuleBehaviour.TAG_FILTER);

        // Scaled so that the girl, fully grown, is as tall as the adult who replaces her.
        var stage = root.Child("Stage").Scaled(Size / GirlCapsuleBehaviour.GrownScale);
        // This scale cancels the stage's division, so the shell is 1.067 in size whatever
        // GrownScale is, and only the girl is affected by it.
        var shell = Shell(stage.Child("Shell").Scaled(GirlCapsuleBehaviour.GrownScale));
        // She starts switched off, with her sorting group disabled too.
        var girl = stage.Child("Baby", z: BehindShell).With(new SortingGroup { Enabled = false }).Inactive();
        var capsule = root.Add(new GirlCapsuleBehaviour
        {
            tapToHatchCount = 6,
            idleShakeCount = 2,
            minShakeWaitSeconds = 3,
            maxShakeWaitSeconds = 6,
            collider = root.Add(new CircleCollider2D { Radius = 1.02f, Offset = new(0, 1.1f) }),
            source = root.Add(new AudioSource { group = SoundMix.Effects }),
            timer = Countdown(root.Child("Countdown", y: 3.2f, z: -0.1f)),
            mindBubble = root.ThoughtBubble(x: 0.15f, y: 2.25f, zoom: 4.5f),
            particlesParent = root.Child("Particles", y: 1.4f).Scaled(0.72f),
            FXStarExplosion = StarBurst(root),
            eggSpine = shell,
            capsuleOpen1 = new(CapsuleRig.CrackSmall, Door),
            capsuleOpen2 = new(CapsuleRig.CrackBig, Door),
            capsuleFullOpen = new(CapsuleRig.FullOpen, Door),
            lightsOn = [.. CapsuleRig.LightsOn.Select(clip => new CapsuleAnim(clip, Lights))],
            lightsIdle = new(CapsuleRig.LightsIdle, Lights),
            shake = new(CapsuleRig.Shakes, Movement),
            clear = new(CapsuleRig.Clear, Movement),
            screenOn = new(CapsuleRig.ScreenOn, CapsuleTracks.Screen),
            screenOff = new(CapsuleRig.ScreenOff, CapsuleTracks.Screen),
            girlSpine = girl.AddSkeleton(GirlRig.Data),
            girlAnimations = GirlInside,
            boneFollower = girl.Add(new BoneFollower
            {
                puppet = shell,
                boneName = CapsuleRig.Seat,
                followRotation = true,
                scaleAtRest = BabySize * GirlCapsuleBehaviour.GrownScale,
            }),
        });
        // A tap on her bubble is a tap on her capsule, which is made around the bubble.
        capsule.mindBubble.Furnish(capsule);
        // Added last, since it passes taps to the capsule, which must exist by then.
        return root.With(new Collideable { touchable = capsule });
    }

    private static Puppet Shell(SceneObject shell)
    {
        var puppet = shell.AddSplitSkeleton(CapsuleRig.Data, CapsuleRig.FirstFrontSlot, 2 * BehindShell, front: 0);
        var paper = ParticlePresets.Confetti(Art.Sprite("effects/confetti"), Art.Sprite("effects/heart"));
        shell.Emitter("Confetti", paper.Colored(Palette.Party).Waiting(), y: 2.2f, order: EffectsOrder).Scaled(0.7f);
        // The last part is the front one, from the "screen" slot on.
        var front = shell.Get<PuppetSeparator>().Parts[^1];
        // The handler does not look at which event came. "Burst" in FullOpen is the only one that
        // CapsuleRig defines; another event in any clip would also throw confetti.
        puppet.Player.EventRaised += (_, _) =>
        {
            paper.Play();

            // The halves fly over the capsules on either side.
            front.sortingOrder = 1;
            Tween.After(shell, FlightSeconds, () => front.sortingOrder = 0);
        };
        return puppet;
    }

    /// <summary>
    /// Made waiting, so no stars fly until the behaviour that receives them as FXStarExplosion sets
    /// them off.
    /// </summary>
    private static Particles StarBurst(SceneObject root) => root.Emitter(
        "ReadyStars",
        ParticlePresets.Firework(Art.Sprite("effects/star"), Art.Sprite("effects/sparkle"))
            .Colored(Palette.Gold, Palette.Cream, Palette.Pink).Waiting(),
        y: 1.4f,
        order: EffectsOrder);

    private static CapsuleTimer Countdown(SceneObject root)
    {
        var bar = root.Child("Bar").With(new SortingGroup { sortingOrder = TimerOrder });
        bar.Picture("Box", Art.Sprite("effects/countdown-box")).Scaled(0.8f);
        var slot = bar.Child("Slot", -0.68f, -0.185f).Scaled(0.8f);
        var stripe = Art.Sprite("effects/countdown-bar");
        slot.Add(new SpriteMask { sprite = stripe });
        // The fill starts one full width to the left of the mask, where none of it shows. Moved to
        // half a width it shows half the bar, and at 0 all of it; the timer gets its object for
        // this.
        var fill = slot.Picture("Fill", stripe, x: -stripe.Size.X, order: 1);
        fill.masking = Masking.Inside;

        var text = root.Writing("TimeLeft", "", new TextStyle(3.5f) { Wraps = false }, 0.18f, 0.14f, TimerOrder + 1);
        text.Scaled(0.1f).color = Palette.Ink;
        var timer = root.Add(new CapsuleTimer { timerText = text, progressBar = bar, progressFill = fill.Owner });
        // The bar has a collider of its own, so a tap on it goes to the timer and not to the
        // capsule.
        bar.With(new BoxCollider2D { Size = new(1.8f, 0.9f) }, new Collideable { touchable = timer });
        // Called once text, bar and fill are in place, so a new capsule shows no countdown.
        timer.ToggleVisibility(false);
        return timer;
    }
}
