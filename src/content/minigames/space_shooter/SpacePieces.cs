namespace Moonvale.Content;

/// <summary>What flies in the shooter: the ship, its stars, the meteors and what they break into; and the stick.
/// </summary>
public static class SpacePieces
{
    private const string File = $"{SpaceScene.Folder}/meteor";
    private const string StickArt = $"{SpaceScene.Folder}/ui/stick";
    private const int MeteorOrder = 2;
    private const int ShotOrder = 3;
    private const int ShipOrder = 5;
    private const int BurstOrder = 6;

    // The nose, where the stars leave.
    private const float MuzzleX = 0.66f;

    private const float MeteorRadius = 0.62f;
    private const float MeteorScale = 1.15f;
    private const float ShotRadius = 0.25f;
    private const float ShotScale = 1.3f;

    private const float StickSize = 340;
    private const float KnobSize = 150;
    private const float KnobReach = 220;

    // Each meteor breaks into chips of its own colour.
    private static readonly (string Look, string Chip)[] Meteors = [("meteor_1", "chip_1"), ("meteor_2", "chip_2")];

    /// <summary>Dresses the ship's object; gives back it and its muzzle.</summary>
    public static (SceneObject Ship, SceneObject Muzzle) Ship(SceneObject ship)
    {
        var file = $"{SpaceScene.Folder}/ship";
        var body = ship.Child("Body");
        var hull = Art.Sprite(file, "ship");
        body.Picture("Hull", hull, order: ShipOrder);
        var flame = body.Child("Flame", -0.36f, 0);
        var fire = Art.Sprite(file, "flame");
        flame.Picture("Fire", fire, 0.36f, 0, ShipOrder - 1);

        // It flickers shorter, never longer than drawn.
        Idling.Wave(flame, 0.18f, wave => flame.Scaled(1 - (0.12f * (1 + wave)), 1 - (wave * 0.08f)));
        Idling.Wave(body, 1.6f, wave => body.At(0, wave * 0.04f).Turned(wave * 3));
        var trail = ParticlePresets.Trail(Art.Sprite("effects/sparkle"))
            .Colored(Palette.Gold, Palette.Cream, Palette.Pink);
        (trail.perSecond, trail.gravity, trail.size) = (14, 0, (0.12f, 0.3f));
        ship.Emitter("Trail", trail, x: -0.62f, order: ShipOrder - 2);
        return (ship, ship.Child("Muzzle", MuzzleX, 0));
    }

    public static SceneObject Shot()
    {
        var shot = new SceneObject("Star").Tagged(SpaceEnemy.ProjectileTag).With(
            new SpaceProjectile { moveSpeed = SpacePreset.ShotSpeed },
            new CircleCollider2D { Radius = ShotRadius });
        var look = shot.Child("Look").Scaled(ShotScale);
        var picture = look.Picture("Shine", Art.Sprite($"{SpaceScene.Folder}/shot", "shot"), order: ShotOrder);
        Idling.Breathe(picture.Owner, 0.15f, 0.4f);
        return shot;
    }

    /// <summary>Drawn facing up: spawned turned a quarter anticlockwise, it faces left, where it flies.</summary>
    public static SceneObject Meteor()
    {
        var (kind, chip) = Meteors[Rng.Range(0, Meteors.Length)];
        var meteor = new SceneObject("Meteor").With(
            new SpaceEnemy
            {
                moveSpeed = SpacePreset.MeteorSpeed,
                yFreq = SpacePreset.MeteorFrequency,
                yAmplitude = SpacePreset.MeteorAmplitude,
                breakEffect = () => Break(chip),
            },
            new CircleCollider2D { Radius = MeteorRadius });
        var look = meteor.Child("Look").Scaled(MeteorScale);
        var rock = look.Picture("Rock", Art.Sprite(File, kind), order: MeteorOrder);
        Idling.Rock(rock.Owner, 7, 0.9f + Rng.Range(0, 0.4f));
        return meteor;
    }

    /// <summary>A meteor breaking: chips, glints and a ring of light, gone in a moment.</summary>
    public static SceneObject Break(string chip)
    {
        var burst = Bursts.Stars();
        burst.Name = ObjectNames.MeteorBreak;
        burst.Scaled(0.7f);
        var chips = ParticlePresets.Burst(Art.Sprite(File, chip));
        (chips.burst, chips.size, chips.gravity) = (9, (0.3f, 0.6f), 0);
        burst.Emitter("Chips", chips, order: BurstOrder);
        return burst;
    }

    /// <summary>The stick in the lower left: its base, and its knob, which is given back.</summary>
    public static SceneObject Stick(UiCanvas canvas)
    {
        var stick = canvas.Box(ObjectNames.SpaceStick, StickSize, StickSize).Pin(Anchor.BottomLeft, 300, 300);
        stick.Image("Base", Art.Sprite(StickArt, "base")).Sized(StickSize, StickSize).Untouchable();
        var knob = stick.Box(ObjectNames.SpaceKnob, KnobSize, KnobSize);
        knob.Image("Ball", Art.Sprite(StickArt, "knob")).Sized(KnobSize, KnobSize).Untouchable();
        knob.TouchArea("Grip").Sized(KnobReach, KnobReach).Owner.Tagged(SpaceController.JoystickTag);
        return knob.Owner;
    }
}
