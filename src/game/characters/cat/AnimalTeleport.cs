/// <summary>Whisks a pet from wherever it is to just above a toy, and lets it drop in.</summary>
public sealed class AnimalTeleport : Component
{
    /// <summary>Shown where she vanishes and where she arrives.</summary>
    public required Template particles;

    public void TeleportCatToToy(IToyAnimal animal, ToyBase toy)
    {
        if (toy.ToyForAnimal is not { } adapter)
        {
            Log.Error("Teleport denied, animal toy not found");
            return;
        }

        if (animal.CharacterState == CharacterState.InToy)
        {
            animal.ToyForAnimal?.ForceRemove();
        }

        animal.SetState(CharacterState.Teleported);
        animal.EnableRagdoll();
        World.Spawn(particles, animal.ObjTransform.Position);
        animal.ObjTransform.Position = adapter.animalEquipTarget.Position + Vector3.UnitY;
        animal.CoolDownTimer.Reset();
        toy.EquipToy(animal, selfEquipped: false);
        World.Spawn(particles, animal.ObjTransform.Position);
    }
}
