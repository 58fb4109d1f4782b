using Moonvale.Toys.DanceStage;
using static Moonvale.Content.ToyBuilder;

namespace Moonvale.Content;

/// <summary>The band's instruments. Each is drawn about the feet of its player, who stands on a mat.</summary>
public static class InstrumentTemplates
{
    /// <summary>The mats and stands, on whose pages the band's pieces all lie, so that it draws in one batch.</summary>
    public const string Stands = "toys/stage/stands";
    private const string Microphones = "toys/stage/microphones";
    private const float RiserHeight = 0.6f;

    // In front of her body, and behind her arms.
    private const float HeldDepth = SeatDepth - 0.05f;

    // All of the band's pieces, asked for at once, so that they find room on one page of the stands whichever
    // instruments the room has and whenever they came.
    private static readonly Dictionary<string, Sprite> Band = AskForTheBand();

    public static SceneObject Drums(ToyBuilder b)
    {
        var drums = Place(b, pulse => new Drums { scaleAnimationTransform = pulse }, DiscoMusicTrackType.Drums, "riser",
            RiserHeight);
        Hold(drums, InstrumentRigs.DrumKit, [InstrumentRigs.Drumming]);
        return b.Build();
    }

    public static SceneObject Keyboard(ToyBuilder b)
    {
        var keyboard = Place(b, pulse => new Keyboard
        {
            scaleAnimationTransform = pulse,
            graphic = pulse.Picture("Art", Band["keyboard"], z: HeldDepth).Owner,
        }, DiscoMusicTrackType.Keyboard, "keyboard_mat");
        keyboard.girlSlotSeparationData = GirlRig.FarArmInFront;
        return b.Build();
    }

    public static SceneObject Guitar(ToyBuilder b)
    {
        var guitar = Place(b, pulse => new Guitar { scaleAnimationTransform = pulse }, DiscoMusicTrackType.Guitar,
            "guitar_mat");
        Hold(guitar, InstrumentRigs.Guitar, InstrumentRigs.GuitarStyles, stand: "guitar_stand");
        return b.Build();
    }

    public static SceneObject Bass(ToyBuilder b)
    {
        var bass = Place(b, pulse => new BassGuitar { scaleAnimationTransform = pulse }, DiscoMusicTrackType.Bass,
            "bass_mat");
        Hold(bass, InstrumentRigs.Bass, InstrumentRigs.BassStyles, stand: "bass_stand");
        return b.Build();
    }

    public static SceneObject LeadMicrophone(ToyBuilder b) =>
        Microphone(b, DiscoMusicTrackType.Microphone, MicrophonePosition.Front, "star");

    public static SceneObject HeartMicrophone(ToyBuilder b) =>
        Microphone(b, DiscoMusicTrackType.Microphone2, MicrophonePosition.Back, "heart");

    public static SceneObject MoonMicrophone(ToyBuilder b) =>
        Microphone(b, DiscoMusicTrackType.Microphone3, MicrophonePosition.Back, "moon");

    private static SceneObject Microphone(ToyBuilder b, DiscoMusicTrackType kind, MicrophonePosition row, string look)
    {
        var microphone = Place(
            b,
            pulse => new Microphone { scaleAnimationTransform = pulse, microphonePosition = row },
            kind,
            $"{look}_mat");
        var stand = microphone.scaleAnimationTransform;

        // The stretch of the pole that she grips lies behind her hand.
        stand.Picture("Grip", Band["grip"], z: SeatDepth / 2);
        stand.Picture("Art", Band[look], z: HeldDepth);
        return b.Build();
    }

    private static Dictionary<string, Sprite> AskForTheBand()
    {
        foreach (var rig in (Rig[])[InstrumentRigs.DrumKit, InstrumentRigs.Guitar, InstrumentRigs.Bass])
        {
            _ = rig.DefaultSkin;
        }

        var band = Art.Groups(Stands).ToDictionary(group => group, group => Art.Sprite(Stands, group));
        foreach (var group in Art.Groups(Microphones))
        {
            band[group] = Art.Borrowed(Microphones, group, Stands);
        }

        band["keyboard"] = Art.Borrowed("toys/stage/keyboard", "keyboard", Stands);
        return band;
    }

    /// <summary>Makes the instrument around the object that pulses with the music, which holds its art.</summary>
    private static T Place<T>(
        ToyBuilder b, Func<SceneObject, T> make, DiscoMusicTrackType kind, string mat, float height = 0)
        where T : Instrument
    {
        b.Solid.Enabled = false;
        b.Root.Picture("Mat", Band[mat]);
        var instrument = make(b.Root.Child("Pulse", y: height));
        instrument.instrumentType = kind;
        instrument.increaseScaleValue = 0.08f;
        instrument.jumpHeight = 1.3f;
        return b.Toy(instrument, snap: new(0, height), touch: Area(2.1f, 3.4f + height, bottom: -0.7f));
    }

    private static void Hold(Instrument instrument, Rig rig, Clip[] clips, string? stand = null)
    {
        var pulse = instrument.scaleAnimationTransform;
        // The instrument rests on its stand while she plays it, so the stand stands before her legs.
        if (stand is not null)
        {
            pulse.Picture("Stand", Band[stand], z: HeldDepth + 0.01f);
        }

        instrument.skeletonAnimation = pulse.Child("Art", z: HeldDepth).AddSkeleton(rig);
        instrument.instrumentAnimations = clips;
        instrument.girlSlotSeparationData = GirlRig.FarArmInFront;
    }
}
