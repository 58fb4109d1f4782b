/*
 * Builds the shower from its rig, a front picture and its water, and sets it up as a toy for one
 * girl. The rig's two running clips serve while it is on and its dripping clip while it is off.
 */
namespace Moonvale.Content;

/// <summary>The invisibility shower, as it stands in the gym.</summary>
public static class ShowerTemplate
{
    public static SceneObject Make(ToyBuilder b)
    {
        var shower = new InvisibilityShower
        {
            timeInToy = 4,
            jumpHeight = 1,
            addsPercentage = 0.5f,
            fullEffectEvaporatesOverMins = 2,
            invisibilityStaysSecs = 10,
            skeletonAnimation = b.Skeleton(ShowerRig.Data),
            showerOn = new SpineAniMultiple { refAni = [ShowerRig.Sweep, ShowerRig.Pump] },
            showerOff = new SpineAni(ShowerRig.Off),
            showerParticles = Water(b.Root.Child("Water", y: 3.95f, z: ToyBuilder.FrontDepth)),
        };
        b.InFront("toys/shower-front", "front");
        b.Toy(shower, snap: new(0, 0.55f), touch: ToyBuilder.Area(3, 4.8f));
        return b.Build();
    }

    /// <summary>
    /// Makes two emitters but returns only the falling drops, which become the shower's particles.
    /// The bubbles hang on a child of the same object.
    /// </summary>
    private static Particles Water(SceneObject head)
    {
        var drops = ParticlePresets.Stream(3.5f, Art.Sprite("effects/drop"), Art.Sprite("effects/sparkle")).Waiting();
        (drops.direction, drops.area, drops.spread) = (-Vector3.UnitY, new Vector2(1, 0), 22);
        (drops.perSecond, drops.size, drops.facesMotion) = (55, (0.14f, 0.26f), false);
        // Measured from the head at 3.95, so the bubbles rise from 0.75, near the floor.
        head.Emitter("Bubbles", ParticlePresets.Rising(2.2f, Art.Sprite("effects/bubble")).Waiting(), y: -3.2f);
        return head.Add(drops);
    }
}
