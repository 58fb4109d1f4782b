/// <summary>How fine a dish is.</summary>
public enum KitchenFoodTier
{
    Basic = 0,
    Average = 1,
    Special = 2,
}
