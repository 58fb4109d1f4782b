namespace Moonvale.Content;

/// <summary>What the toys bring to the room scene: the display that stands them there.</summary>
public static class RoomToys
{
    public static void AddTo(RoomParts room)
    {
        room.Hub.ItemsDisplay = room.Hub.Owner.Child("Toys").Add(ToyRecords.Display());
    }
}
