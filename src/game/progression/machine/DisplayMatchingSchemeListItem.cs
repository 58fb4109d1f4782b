/// <summary>One row of the overview: two girls and the one that they make.</summary>
public sealed class DisplayMatchingSchemeListItem : Component
{
    private const float MissingAlpha = 0.5f;

    public required Puppet spineObject1;
    public required Puppet spineObject2;
    public required Puppet spineResult;
    public GirlTypes type1;
    public GirlTypes type2;
    public GirlTypes result;

    /// <summary>
    /// The three types must be set before this call; changing them later shows only after another
    /// call.
    /// </summary>
    public void Init()
    {
        Show(spineObject1.Skeleton, type1);
        Show(spineObject2.Skeleton, type2);
        Show(spineResult.Skeleton, result);
    }

    private static void Show(Skeleton picture, GirlTypes type)
    {
        // Skins are found by the enum member's name, so renaming a member breaks this lookup and
        // the one for the tint. The slots are reset after the change to show the new skin's parts.
        picture.SetSkin($"{type}");
        picture.ResetSlots();
        picture.Tint = Color.White.WithAlpha(RoomBase.instance.GirlsManager.IsSkinActive($"{type}") ? 1 : MissingAlpha);
    }
}
