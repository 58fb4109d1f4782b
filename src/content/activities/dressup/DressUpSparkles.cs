/*
 * Builds a set of particle effects for the girl, one for each clothing type listed, and hands them
 * to a single controller. AddTo runs the local Effect for every entry, which hangs an object on
 * the parent and puts two emitters on it: the entry's own shapes and a common white and gold
 * glint. Burst makes the particles with their ranges, and Aimed then sets the spread for shoes and
 * ribbons. A clothing type without an entry in the list has no effect here.
 */
namespace Moonvale.Content;

/// <summary>What flies off the girl when something is put on: each kind has its own shapes and place.</summary>
internal static class DressUpSparkles
{
    private const int Order = 10;

    /// <summary>The parent stands between her feet, at her scale.</summary>
    public static DressUpParticlesController AddTo(SceneObject parent)
    {
        return parent.Add(new DressUpParticlesController
        {
            controllers =
            [
                Effect(ClothType.Dress, 0.85f, Burst("heart", 16, 5).Colored(Palette.Pink, Palette.Cream)),
                Effect(ClothType.Shirts, 1.1f, Burst("star", 12, 4).Colored(Palette.Mint, Palette.Gold)),
                Effect(ClothType.Pants, 0.5f, Burst("dot", 14, 4).Colored(Palette.Sky, Palette.Aqua, Palette.Cream)),
                Effect(ClothType.Skirts, 0.7f, Burst("streamer", 14, 4.5f).Colored(Palette.Party)),
                Effect(ClothType.Shoes, 0.1f, Aimed(Burst("star-gold", 10, 4.5f), spread: 170)),
                Effect(ClothType.Glasses, 1.87f, Burst("ring", 9, 5).Colored(Palette.Cream, Palette.Aqua)),
                Effect(ClothType.Ribbons, 2.6f, Aimed(Burst("confetti", 20, 4).Colored(Palette.Party), spread: 220)),
                Effect(ClothType.Bracelets, 0.85f, Burst("bubble", 12, 3.5f)),
                Effect(ClothType.Costume, 1.3f, Burst("star-gold", 28, 8)),
            ],
        });

        // The height is in the parent's units, measured up from her feet, so it grows and shrinks
        // with her: shoes sit at 0.1, ribbons at 2.6.
        DressUpParticlesController.ClothTypeParticlesController Effect(ClothType type, float y, Particles shapes)
        {
            var effect = parent.Child($"{type} sparkles", y: y);
            // Made anew on each call, so that no two clothing types share an emitter.
            var glints = Burst("sparkle", 12, 3).Colored(Color.White, Palette.Gold);
            effect.Emitter("Shapes", shapes, order: Order);
            effect.Emitter("Glints", glints, order: Order);
            // The controller takes the same two particle objects that were placed just above, so
            // what it plays is what stands in the scene.
            return new(type, effect.Add(new ParticlesController { particles = [shapes, glints] }));
        }
    }

    /// <summary>
    /// The speed given is the upper end of a range that starts at half of it: hearts, at 5, fly at
    /// between 2.5 and 5.
    /// </summary>
    private static Particles Burst(string shape, int count, float speed)
    {
        var burst = ParticlePresets.Burst(Art.Sprite($"effects/{shape}")).Waiting();

        // They start around the new piece, which is what the child wants to see.
        burst.radius = (0.3f, 0.5f);
        (burst.burst, burst.speed, burst.size) = (count, (speed / 2, speed), (0.12f, 0.26f));
        return burst;
    }

    /// <summary>
    /// Changes the burst it is given and returns that same object, so the call can be nested in the
    /// list above.
    /// </summary>
    private static Particles Aimed(Particles burst, float spread)
    {
        burst.spread = spread;
        return burst;
    }
}
