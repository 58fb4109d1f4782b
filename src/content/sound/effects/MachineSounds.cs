using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The merge machine: a friendly, bubbling contraption.</summary>
public static class MachineSounds
{
    public static readonly AudioClip[] Clips =
    [
        Effect(nameof(Sounds.MachineApprove), 1.2, w => w
            .Play(0, Band.Keys, "G5 C6 E6+G6 - -", 0.1f, 0.7f)
            .Add(0, Whistle(0.22f, [500, 800, 1570]), 0.3f)
            .Play(0.2, Band.Bell, "C7", 0.2f, 0.2f)
            .Reverb(0.22f)),

        // The machine itself says "uh-oh".
        Effect(nameof(Sounds.MachineNegative), 0.9, w => w
            .Add(0, new Singer(Size: 0.95f, Breath: 0).Say("a", 0.17f, 262).Flutter(55, 0.5f))
            .Add(0.25, new Singer(Size: 0.95f, Breath: 0).Say("ou", 0.42f, [220, 218, 196]).Flutter(55, 0.5f))
            .Reverb(0.15f)),

        // A big button going down and latching.
        Effect(nameof(Sounds.MachineClick), 0.4, w => w
            .Add(0, Tick(1100))
            .Add(0.07, Thud(200), 0.9f)
            .Add(0.07, Clank(620), 0.3f)
            .Add(0.1, Puff(3200, 0.04f), 0.2f)
            .Reverb(0.1f)),

        // It chugs faster and higher until it lets off steam.
        Effect(nameof(Sounds.MachineWorking), 4.8, w => w
            .Add(0, Motor(4, [98, 131, 165, 220, 330], [5, 8, 13, 22]), 0.6f)
            .Add(0.3, Bubbles(3.5f, 38, 300, 1100).Shape([0.4f, 1]), 0.4f)
            .Play(0.2, Band.Marimba, "C4 G4 D4 A4 E4,G4 C5,G4 G4,C5 D5,A4", 0.3f, 0.4f)
            .Play(2.6, Band.Marimba, "C5,E5,G5 D5,G5,A5 E5,G5,A5,C6 G5,A5,C6,D6", 0.3f, 0.4f)
            .Add(3.75, Puff(3000, 0.13f), 0.5f)
            .Play(3.9, Band.Bell, "C6+E6+G6", 0.2f, 0.35f)
            .Reverb(0.16f)),

        // Ticking over, with a question in it. The loops go on for as long as she waits, so they sit a little under
        // the other sounds.
        Loop(nameof(Sounds.MachineWaitingLoop), 8 * HomeKey.Tick, w => w
            .Repeat(0, 4 * HomeKey.Tick, 2, _ => Motor(2.4f, 131, 6.2f).Fade(1.1f, 1.1f), 0.3f)
            .Repeat(0, 2 * HomeKey.Tick, 4, i => DrumKit.WoodBlock(i % 2 == 0 ? 784 : 587), 0.5f)
            .Repeat(5 * HomeKey.Tick, HomeKey.Tick / 2, 2, i => Bubble(392 + 130 * i), 0.5f)
            .Reverb(0.2f), louder: -2.5f),

        // Eager: "press me, press me".
        Loop(nameof(Sounds.MachineReadyLoop), 8 * HomeKey.Tick, w => w
            .Play(0, Band.Keys, "C5,E5 G5,C6 . G5,. C5,E5 A5,C6 . A5,.", (float)HomeKey.Tick, 0.5f)
            .Repeat(0, 4 * HomeKey.Tick, 2, _ => Band.Pad(262, 1.6f).Flutter(12.4f, 0.6f), 0.45f)
            .Repeat(2 * HomeKey.Tick, 4 * HomeKey.Tick, 2, i => Twinkle(0.45f + 0.3f * i), 0.6f)
            .Reverb(0.25f), louder: -2.5f),

        // The pod takes her weight and lights up.
        Effect(nameof(Sounds.MachinePlatformTouch), 0.8, w => w
            .Add(0, Clank(262), 0.5f)
            .Add(0, Thud(150), 0.6f)
            .Add(0.06, Wave.Tone(0.45f, [196, 392, 523, 523], 0.4f, 0.2f, 0.1f).Flutter(24, 0.5f).Fade(0.1f, 0.25f))
            .Reverb(0.2f)),
    ];
}
