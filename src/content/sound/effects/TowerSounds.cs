using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The tower's own sounds, in the key of its tune.</summary>
public static class TowerSounds
{
    private static readonly string[] Shouts = ["hop", "wiii", "yupa", "heiya"];
    private static readonly string[] Plucks = ["G5", "B5", "D6"];

    // Heard twice a second, so they are short and soft.
    public static readonly AudioClip[] Jumps = Takes("TowerJump", 3, 0.42, (w, take) => w
        .Add(0, Thud(190 + 20 * take), 0.5f)
        .Add(0.01, Spring(0.24f, Glide.Through(290, 520, 780).Times(1 + 0.125f * take), 12))
        .Add(0.03, Whoosh(0.26f, [900, 2800]), 0.2f)
        .Play(0.12, Band.Marimba, Plucks[take], 0.1f, 0.3f)
        .Reverb(0.08f), louder: -2);

    public static readonly AudioClip[] Whoops = Takes("TowerWhoop", 4, 0.6, (w, take) => w
        .Add(0, Singers.Bright.Say(
            Shouts[take], 0.22f + 0.07f * take, Glide.Through(440, 590, 740, 660 + 50 * (take % 2))))
        .Reverb(0.12f));

    // The ribbon slips, the lid pops, and the inside shines.
    public static readonly AudioClip Gift = Effect("TowerGift", 1.9, w => w
        .Add(0, Whoosh(0.2f, [1200, 3600]), 0.35f)
        .Add(0.12, Bubble(330))
        .Play(0.16, Band.Harp, "G4,B4 D5,G5 B5,D6", 0.11f, 0.7f)
        .Play(0.5, Band.Bell, "G6+B5", 0.3f, 0.45f)
        .Add(0.5, Glitter(0.9f, 12), 0.7f)
        .Reverb(0.22f));

    // A chirp, and then a long glad mew.
    public static readonly AudioClip[] CatHellos = Takes("TowerCatHello", 2, 1.2, (w, take) => w
        .Add(0, Singers.Cat.Say("mui", 0.2f, [540, 760 + 80 * take]).Flutter([32, 26], 0.7f), 0.7f)
        .Add(0.28, Singers.Cat.Say(
            take == 0 ? "miau" : "myiiu", 0.6f, Glide.Through(620, 880, 930, 760 + 220 * take).Wobble(7, 0.012f)))
        .Reverb(0.12f));
}
