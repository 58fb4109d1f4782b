public sealed partial class GirlsManager
{
    /// <summary>
    /// Measured along X only, and strictly: with a place at 2, a capsule at 2.9 blocks it, while
    /// one at exactly 3 leaves it free.
    /// </summary>
    private const float CapsuleClearance = 1;

    public int SpawnedBabyAnimalsCount => BabyAnimals.Count;

    public GirlCapsuleBehaviour? FindBabyAnimalByType(GirlTypes girlType) =>
        BabyAnimals.Find(capsule => capsule.AnimalType == girlType);

    public bool HasHungryGirls() => BabyAnimals.Exists(capsule => capsule.State == CapsuleStates.Hungry);

    /// <summary>Gives an empty room its first capsule.</summary>
    public void InitFirstAnimal()
    {
        // Both lists must be empty, so a room that holds only an adult gets no starter capsule.
        if (SpawnedBabyAnimalsCount == 0 && SpawnedAnimalCount == 0)
        {
            var position = CharacterMotion.FloorPoint(capsulePositions.PositionsX[0], capsulePositions.MaxZ);
            AddAndInstantiateNewBabyAnimal(GirlTypes.FlowerGirl, position);
        }
    }

    /// <summary>A new girl arrives as a capsule, and the camera jumps to her.</summary>
    public void SpawnAnimal(GirlTypes girlType)
    {
        SoundController.instance.PlaySound(Sounds.Buy);
        // Picked once and used for both camera and capsule, because the depth is random and a
        // second call could give another place.
        var position = GetEggSpawnPosition();
        Room.SetCameraX(position.X);
        Room.CameraMovement.ClearTouch();
        AddAndInstantiateNewBabyAnimal(girlType, position);
        Room.ItemsDisplay.MatchingMachine?.NewGirlAdded();
    }

    public SceneObject AddAndInstantiateNewBabyAnimal(GirlTypes girlType, Vector3 position)
    {
        // The record takes the number from before the increment: if the counter stands at 7, she
        // gets 7 and the next girl 8.
        var spawnId = PlayerDataManager.Instance.GlobalAnimalId++;
        var record = new GirlInstanceData(spawnId, girlType, AnimalLifeTypes.Capsule);
        Records.AddNewAnimalData(girlType, record);
        return InstantiateBabyAnimal(record, position);
    }

    public Vector3 GetEggSpawnPosition() =>
        CharacterMotion.FloorPoint(GetEggXPos(), Rng.Range(capsulePositions.MinZ, capsulePositions.MaxZ));

    /// <summary>The first place that is free, or 0.</summary>
    public float GetEggXPos() => capsulePositions.PositionsX.FirstOrDefault(
        x => !BabyAnimals.Exists(capsule => MathF.Abs(x - capsule.NewbornTransform.Position.X) < CapsuleClearance));

    public void ToggleBabyAnimals(bool active) => BabyAnimals.ForEach(capsule => capsule.Owner.SetActive(active));

    public void SetBabyCollidersActive(bool value) => BabyAnimals.ForEach(capsule => capsule.collider.Enabled = value);

    /// <summary>
    /// FindAll returns a new list, so a capsule that is destroyed during its update can drop out of
    /// BabyAnimals without breaking the loop. Capsules that are switched off don't get their
    /// update.
    /// </summary>
    public void UpdateCapsuleTimers() =>
        BabyAnimals.FindAll(capsule => capsule.Owner.ActiveSelf).ForEach(capsule => capsule.UpdateTimer());

    /// <summary>The name of a girl's capsule in the room, by which the playtest tool finds it.</summary>
    public static string CapsuleName(GirlTypes girl) => $"{girl}Capsule";

    /// <summary>
    /// Expects a record that is already stored. New girls come here through
    /// AddAndInstantiateNewBabyAnimal, while SpawnSingleAnimal passes the saved record, so a
    /// restored girl uses up no new number.
    /// </summary>
    private SceneObject InstantiateBabyAnimal(GirlInstanceData record, Vector3 position)
    {
        var capsule = World.Spawn(capsuleTemplate, position, Room.GameParent).Get<GirlCapsuleBehaviour>();
        capsule.SetAnimalData(record);
        capsule.Owner.Name = CapsuleName(record.Type);
        BabyAnimals.Add(capsule);
        // Keeps BabyAnimals to the capsules that still exist; the count, the searches and the
        // choice of a free place all rely on that.
        capsule.OnAnimalDestroy += () => BabyAnimals.Remove(capsule);
        return capsule.Owner;
    }
}
