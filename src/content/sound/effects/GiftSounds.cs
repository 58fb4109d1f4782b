using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The gift on a result popup, which asks for these by name.</summary>
public static class GiftSounds
{
    // The first two always sound together, so each is a little soft.
    public static readonly AudioClip[] Clips =
    [
        Effect("PK-ui-gift-appears", 0.8, w => w
            .Add(0, Bubble(420))
            .Add(0, Whoosh(0.3f, [600, 3200]), 0.35f)
            .Add(0.08, Glitter(0.45f, 9), 0.5f)
            .Reverb(0.15f), louder: -2.5f),

        Effect("PK-ui-gift-received", 1.8, w => w
            .Play(0.12, Band.Horn, "G4 C5 E5 G5+E5+C5 - - - -", 0.11f, 0.6f)
            .Play(0.45, Band.Bell, "C6 E6 G6 C7", 0.11f, 0.4f)
            .Add(0.45, DrumKit.Triangle(), 0.4f)
            .Reverb(0.22f), louder: -2),

        // A tap, the flight, and its landing half a second later.
        Effect("PK-ui-gift-click", 1.4, w => w
            .Add(0, Bubble(700), 0.7f)
            .Add(0.04, Sweep(Band.Harp, 5, 13, 0.42f), 0.5f)
            .Add(0.5, DrumKit.Bongo(330), 0.6f)
            .Play(0.5, Band.MusicBox, "G6 C7", 0.14f, 0.6f)
            .Reverb(0.18f)),
    ];
}
