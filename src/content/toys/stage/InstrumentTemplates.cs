using Moonvale.Toys.DanceStage;
using static Moonvale.Content.ToyBuilder;

namespace Moonvale.Content;

/// <summary>The band's instruments. Each is drawn about the feet of its player, who stands on a mat.</summary>
public static class InstrumentTemplates
{
    private const string Stands = "toys/stage/stands";
    private const string Microphones = "toys/stage/microphones";
    private const float RiserHeight = 0.6f;

    // In front of her body, and behind her arms.
    private const float HeldDepth = SeatDepth - 0.05f;

    private static readonly SpineSlotsSeparationData ArmsInFront = new()
    {
        skeletonDataAsset = GirlRig.Data,
        slotsToSeparate = [new(GirlSlot.ArmFar, new Vector3(0, 0, -0.1f))],
    };

    public static SceneObject Drums(ToyBuilder b)
    {
        var drums = Place(b, new Drums(), DiscoMusicTrackType.Drums, "riser", RiserHeight);
        Hold(drums, InstrumentRigs.DrumKit, [InstrumentRigs.Drumming]);
        return b.Build();
    }

    public static SceneObject Keyboard(ToyBuilder b)
    {
        var keyboard = Place(b, new Keyboard(), DiscoMusicTrackType.Keyboard, "keyboard_mat");
        var picture = Art.Sprite("toys/stage/keyboard");
        keyboard.graphic = keyboard.scaleAnimationTransform.Picture("Art", picture, z: HeldDepth).Owner;
        keyboard.girlSlotSeparationData = ArmsInFront;
        return b.Build();
    }

    public static SceneObject Guitar(ToyBuilder b)
    {
        var guitar = Place(b, new Guitar(), DiscoMusicTrackType.Guitar, "guitar_mat");
        Hold(guitar, InstrumentRigs.Guitar, InstrumentRigs.GuitarStyles, stand: "guitar_stand");
        return b.Build();
    }

    public static SceneObject Bass(ToyBuilder b)
    {
        var bass = Place(b, new BassGuitar(), DiscoMusicTrackType.Bass, "bass_mat");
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
        var stand = Place(b, new Microphone { microphonePosition = row }, kind, $"{look}_mat").scaleAnimationTransform;

        // The stretch of the pole that she grips lies behind her hand.
        stand.Picture("Grip", Art.Sprite(Microphones, "grip"), z: SeatDepth / 2);
        stand.Picture("Art", Art.Sprite(Microphones, look), z: HeldDepth);
        return b.Build();
    }

    private static T Place<T>(ToyBuilder b, T instrument, DiscoMusicTrackType kind, string mat, float height = 0)
        where T : Instrument
    {
        b.Solid.Enabled = false;
        b.Root.Picture("Mat", Art.Sprite(Stands, mat));
        instrument.instrumentType = kind;
        instrument.scaleAnimationTransform = b.Root.Child("Pulse", y: height);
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
            pulse.Picture("Stand", Art.Sprite(Stands, stand), z: HeldDepth + 0.01f);
        }

        instrument.skeletonAnimation = pulse.Child("Art", z: HeldDepth).AddSkeleton(rig);
        instrument.instrumentAnimations = clips;
        instrument.girlSlotSeparationData = ArmsInFront;
    }
}
