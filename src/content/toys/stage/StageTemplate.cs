/*
 * Builds the dance stage with its lights, its fireworks and a drum kit that belongs to it. Make
 * builds the drums and the fireworks first, because the Stage item takes the drums as its first
 * instrument and borrows their hover feedback, and shares one set of fireworks with ConcertEnd.
 * Wall, Logo and Spotlights each fill a child of the root at its own depth and return the
 * controller that the stage keeps.
 */
using Moonvale.Toys.DanceStage;
using static Moonvale.Toys.DanceStage.ConcertEndEffects;

namespace Moonvale.Content;

/// <summary>The dance stage: deck, wall of lamps, sign, spotlights, fireworks and drums.</summary>
public static class StageTemplate
{
    private const string Lights = "toys/stage/lights";
    /// <summary>
    /// Used twice, for the kit's place and for its scale, which must agree or the drums would be
    /// sized for another depth than they stand at.
    /// </summary>
    private const float DrumsDepth = 3.1f;

    // The fireworks' pieces, all on one page, so that a shell or a cannon draws in one batch and the sky's follow it.
    private static readonly Dictionary<string, Sprite> Sky = new[] { "confetti", "streamer", "star", "sparkle" }
        .ToDictionary(piece => piece, piece => Art.Borrowed($"effects/{piece}", piece, packedWith: "effects/confetti"));

    /// <summary>
    /// Spotlights and shells pick colours by index, up to 8, so all nine must stay, and a change of
    /// order recolours them. The wall counts on the length too, as its rows hold whole rainbows.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        .. new[] { 0xFF7DB4, 0xFF9A3D, 0xFFD84D, 0xA8F06A, 0x4FE8A8, 0x5FE8F5, 0x6AB8FF, 0xB08BFF, 0xF08BFF }
            .Select(Color.Rgb),
    ];

    public static SceneObject Make(ToyBuilder b)
    {
        // The deck's screen is solid within its rounded corners.
        b.Picture("toys/stage/stage").covers = new Rect(-7.05f, 0.87f, 14.1f, 4.8f);
        var drums = AddDrums(b);
        var fireworks = Fireworks(b.Root.Child("Fireworks", z: -0.08f));
        // Shares its effects with the stage below, so both hold the same emitters and not two
        // sets.
        b.Root.Add(new ConcertEnd { concertEndEffects = fireworks });
        b.Item(new Stage
        {
            // The drums are no item of their own, so the room hears of their target only as the stage's.
            hoverFeedback = drums.hoverFeedback,
            firstInstrument = drums,
            toyCollider = b.Solid,
            maxInstrumentsCount = 7,
            concertDuration = 30,
            updateInstrumentsEquipTimers = true,
            lights = Wall(b.Root.Child("Wall", -6.5f, 1.06f, -0.01f)),
            logoLights = Logo(b.Root.Child("Logo", z: -0.02f)),
            spotlights = Spotlights(b.Root.Child("Spotlights", z: -0.04f)),
            concertEndEffects = fireworks,
        });
        return b.Build();
    }

    /// <summary>
    /// Builds the kit as a toy with a place of its own, then hangs it under the stage. As a child
    /// it takes on the stage's scale, so its own scale and position are both divided by that.
    /// </summary>
    private static Instrument AddDrums(ToyBuilder stage)
    {
        // A second builder gives the kit its own solid, so when the drums' mat switches that off,
        // the stage's solid stays on.
        var kit = new ToyBuilder(stage.Place with { Name = "Drums", Z = DrumsDepth, OnStage = true });
        // Dividing by this cancels the scale that the kit inherits. If the stage's were 0.8 and
        // the drums' 0.9, the multiplier would be 1.125, and 0.8 * 1.125 gives 0.9 again.
        var scale = ScaleByZ.ScaleAtZ(stage.Place.Z);
        kit.DepthScale.ignoreScaleByZ = true;
        kit.DepthScale.scaleMultiplier = ScaleByZ.ScaleAtZ(DrumsDepth) / scale;
        var drums = InstrumentTemplates.Drums(kit);
        drums.SetParent(stage.Root);
        // The offset between the two places is in room units, so it is divided as well: 0.4 in the
        // room becomes 0.5 under a stage scaled by 0.8.
        drums.LocalPosition = (kit.Place.Position - stage.Place.Position) / scale;
        return drums.Get<Instrument>();
    }

    private static LightsController Wall(SceneObject wall)
    {
        // Lamps are made row by row, and a row is three rainbows long.
        var made = 0;
        // The lamp factory keeps one count across its calls, so the order of calls sets the
        // colours. Calls 0, 9, 18 and 27 all give the first colour, and with 27 lamps to a row
        // each column keeps one colour.
        return wall.Add(new LightsController
        {
            lightPrefab = () => Lamp(Rainbow[made++ % Rainbow.Length]),
            noGirlsOnStageAnimation = Show<RainAnimation>(drops: 4, every: 0.6f, fall: new(1.5f, 2.5f), new(2, 4)),
            girlOnStageAnimation = Show<RainAnimation>(drops: 14, every: 0.15f, fall: new(0.6f, 1.2f), new(3, 5)),

            // Quick drops with long tails make a broad wave, which shows above the heads of the band.
            allGrilsOnStageAnimation = Show<LeftRightRainAnim>(drops: 27, every: 0.06f, fall: new(0.28f), new(24)),
        });

        // A range made from a single number has equal ends, so the broad wave's drops all take
        // 0.28 and all are 24 lamps long, while the other two shows vary theirs.
        T Show<T>(int drops, float every, Vector2 fall, Vector2 length)
            where T : RainAnimation, new() => wall.Add(new T
            {
                endless = true,
                rainDropsCount = drops,
                newRainDropSpawnInterval = every,
                rainDropMovementTimeRange = fall,
                rainDropLightsCountsRange = length,
            });
    }

    /// <summary>
    /// Starts at alpha 0, so a lamp is dark until its light raises it. It is given no parent or
    /// position here.
    /// </summary>
    private static SceneObject Lamp(Color colour)
    {
        var lamp = new SceneObject("Lamp");
        var bulb = lamp.Add(new SpriteRenderer { sprite = Art.Sprite(Lights, "lamp"), color = colour.WithAlpha(0) });
        return lamp.With(new Light { spriteRenderer = bulb });
    }

    private static LogoLights Logo(SceneObject logo) => logo.Add(new LogoLights
    {
        renderers = [.. Enumerable.Range(1, 5).Select(part => logo.Piece(Lights, $"logo_{part}"))],
        lightWaitDuration = (float)HomeKey.Tick,
    });

    private static SpotlightsController Spotlights(SceneObject bar)
    {
        return bar.Add(new SpotlightsController
        {
            spotlights = [Hang(-5.9f, 0), Hang(-3.3f, 2), Hang(3.3f, 5), Hang(5.9f, 8)],
        });

        // The beam is a child of the can, and the Spotlight sits on the can, so turning the can
        // carries the beam with it. The beam starts disabled.
        Spotlight Hang(float x, int colour)
        {
            var can = bar.Picture("Spotlight", Art.Sprite(Lights, "can"), x, y: 5.85f).Owner;
            var beam = can.Picture("Beam", Art.Sprite(Lights, "beam"), z: 0.01f).Glowing();
            (beam.color, beam.Enabled) = (Rainbow[colour], false);
            return can.Add(new Spotlight
            {
                lightRenderer = beam,
                zRotationRange = new(-30, 30),
                rotationTimeRange = new(0.6f, 1.3f),
            });
        }
    }

    /// <summary>
    /// Shells burst up in the sky and cannons fire from below the deck. All are made Waiting, so
    /// that they do not go off as the stage is built.
    /// </summary>
    private static ConcertEndEffects Fireworks(SceneObject sky)
    {
        return sky.Add(new ConcertEndEffects
        {
            duration = 4.5f,
            loopFireworks =
            [
                Shell(-5.6f, 4.6f, 0, FireworkSounds.Pop), Shell(3.4f, 5.2f, 5, FireworkSounds.Fizz),
                Shell(-1.3f, 4.7f, 2, null), Shell(5.8f, 4.5f, 8, FireworkSounds.Pop),
                Shell(-3.5f, 5.3f, 4, FireworkSounds.Fizz), Shell(1.4f, 4.9f, 1, null),
            ],
            fastFireworks =
            [
                Cannon(-6.4f, FireworkSounds.Volley), Cannon(-2.2f, FireworkSounds.Pop),
                Cannon(2.2f, FireworkSounds.Fizz), Cannon(6.4f, FireworkSounds.Volley),
            ],
        });

        // Takes a single colour, with white beside it, where a cannon throws the whole rainbow.
        // The sound may be null, as it is for two of the six shells.
        ConcertEndEffect Shell(float x, float y, int colour, AudioClip? sound)
        {
            var shell = ParticlePresets.Firework(Sky["star"], Sky["sparkle"])
                .Colored(Rainbow[colour], Rainbow[colour], Color.White).Waiting();
            (shell.burst, shell.size, shell.speed, shell.lifetime) = (28, (0.2f, 0.42f), (2, 6.5f), (0.7f, 1));
            return new(sky.Emitter("Shell", shell, x, y), sound);
        }

        ConcertEndEffect Cannon(float x, AudioClip sound)
        {
            var confetti = ParticlePresets.Confetti(Sky["confetti"], Sky["streamer"], Sky["star"]);
            (confetti.burst, confetti.spread, confetti.speed) = (45, 60, (8, 20));
            return new(sky.Emitter("Cannon", confetti.Colored(Rainbow).Waiting(), x, y: -0.2f, order: 5), sound);
        }
    }
}
