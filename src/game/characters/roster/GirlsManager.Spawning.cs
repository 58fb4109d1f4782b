public sealed partial class GirlsManager
{
    private const float NearestRestoredDepth = -4;
    private const float FarthestRestoredDepth = 0;

    /// <summary>Brings a girl back from her saved record, if she has one and is not here already.</summary>
    public void SpawnSingleAnimal(GirlTypes girlType)
    {
        var lifeType = Records.GetAnimalLifeType(girlType);
        if (FindAnimalByType(girlType) is not null || lifeType < AnimalLifeTypes.Capsule)
        {
            return;
        }

        var saved = GetAnimalPosition(girlType);
        var z = Room.IsInRestrictedArea(saved, out var area) && !area.isOnlyAppliedToTrash
            ? area.zPos
            : Maths.Clamp(saved.Z, NearestRestoredDepth, FarthestRestoredDepth);
        var position = CharacterMotion.FloorPoint(saved.X, z);
        if (lifeType == AnimalLifeTypes.Adult)
        {
            SpawnNewAdult(girlType, WithinRoom(girlType, position));
            Room.ExtendRoom();
        }
        else
        {
            InstantiateBabyAnimal(Records.GetAnimalData(girlType)!, position);
        }
    }

    /// <summary>The name of a grown girl in the room, by which the playtest tool finds her.</summary>
    public static string GirlName(GirlTypes girl) => girl.ToString();

    public void SpawnNewAdult(GirlTypes girlType, Vector3 position)
    {
        var girl = World.Spawn(adultTemplate, position, Room.GameParent).Get<GirlBehaviour>();
        girl.Init(GetGirlData(girlType)!, hasClothes: true);
        girl.Owner.Name = GirlName(girlType);
        Animals.Add(girl);
        Room.ShopController.UpdateTeleportStatus(girlType);
        Room.ShopController.TryNotifyIfCanBuyNewEgg();
        Room.GamesManager.TryShowNotification();
        Room.ItemsDisplay.MatchingMachine?.NewGirlAdded();
        onNewAdultGirlSpawned.Invoke(girl);
    }

    /// <summary>Girls saved outside the room are spread over it, each type at a place of its own.</summary>
    private static Vector3 WithinRoom(GirlTypes girlType, Vector3 position)
    {
        var (left, right) = Room.GetRoomWidth();
        if (position.X < left || position.X > right)
        {
            position.X = left + (right - left) / Room.MaxAnimalCount * (int)girlType;
            position.Y += 1;
        }

        return position.WithX(Maths.Clamp(position.X, left, right));
    }

    private Vector3 GetAnimalPosition(GirlTypes girlType) =>
        Records.TryLoadAnimalPosition(girlType, out var saved)
            ? saved
            : new Vector3(GetEggXPos(), 0, Rng.Range(-3f, -1f));
}
