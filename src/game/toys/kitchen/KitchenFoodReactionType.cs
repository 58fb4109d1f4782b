/// <summary>How a dish tastes to a girl.</summary>
public enum KitchenFoodReactionType
{
    None = 0,
    Hot = 1,
    Cold = 2,
    Sour = 3,
    Tasty = 4,
}
