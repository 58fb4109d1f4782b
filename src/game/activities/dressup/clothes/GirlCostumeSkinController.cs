/// <summary>Keeps a girl in mask and costume while she wears no clothes, unless the child took them off.</summary>
public sealed class GirlCostumeSkinController
{
    /// <summary>
    /// The index that records a costume the child took off. It is told apart from an index of 0 or
    /// more, which calls for a costume.
    /// </summary>
    private const int TakenOff = -1;

    private static AnimalSkinsManager Skins => AnimalSkinsManager.instance;

    public bool ContainsCostume(GirlTypes girlType) => !WearsClothes(girlType) && CostumeIndex(girlType) != TakenOff;

    /// <summary>
    /// Compares what her custom skin holds with what the player data asks for, and changes the skin
    /// only where they differ, so repeated calls do nothing more. Putting on clothes or an index of
    /// -1 removes the costume.
    /// </summary>
    public void AddOrRemoveGirlsCostume(GirlTypes girlType)
    {
        var isInCostume = ContainsCostumeAttachments(girlType);
        if (isInCostume && !ContainsCostume(girlType))
        {
            RemoveCostumeAttachments(girlType);
        }
        else if (!isInCostume && !WearsClothes(girlType) && CostumeIndex(girlType) >= 0)
        {
            AddCostumeAttachments(girlType);
        }
    }

    /// <summary>
    /// Goes by attachment names, case-sensitively, so a skin with only a mask does not count.
    /// Without a custom skin the answer is false.
    /// </summary>
    public bool ContainsCostumeAttachments(GirlTypes girlType) => Skins.GetGirlCustomSkin(girlType)?.Entries
        .Any(entry => entry.Attachment.Name.Contains("costume", StringComparison.Ordinal)) ?? false;

    public void RemoveCostumeAttachments(GirlTypes girlType)
    {
        var skin = Skins.GetGirlCustomSkin(girlType);
        skin?.RemoveAll(CostumeAndMask(girlType));
        // Comes after the removal, so that what it adds is not stripped out again.
        skin?.AddAll(Skins.CreateNoCostumeSkin(girlType));
    }

    public void AddCostumeAttachments(GirlTypes girlType) =>
        Skins.GetGirlCustomSkin(girlType)?.AddAll(CostumeAndMask(girlType));

    private static bool WearsClothes(GirlTypes girl) => PlayerDataManager.Instance.GetAnimalClothing(girl).Count > 0;

    private static int CostumeIndex(GirlTypes girl) => PlayerDataManager.Instance.GetGirlCostumeIndex(girl, 0);

    private static Skin CostumeAndMask(GirlTypes girl)
    {
        var skin = Skins.CreateCostumeSkin(girl);
        skin.AddAll(Skins.CreateMaskSkin(girl));
        return skin;
    }
}
