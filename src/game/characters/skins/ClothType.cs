/// <summary>The kinds of clothes. The names are resource folders, and keys in the saved outfits.</summary>
public enum ClothType
{
    Mask,
    Costume,
    Glasses,
    Bracelets,
    Dress,
    Ribbons,
    Shirts,
    Pants,
    Skirts,
    Shoes,
}
