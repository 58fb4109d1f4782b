/// <summary>One dish of the kitchen's catalogue.</summary>
public sealed class KitchenFoodTypeData
{
    public string name = "";
    public Template? ItemPrefab;
    public Sprite? MindBubbleSprite;
    public Color MainFoddColor;
    /// <summary>
    /// Left unset, this is None, as FoodTier is Basic, since both enums give those names the value
    /// 0.
    /// </summary>
    public KitchenFoodReactionType ReactionType;
    public KitchenFoodType FoodType;
    public KitchenFoodTier FoodTier;
    public bool LockedWithAd;
    public int Price;
}
