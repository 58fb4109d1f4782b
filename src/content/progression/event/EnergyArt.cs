namespace Moonvale.Content;

/// <summary>The energy orb in its bubble, as the room, the games and the panels show it.</summary>
public static class EnergyArt
{
    public const string Folder = "progression/event";
    public const string Orb = $"{Folder}/orb";

    /// <summary>Over the room's girls and toys, under its popups.</summary>
    public const int RoomOrder = 40;

    public static readonly Sprite Core = Art.Sprite(Orb, "orb");
    public static readonly Sprite Bubble = Art.Sprite(Orb, "bubble");

    /// <summary>The orb in its bubble as one large picture, for the win popups.</summary>
    public static readonly Sprite Picture = Art.Sprite($"{Folder}/energy");

    /// <summary>
    /// The energy as a picture lit up on a display, with no bubble: what the portal's screen and its game offer, which
    /// must not read as an orb to be tapped in the room.
    /// </summary>
    public static readonly Sprite Screen = Art.Sprite($"{Folder}/energy-screen");

    /// <summary>The same orb resting low in its frame, for the tower's win popup, where it sits on a cushion.</summary>
    public static readonly Sprite Prize = Art.Sprite($"{Folder}/energy-prize");

    /// <summary>The orb floating in its bubble, gently bobbing and shimmering, in the world.</summary>
    public static SceneObject Floating(SceneObject parent, int order, float scale = 1)
    {
        var bob = parent.Child("Bob").Scaled(scale);
        bob.Picture("Core", Core, order: order);
        bob.Picture("Bubble", Bubble, order: order + 1);
        Idling.Wave(bob, 2.4f, wave => bob.LocalPosition = new Vector3(0, 0.12f * wave, 0));
        Idling.Breathe(bob.FindChild("Core")!, depth: 0.06f, period: 1.1f);
        bob.Emitter("Shimmer", ParticlePresets.Sparkle(0.9f, 0.9f, Art.Sprite("effects/sparkle")), order: order + 2)
            .Colored(Palette.Aqua, Palette.Cream, Palette.Gold).perSecond = 2.5f;
        return bob;
    }

    /// <summary>The orb in its bubble on a screen, <paramref name="size"/> units across.</summary>
    public static UiRect OnScreen(UiElement parent, string name, float size)
    {
        var box = parent.Box(name, size, size);
        box.Image("Core", Core).Sized(size * 1.15f).Untouchable();
        box.Image("Bubble", Bubble).Sized(size * 0.85f).Untouchable();
        return box;
    }
}
