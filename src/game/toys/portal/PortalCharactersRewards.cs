/*
 * Sets out the characters already won once the portal is switched on. Init, called by Portal as it
 * enters its unlocked stage, chooses a capsule or a hatched character for each by its life type. A
 * capsule stays in spawnedCapsulesData until it calls OnCapsuleHatched, which uses that entry to
 * put the character in its place.
 */
namespace Moonvale.Toys.Portal;

/// <summary>At each visit places, beside the portal, each won character: in her capsule, or hatched.</summary>
public sealed class PortalCharactersRewards : Component
{
    public required PortalCharacterData[] portalCharactersData;
    public required ObjectsPositionsController positionsController;
    public required Template characterAppearsParticles;
    public SceneObject? capsuleSkipTimerPopupObj;

    private readonly Dictionary<CharacterCapsule, PortalCharacterData> spawnedCapsulesData = [];
    private ISkipTimerPopup? skipTimerPopup;

    public IReadOnlyDictionary<CharacterCapsule, PortalCharacterData> SpawnedCapsules => spawnedCapsulesData;

    /// <summary>
    /// Looked up on first use, on the scene object first and among the room's popups second; a null
    /// result is not kept, so the next capsule searches again.
    /// </summary>
    private ISkipTimerPopup? SkipTimerPopup => skipTimerPopup ??=
        capsuleSkipTimerPopupObj?.Find<ISkipTimerPopup>()
        ?? RoomBase.instance.PopupsManager.GetPopup(Popups.AdSkipEggHatching) as ISkipTimerPopup;

    public void Init()
    {
        spawnedCapsulesData.Clear();
        foreach (var data in portalCharactersData.Where(each => each.PortalCharacterCollected()))
        {
            // Compares by enum order, so a stage below Capsule gets a capsule too.
            if (data.GetCharacterLifeType() <= AnimalLifeTypes.Capsule)
            {
                SpawnCapsule(data);
            }
            else
            {
                SpawnCharacter(data, withEffect: false);
            }
        }
    }

    private void SpawnCapsule(PortalCharacterData data)
    {
        var capsule = World.Spawn(Resources.Load<Template>(data.CapsuleLoadPath), RoomBase.instance.GameParent)
            .Get<CharacterCapsule>();
        // Stored before Init passes on OnCapsuleHatched, which spawns nothing for a capsule
        // without an entry.
        spawnedCapsulesData[capsule] = data;
        positionsController.SetObjectToEmptyPosition(capsule.Owner);
        capsule.Init(data.CharacterType.ToString(), OnCapsuleHatched, SkipTimerPopup);
    }

    private SceneObject SpawnCharacter(PortalCharacterData data, bool withEffect)
    {
        var character = World.Spawn(Resources.Load<Template>(data.CharacterLoadPath), RoomBase.instance.GameParent);
        positionsController.SetObjectToEmptyPosition(character);
        positionsController.FreeObjectsPosition(character);
        if (withEffect)
        {
            World.Spawn(characterAppearsParticles, character.Position - new Vector3(0, 0, 0.001f));
        }

        character.Find<CatBehaviour>()?.Init();
        return character;
    }

    private void OnCapsuleHatched(CharacterCapsule capsule)
    {
        // Freed before SpawnCharacter asks for a place, so the capsule's own one can be offered
        // again.
        positionsController.FreeObjectsPosition(capsule.Owner);
        if (!spawnedCapsulesData.Remove(capsule, out var data))
        {
            return;
        }

        // Marked as grown so that a later Init takes the SpawnCharacter branch.
        data.SetCharacterLifeType(AnimalLifeTypes.Adult);
        var character = SpawnCharacter(data, withEffect: true);
        character.Position = capsule.spawnCharacterPosition;
        capsule.Owner.Destroy();
    }
}
