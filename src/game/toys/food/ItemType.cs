/// <summary>The items of the food bar.</summary>
public enum ItemType
{
    MilkBottle = 0,
    FoodBox = 1,
    BirthdayCake = 2,
}
