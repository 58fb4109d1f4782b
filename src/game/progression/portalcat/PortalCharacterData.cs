using Moonvale.PortalJumper;
using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>A character won in the portal jumper: the prize that grants her, her capsule and her template.</summary>
public sealed class PortalCharacterData
{
    public const string CHARACTER_LIFE_TYPE_SAVE_KEY = "portal_character_life_type";

    public required JumperRewardData jumperRewardData;
    public required PortalCharacterType characterType;
    public required string capsuleLoadPath;
    public required string characterLoadPath;

    public PortalCharacterType CharacterType => characterType;

    public string CapsuleLoadPath => capsuleLoadPath;

    public string CharacterLoadPath => characterLoadPath;

    private string LifeTypeKey => CHARACTER_LIFE_TYPE_SAVE_KEY + characterType;

    public bool PortalCharacterCollected() => jumperRewardData.RewardCollectedCheck();

    /// <summary>Her saved life; one it does not know keeps her in her capsule, as a missing one does.</summary>
    public AnimalLifeTypes GetCharacterLifeType() =>
        SavedData.GetInt(LifeTypeKey, 0) is var saved && Enum.IsDefined((AnimalLifeTypes)saved)
            ? (AnimalLifeTypes)saved
            : AnimalLifeTypes.Capsule;

    public void SetCharacterLifeType(AnimalLifeTypes lifeType) => SavedData.SetInt(LifeTypeKey, (int)lifeType);
}
