namespace Moonvale.Content;

/// <summary>Still pictures of a girl, for shops, hints and cards.</summary>
public static class GirlPictures
{
    /// <summary>Her closed capsule, standing on its pivot. The sprite is named like her type.</summary>
    public static Sprite Capsule(GirlTypes type) => Art.Sprite(GirlArt.CapsuleOf(type));

    /// <summary>
    /// All of her in mask and costume, with the pivot between her feet. Only ever shown small, it has a page of its
    /// own, so that her whole page needs no mipmaps for it.
    /// </summary>
    public static Sprite Adult(GirlTypes type) => Art.Apart(GirlArt.FileOf(type), "hero");

    /// <summary>Her masked head, with the pivot in its middle. Shown small, it too has a page of its own.</summary>
    public static Sprite Face(GirlTypes type) => Art.Apart(GirlArt.FileOf(type), "portrait");

    /// <summary>Her costume without her, hanging from the pivot at its neck.</summary>
    public static Sprite Costume(GirlTypes type) => Art.Sprite(GirlArt.FileOf(type), "outfit");
}
