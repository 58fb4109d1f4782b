/// <summary>A girl whose capsule a sticker collection unlocks, and the pictures of her collection.</summary>
public sealed class LockedEggRewardAnimal
{
    public GirlTypes animalType;
    public Sprite? animalEgg;
    public Sprite? sticker;
    public Sprite? lockIcon;
    public Sprite? collectableBarIcon;
    public Sprite? popupLabel;
    public int requiredStickersCount;

    public GirlTypes Type => animalType;

    public Sprite? AnimalEgg => animalEgg;

    public Sprite? UnlockSticker => sticker;

    public Sprite? LockIcon => lockIcon;

    public Sprite? CollectableBarIcon => collectableBarIcon;

    public Sprite? PopupLabel => popupLabel;

    public int RequiredStickerCount => requiredStickersCount;
}
