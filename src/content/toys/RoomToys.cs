namespace Moonvale.Content;

/// <summary>What the toys bring to the room scene: the display that stands them there.</summary>
public static class RoomToys
{
    public static ItemsDisplayBase AddTo(RoomParts room) => room.Root.Child("Toys").Add(ToyRecords.Display());
}
