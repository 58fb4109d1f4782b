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
    private const float Swell = 0.08f;
    private const float Hop = 1.3f;

    // In front of her body, and behind her arms.
    private const float HeldDepth = SeatDepth - 0.05f;

    // All of the band's pieces, asked for at once, so that they find room on one page of the stands whichever
    // instruments the room has and whenever they came.
    private static readonly Dictionary<string, Sprite> Band = AskForTheBand();

    public static SceneObject Drums(ToyBuilder b)
    {
        var pulse = Mat(b, "riser", RiserHeight);
        return Place(b, new Drums
        {
            scaleAnimationTransform = pulse,
            instrumentType = DiscoMusicTrackType.Drums,
            increaseScaleValue = Swell,
            jumpHeight = Hop,
            skeletonAnimation = Held(pulse, InstrumentRigs.DrumKit),
            instrumentAnimations = [InstrumentRigs.Drumming],
            girlSlotSeparationData = GirlRig.FarArmInFront,
        }, RiserHeight);
    }

    public static SceneObject Keyboard(ToyBuilder b)
    {
        var pulse = Mat(b, "keyboard_mat");
        return Place(b, new Keyboard
        {
            scaleAnimationTransform = pulse,
            instrumentType = DiscoMusicTrackType.Keyboard,
            increaseScaleValue = Swell,
            jumpHeight = Hop,
            graphic = pulse.Picture("Art", Band["keyboard"], z: HeldDepth).Owner,
            girlSlotSeparationData = GirlRig.FarArmInFront,
        });
    }

    public static SceneObject Guitar(ToyBuilder b)
    {
        var pulse = Mat(b, "guitar_mat");
        return Place(b, new Guitar
        {
            scaleAnimationTransform = pulse,
            instrumentType = DiscoMusicTrackType.Guitar,
            increaseScaleValue = Swell,
            jumpHeight = Hop,
            skeletonAnimation = Held(pulse, InstrumentRigs.Guitar, stand: "guitar_stand"),
            instrumentAnimations = InstrumentRigs.GuitarStyles,
            girlSlotSeparationData = GirlRig.FarArmInFront,
        });
    }

    public static SceneObject Bass(ToyBuilder b)
    {
        var pulse = Mat(b, "bass_mat");
        return Place(b, new BassGuitar
        {
            scaleAnimationTransform = pulse,
            instrumentType = DiscoMusicTrackType.Bass,
            increaseScaleValue = Swell,
            jumpHeight = Hop,
            skeletonAnimation = Held(pulse, InstrumentRigs.Bass, stand: "bass_stand"),
            instrumentAnimations = InstrumentRigs.BassStyles,
            girlSlotSeparationData = GirlRig.FarArmInFront,
        });
    }

    public static SceneObject LeadMicrophone(ToyBuilder b) =>
        Microphone(b, DiscoMusicTrackType.Microphone, MicrophonePosition.Front, "star");

    public static SceneObject HeartMicrophone(ToyBuilder b) =>
        Microphone(b, DiscoMusicTrackType.Microphone2, MicrophonePosition.Back, "heart");

    public static SceneObject MoonMicrophone(ToyBuilder b) =>
        Microphone(b, DiscoMusicTrackType.Microphone3, MicrophonePosition.Back, "moon");

    private static SceneObject Microphone(ToyBuilder b, DiscoMusicTrackType kind, MicrophonePosition row, string look)
    {
        var stand = Mat(b, $"{look}_mat");
        // The stretch of the pole that she grips lies behind her hand.
        stand.Picture("Grip", Band["grip"], z: SeatDepth / 2);
        stand.Picture("Art", Band[look], z: HeldDepth);
        return Place(b, new Microphone
        {
            scaleAnimationTransform = stand,
            instrumentType = kind,
            increaseScaleValue = Swell,
            jumpHeight = Hop,
            microphonePosition = row,
        });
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

    /// <summary>Lays the mat, and makes the object above it that pulses with the music and holds the art.</summary>
    private static SceneObject Mat(ToyBuilder b, string mat, float height = 0)
    {
        b.Solid.Enabled = false;
        b.Root.Picture("Mat", Band[mat]);
        return b.Root.Child("Pulse", y: height);
    }

    private static SceneObject Place(ToyBuilder b, Instrument instrument, float height = 0)
    {
        b.Toy(instrument, snap: new(0, height), touch: Area(2.1f, 3.4f + height, bottom: -0.7f));
        return b.Build();
    }

    // The instrument rests on its stand while she plays it, so the stand stands before her legs.
    private static Puppet Held(SceneObject pulse, Rig rig, string? stand = null)
    {
        if (stand is not null)
        {
            pulse.Picture("Stand", Band[stand], z: HeldDepth + 0.01f);
        }

        return pulse.Child("Art", z: HeldDepth).AddSkeleton(rig);
    }
}
