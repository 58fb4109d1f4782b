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

    /// <summary>Her saved life: at 0 or below, as a missing one is, she is in her capsule; above it, out.</summary>
    public AnimalLifeTypes GetCharacterLifeType() => (AnimalLifeTypes)SavedData.GetInt(LifeTypeKey, 0);

    public void SetCharacterLifeType(AnimalLifeTypes lifeType) => SavedData.SetInt(LifeTypeKey, (int)lifeType);
}
