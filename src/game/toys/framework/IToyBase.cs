/// <summary>A toy or a bed, as its pet adapter sees it.</summary>
public interface IToyBase
{
    Direction ToyDirection { get; set; }

    bool CharacterCanBeTeleportedOut { get; set; }

    bool CanTransferCharacterTouchToToy { get; set; }

    bool CharacterCanBeRemovedManually { get; set; }

    bool EquipToy(IToyAnimal animal, bool selfEquipped);

    void EndEquip();

    void BeginRemove();

    void EndRemove();

    void OnTouch(VexaTouch touch);
}
