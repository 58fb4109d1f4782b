/*
 * Builds short effects from particle emitters, to which the stars add a spreading ring, and puts a
 * DestroySelf timer on each root, so whoever spawns one need not remove it.
 */
namespace Moonvale.Content;

/// <summary>Effects that go off once where they are spawned, and then remove themselves.</summary>
public static class Bursts
{
    private const int Order = 50;
    /// <summary>
    /// Must outlast the slowest part of an effect, as the timer removes the whole object; the ring
    /// is done after 0.45 seconds.
    /// </summary>
    private const float Lifetime = 1.2f;

    public static SceneObject Stars()
    {
        var burst = new SceneObject("StarBurst").With(new DestroySelf { timer = Lifetime });
        var ring = burst.Picture("Ring", Art.Sprite("effects/ring"), order: Order).Tinted(Palette.Cream);
        // The ring grows from 0.2 to 1.9 of its size, while its alpha falls from 0.9 at 0.1
        // seconds to 0 at the very end, so it vanishes at its widest.
        burst.Add(new Animator(new KeyframeClip("Spread", 0.45f)
            .Scale(ring.Owner, (0, 0.2f), (0.45f, 1.9f, Easing.CubicOut))
            .Track(alpha => ring.Alpha = alpha, (0.1f, 0.9f), (0.45f, 0))));

        var glints = ParticlePresets.Burst(Art.Sprite("effects/sparkle"));
        burst.Emitter("Glints", glints.Colored(Palette.Cream, Palette.Pink, Palette.Aqua), order: Order);
        var stars = ParticlePresets.Burst(Art.Sprite("effects/star-gold"));
        (stars.burst, stars.size) = (12, (0.45f, 0.8f));
        // One step above the ring and the glints, so the twelve stars are drawn over them.
        burst.Emitter("Stars", stars, order: Order + 1);
        return burst;
    }

    /// <summary>A low cloud, for feet that land on the floor.</summary>
    public static SceneObject Poof()
    {
        var poof = new SceneObject("Poof").With(new DestroySelf { timer = Lifetime });
        var cloud = ParticlePresets.Puff(Art.Sprite("effects/puff")).Colored(Color.White, Palette.Cream);
        (cloud.area, cloud.size, cloud.spread) = (new Vector2(0.8f, 0), (0.6f, 1.1f), 200);
        poof.Emitter("Cloud", cloud, y: 0.1f, order: Order);
        var glints = ParticlePresets.Splash(Art.Sprite("effects/sparkle")).Colored(Palette.Gold);
        // Replaces the preset's count, so that six glints go with each cloud.
        glints.burst = 6;
        poof.Emitter("Glints", glints, order: Order + 1);
        return poof;
    }
}
