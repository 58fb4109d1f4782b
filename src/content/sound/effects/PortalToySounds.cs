using Moonvale.Toys.Portal;
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>
/// The room's portal, by name in its collection (its second scan has none: both girls hear the first), and the
/// sounds of the moments in its clips.
/// </summary>
public static class PortalToySounds
{
    /// <summary>A whistle from high above, and the thump of the box as it lands.</summary>
    public static readonly AudioClip MoveBoxDown = Effect("PortalMoveBoxDown", 1.5, w => w
        .Add(0, Whistle(0.68f, [2400, 1500, 700]), 0.35f)
        .Add(0.02, Whoosh(0.66f, [3000, 500]), 0.4f)
        .Add(0.7, Thud(110), 1.1f)
        .Add(0.7, Clank(330), 0.25f)
        .Play(0.78, Band.Marimba, "C4 G4", 0.12f, 0.5f)
        .Reverb(0.14f));

    /// <summary>A knock on the crate, and something inside that hums back.</summary>
    public static readonly AudioClip[] BoxTap = Takes("PortalBoxTap", 3, 0.6, (w, take) => w
        .Add(0, DrumKit.WoodBlock(560 + 70 * take), 0.8f)
        .Add(0.02, Thud(170 + 20 * take), 0.5f)
        .Play(0.08, Band.Bell, take switch { 0 => "E5", 1 => "G5", _ => "C6" }, 0.12f, 0.35f)
        .Reverb(0.12f));

    /// <summary>
    /// The switched-on hum: a soft pad on the home's C with a shimmer, eight ticks long, without a seam. It goes on for
    /// as long as the portal is on, so it sits a little under the other sounds.
    /// </summary>
    public static readonly AudioClip OnIdle = Loop("PortalOnIdle", 8 * HomeKey.Tick, w => w
        .Repeat(0, 4 * HomeKey.Tick, 2, _ => Band.Pad(131, 1.45f).Flutter(6.2f, 0.4f), 0.35f)
        .Repeat(0, 2 * HomeKey.Tick, 4, i => Band.Pad(i % 2 == 0 ? 392 : 330, 0.8f).Flutter(9.3f, 0.5f), 0.12f)
        .Repeat(HomeKey.Tick, 2 * HomeKey.Tick, 4, i => Twinkle(0.55f + 0.1f * (i % 2)), 0.25f)
        .Reverb(0.25f), louder: -2.8f);

    /// <summary>It tries to start: a rising whirr that stalls, and a buzz of "not yet".</summary>
    public static readonly AudioClip Locked = Effect("PortalLocked", 1.6, w => w
        .Add(0, Motor(0.6f, [110, 196, 247], [8, 18]), 0.5f)
        .Add(0.5, Motor(0.45f, [247, 165, 98], [18, 6]), 0.5f)
        .Add(0.55, new Singer(Size: 0.9f, Breath: 0).Say("uu", 0.45f, [330, 294, 247]).Flutter(40, 0.4f), 0.6f)
        .Add(1, Clink(1500), 0.3f)
        .Add(1.15, Clink(1300), 0.25f)
        .Reverb(0.14f));

    /// <summary>Two sweeps of a soft beam, and a bright "found you".</summary>
    public static readonly AudioClip Scan = Effect("PortalScan01", 3, w => w
        .Add(0.3, Whistle(0.65f, [900, 1400, 900]), 0.3f)
        .Add(0.95, Whistle(0.65f, [900, 1400, 900]), 0.3f)
        .Add(0.3, Wave.Tone(1.3f, [523, 523], 0.3f, 0.1f).Flutter([9], 0.5f).Fade(0.2f, 0.3f), 0.25f)
        .Play(1.7, Band.Bell, "C6 E6 G6", 0.12f, 0.45f)
        .Add(1.8, Glitter(0.7f, 9), 0.4f)
        .Reverb(0.2f));

    /// <summary>It powers down for a rest: a falling sigh.</summary>
    public static readonly AudioClip TurnOff = Effect("PortalTurnOff", 1.2, w => w
        .Add(0, Motor(0.9f, [262, 131, 65], [14, 4]), 0.45f)
        .Play(0.05, Band.Marimba, "G4 E4 C4", 0.14f, 0.45f)
        .Reverb(0.16f));

    /// <summary>It whirs up and opens with a chord.</summary>
    public static readonly AudioClip TurnOn = Effect("PortalTurnOn", 1.8, w => w
        .Add(0, Motor(0.9f, [98, 196, 392], [6, 22]), 0.4f)
        .Add(0.1, Sweep(Band.Harp, 4, 15, 0.8f), 0.5f)
        .Play(0.9, Band.Bell, "C6+E6+G6", 0.3f, 0.4f)
        .Add(0.9, Glitter(0.6f, 9), 0.4f)
        .Reverb(0.2f));

    // The moments in the clips.
    public static readonly AudioClip BoxLands = Effect("PortalBoxLands", 0.8, w => w
        .Add(0, Puff(900, 0.12f), 0.6f)
        .Add(0.05, Crackle(0.4f, 8, 2400, seed: 4), 0.3f)
        .Reverb(0.1f));

    public static readonly AudioClip Scanning = Effect("PortalScanning", 0.7, w => w
        .Add(0, Glitter(0.5f, 7), 0.6f)
        .Play(0.05, Band.MusicBox, "G6 E6", 0.1f, 0.4f)
        .Reverb(0.15f));

    public static readonly AudioClip LockOpens = Effect("PortalLockOpens", 1, w => w
        .Add(0, Clank(880), 0.5f)
        .Add(0.04, Spring(0.3f, [400, 1200], 12), 0.5f)
        .Play(0.12, Band.Bell, "G5 C6 E6", 0.08f, 0.45f)
        .Add(0.2, Glitter(0.5f, 8), 0.35f)
        .Reverb(0.16f));

    public static readonly AudioClip FirstSwitchOn = Effect("PortalFirstSwitchOn", 2, w => w
        .Play(0, Band.Horn, "C5 E5 G5 C6+E5+G5 - - -", 0.12f, 0.55f)
        .Add(0.05, DrumKit.Triangle(), 0.4f)
        .Add(0.3, Crackle(0.9f, 18, 3000, seed: 7), 0.3f)
        .Reverb(0.22f));

    public static readonly AudioClip SwitchOn = Effect("PortalSwirl", 1.2, w => w
        .Add(0, Whoosh(0.9f, [500, 2200, 900]), 0.45f)
        .Add(0.2, Glitter(0.6f, 8), 0.3f)
        .Reverb(0.2f));

    public static readonly SoundsCollection Collection = new()
    {
        soundsCollectionName = nameof(SoundsCollectionName.PortalToy),
        sounds =
        [
            Named(PortalToySoundName.MoveBoxDown, MoveBoxDown),
            new Sound { name = nameof(PortalToySoundName.BoxTap), clips = BoxTap },
            Named(PortalToySoundName.PortalOnIdle, OnIdle),
            Named(PortalToySoundName.PortalLocked, Locked),
            Named(PortalToySoundName.PortalScan01, Scan),
            Named(PortalToySoundName.PortalTurnOff, TurnOff),
            Named(PortalToySoundName.PortalTurnOn, TurnOn),
        ],
    };

    private static Sound Named(PortalToySoundName name, AudioClip clip) => new() { name = $"{name}", clips = [clip] };
}
