/*
 * Describes the power effects a girl can carry and builds the templates they are made from. Data
 * ties each effect's type name to a template path, and Register puts a template under each of
 * those paths. Host gives a girl's skeleton a PowerEffects with that same Data, so an effect needs
 * both its entry and its template.
 */
namespace Moonvale.Content;

/// <summary>The effects that a girl can carry, and their templates.</summary>
public static class GirlEffects
{
    /// <summary>
    /// Each path is used twice, in Data and in Register, and the two uses have to agree.
    /// </summary>
    private const string SparklePath = "PowerEffects/SparkleGirl";
    private const string InvisibilityPath = "PowerEffects/Invisibility";
    private const string TreadmillPath = "PowerEffects/Treadmill";

    // The picture of a see-through girl has room for the tallest ears in a jump, and for her lying down.
    private const float PictureHeight = 6.6f;
    /// <summary>
    /// The picture reaches 3.3 each way from here, so from -1.2 below her feet to 5.4 above them.
    /// </summary>
    private const float PictureMiddle = 2.1f;

    /// <summary>
    /// One array serves all hosts, so a change to an entry at run time would reach every girl.
    /// </summary>
    private static readonly PowerEffectData[] Data =
    [
        new SparkleGirlEffectData
        {
            // The type is matched by its text, and nameof keeps that text in step when the enum's
            // member is renamed.
            effectTypeName = nameof(PowerEffectType.SparkleGirl),
            pathToEffect = SparklePath,
            effectSettings =
            [
                FromBothHands(GirlTypes.DiamondGirl, "gem", "shard", "glint"),
                FromBothHands(GirlTypes.IceGirl, "snowflake", "crystal", "snowball"),
                FromBothHands(GirlTypes.UnicornGirl, "rainbow", "wishing_star", "sweetheart"),
                FromBothHands(GirlTypes.SakuraGirl, "blossom", "petal", "pale_petal"),
            ],
        },
        new PowerEffectData
        {
            effectTypeName = nameof(PowerEffectType.Invisibility),
            pathToEffect = InvisibilityPath,
            boneToFollow = GirlBone.Body,
        },
        new PowerEffectData
        {
            effectTypeName = nameof(PowerEffectType.Treadmill),
            pathToEffect = TreadmillPath,

            // One that was kept would never start again.
            destroyOnComplete = true,
        },
        RunnerEffects.Data,
    ];

    /// <summary>The host, for the object that holds a girl's skeleton as a child.</summary>
    public static PowerEffects Host(Puppet skeleton) => new() { skeletonAnimation = skeleton, powerEffectsData = Data };

    /// <summary>
    /// The building methods are handed over, not called, so registering builds no effect by itself.
    /// </summary>
    public static void Register()
    {
        Resources.AddTemplate(SparklePath, Sparkle);
        Resources.AddTemplate(InvisibilityPath, Invisibility);
        Resources.AddTemplate(TreadmillPath, TreadmillTemplate.PowerEffect);
        Resources.AddTemplate(RunnerEffects.Path, RunnerEffects.Glow);
    }

    /// <summary>
    /// Ties a girl to both her grips and to the sprites of her own theme, which are named within
    /// the shared sparkles drawing. A girl without such an entry has no sparkle settings.
    /// </summary>
    private static SparkleGirlEffectData.EffectSettings FromBothHands(GirlTypes girl, params string[] sprites) =>
        new(girl, GirlBone.GripNear, GirlBone.GripFar, Art.Sprites("characters/girls/sparkles", sprites));

    private static SceneObject Sparkle()
    {
        // The glitter sits on a child, which the effect gets as its particles' parent, so it can
        // be placed apart from the effect's root.
        var effect = new SceneObject("Sparkle");
        var hand = effect.Child("Hand", z: -0.02f);
        var glitter = hand.Emitter("Glitter", ParticlePresets.Trail(Art.Sprite("effects/sparkle")));
        (glitter.perSecond, glitter.lifetime, glitter.size) = (3.5f, (0.9f, 1.4f), (0.17f, 0.3f));
        (glitter.radius, glitter.speed, glitter.gravity) = ((0.05f, 0.16f), (0.25f, 0.55f), 0.3f);
        // The effect is given the very hand and emitter made above, so they have to exist before
        // it.
        return effect.With(new SparkleGirlPowerEffect { effectTime = 5, particlesParent = hand, particle = glitter });
    }

    private static SceneObject Invisibility()
    {
        var effect = new SceneObject("Invisibility");
        // The camera's size is half the height it sees, so 6.6 / 2 = 3.3. It shares its middle
        // with the picture, and what it sees therefore lines up with where the picture is shown.
        var camera = effect.Child("Invisibility camera", y: PictureMiddle, z: -20).Inactive()
            .Add(new Camera { size = PictureHeight / 2 });
        // The width follows the texture's proportions, or she would look stretched: a texture
        // twice as high as wide would give 6.6 / 2 = 3.3.
        var width = PictureHeight * InvisibilityPowerEffect.TextureWidth / InvisibilityPowerEffect.TextureHeight;
        var picture = effect.Quad("Picture", new RippleMaterial(), new Vector2(width, PictureHeight), y: PictureMiddle);
        // Camera and picture both start inactive, and the effect holds them so that it can switch
        // them on. Shimmer is passed as a method, so the bubbles are made only when it is called.
        return effect.With(new InvisibilityPowerEffect
        {
            invisibilityCamera = camera,
            invisibilityQuad = picture.Owner.Inactive(),
            invisibilityParticles = Shimmer,
        });
    }

    private static SceneObject Shimmer()
    {
        var bubbles = ParticlePresets.Rising(1.5f, Art.Sprite("effects/bubble"), Art.Sprite("effects/sparkle"))
            .Colored(Color.White, Color.Rgb(0xA8F3FF), Color.Rgb(0xE2CCFF)).Waiting();
        (bubbles.area, bubbles.perSecond) = (new Vector2(1.5f, 1.8f), 6);
        (bubbles.size, bubbles.speed) = ((0.16f, 0.36f), (0.4f, 0.8f));
        // Slightly nearer than the effect's own depth, as the sparkling hand is.
        return new SceneObject("Shimmer").At(y: 1.1f, z: -0.02f).With(bubbles);
    }
}
