namespace Moonvale.Platform;

/// <summary>Ready-tuned emitters, sized for a thing three units tall. Scale the object, or set any field.</summary>
public static class ParticlePresets
{
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));
    private static readonly Curve Pop = Curve.Smooth((0, 0.2f), (0.12f, 1), (0.65f, 0.85f), (1, 0));
    private static readonly Curve Swell = Curve.Smooth((0, 0.35f), (0.3f, 0.9f), (1, 1.1f));
    private static readonly Curve FadeOut = Curve.Lines((0.55f, 1), (1, 0));
    private static readonly Curve FadeInAndOut = Curve.Lines((0, 0), (0.15f, 1), (0.7f, 1), (1, 0));

    /// <summary>Loops: glints that come and go inside a box.</summary>
    public static Particles Sparkle(float width, float height, params Sprite[] sprites) => new()
    {
        sprites = [.. sprites],
        area = new Vector2(width, height),
        perSecond = 4 + (1.5f * width * height),
        lifetime = (0.6f, 1.1f),
        size = (0.22f, 0.55f),
        speed = (0, 0.15f),
        spin = (-50, 50),
        sizeOverLife = Twinkle,
    };

    /// <summary>Loops: hearts, notes or bubbles that weave upwards.</summary>
    public static Particles Rising(float width, params Sprite[] sprites) => new()
    {
        sprites = [.. sprites],
        area = new Vector2(width, 0.2f),
        perSecond = 2 + (1.5f * width),
        spread = 20,
        lifetime = (1.4f, 2.2f),
        size = (0.28f, 0.55f),
        speed = (0.8f, 1.4f),
        turn = (-15, 15),
        sway = 0.14f,
        sizeOverLife = Swell,
        alphaOverLife = FadeInAndOut,
    };

    /// <summary>Loops: a jet of drops or air along the object's y axis, reaching this far.</summary>
    public static Particles Stream(float length, params Sprite[] sprites) => new()
    {
        sprites = [.. sprites],
        area = new Vector2(0.5f, 0),
        perSecond = 28,
        spread = 16,
        lifetime = 0.6f,
        size = (0.18f, 0.34f),
        speed = (length * 1.3f, length * 1.7f),
        facesMotion = true,
        alphaOverLife = FadeInAndOut,
    };

    /// <summary>Loops: glitter left behind by whatever carries it.</summary>
    public static Particles Trail(params Sprite[] sprites) => new()
    {
        sprites = [.. sprites],
        leavesTrail = true,
        perSecond = 24,
        radius = (0, 0.2f),
        lifetime = (0.5f, 0.9f),
        size = (0.18f, 0.4f),
        speed = (0.1f, 0.6f),
        gravity = 0.8f,
        spin = (-120, 120),
        sizeOverLife = Pop,
    };

    /// <summary>Once: a ring of pieces that fly out and slow down.</summary>
    public static Particles Burst(params Sprite[] sprites) => Once(20, new()
    {
        sprites = [.. sprites],
        lifetime = (0.65f, 1),
        size = (0.3f, 0.65f),
        speed = (3.5f, 8.5f),
        drag = 3.5f,
        gravity = 1.5f,
        turn = (-30, 30),
        spin = (-160, 160),
        sizeOverLife = Pop,
    });

    /// <summary>Once: a cloud that hides a change and drifts apart.</summary>
    public static Particles Puff(params Sprite[] sprites) => Once(12, new()
    {
        sprites = [.. sprites],
        radius = (0.1f, 0.5f),
        lifetime = (0.5f, 0.8f),
        size = (1, 1.6f),
        speed = (1.2f, 3.6f),
        drag = 4,
        gravity = -1,
        turn = (-25, 25),
        spin = (-40, 40),
        sizeOverLife = Swell,
        alphaOverLife = FadeOut,
    });

    /// <summary>Once: drops or crumbs thrown up that fall back.</summary>
    public static Particles Splash(params Sprite[] sprites) => Once(16, new()
    {
        sprites = [.. sprites],
        area = new Vector2(0.8f, 0),
        spread = 80,
        lifetime = (0.6f, 0.9f),
        size = (0.18f, 0.38f),
        speed = (3.5f, 6.5f),
        gravity = 13,
        sizeOverLife = Pop,
    });

    /// <summary>Once: paper shot high that flutters down.</summary>
    public static Particles Confetti(params Sprite[] sprites) => Once(60, new()
    {
        sprites = [.. sprites],
        spread = 85,
        lifetime = (1.8f, 2.8f),
        size = (0.25f, 0.45f),
        speed = (4, 15),
        drag = 2.6f,
        gravity = 4.5f,
        sway = 0.15f,
        turn = (0, 360),
        spin = (-200, 200),
        flutter = (1.5f, 4),
        alphaOverLife = FadeOut,
    });

    /// <summary>Once: a wide shell of sparks that droops as it dies.</summary>
    public static Particles Firework(params Sprite[] sprites) => Once(44, new()
    {
        sprites = [.. sprites],
        lifetime = (0.9f, 1.4f),
        size = (0.25f, 0.5f),
        speed = (4.5f, 8),
        drag = 3,
        gravity = 1.8f,
        spin = (-200, 200),
        sizeOverLife = Pop,
    });

    /// <summary>A child that holds an emitter.</summary>
    public static Particles Emitter(
        this SceneObject parent, string name, Particles particles, float x = 0, float y = 0, int order = 0)
    {
        particles.sortingOrder = order;
        return parent.Child(name, x, y).Add(particles);
    }

    public static Particles Colored(this Particles particles, params Color[] palette)
    {
        particles.palette = palette;
        return particles;
    }

    /// <summary>Makes it wait for <see cref="Particles.Play"/>.</summary>
    public static Particles Waiting(this Particles particles)
    {
        particles.playsOnEnable = false;
        return particles;
    }

    public static Particles Then(this Particles particles, AfterParticles afterwards)
    {
        particles.afterwards = afterwards;
        return particles;
    }

    private static Particles Once(int count, Particles particles)
    {
        (particles.loops, particles.duration, particles.burst) = (false, 0, count);
        return particles;
    }
}
