using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The portal cat's capsule bursting open under a shower of stars.</summary>
public static class PortalCatSounds
{
    public static readonly AudioClip CapsuleBurst = Effect("PortalCatCapsuleBurst", 1.8, w => w
        .Add(0, Crackle(0.16f, 14, 2600))
        .Add(0.12, Bubble(300), 1.1f)
        .Add(0.15, Whoosh(0.35f, [600, 2200]), 0.5f)
        .Play(0.3, Band.Bell, "G5 D6 G6+B6", 0.12f, 0.45f)
        .Add(0.45, Glitter(0.6f, 8), 0.7f)
        .Reverb(0.25f));
}
