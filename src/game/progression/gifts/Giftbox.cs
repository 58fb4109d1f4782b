/// <summary>A gift on the floor, wrapped to suit what it holds. A tap opens it.</summary>
public sealed class Giftbox : GiftboxBase
{
    private const float StarsHeight = 0.5f;

    public required SceneObject pivot;
    public required SceneObject matchingMachineBox;
    public required SceneObject specialObjectsBox;
    public required SceneObject coinBox;
    public required SceneObject[] defaultGifBoxes;

    private bool opened;

    public override void OnTouch(VexaTouch? touch)
    {
        // It stands until the end of the frame, in which a second finger may land on it.
        if (opened)
        {
            return;
        }

        opened = true;
        SoundController.instance.PlaySound(Sounds.BoxOpen, ignoreSceneTransitionMuting: true);
        GiftsManager.Unpack(GiftData, type);
        BurstAbove(pivot);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        var wrapping = type switch
        {
            GiftboxType.Wardrobe or GiftboxType.MakeUpMirror => specialObjectsBox,
            GiftboxType.MatchingMachine => matchingMachineBox,
            GiftboxType.Coins => coinBox,
            _ => defaultGifBoxes[Rng.Range(0, defaultGifBoxes.Length)],
        };
        wrapping.SetActive(true);
        BurstAbove(Owner);
    }

    private static void BurstAbove(SceneObject place) =>
        World.Spawn(RoomBase.instance.StarFXPrefab, place.Position + Vector3.UnitY * StarsHeight);
}
