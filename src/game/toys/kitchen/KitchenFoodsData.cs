/// <summary>A catalogue of dishes.</summary>
public sealed class KitchenFoodsData
{
    public List<KitchenFoodTypeData> Foods = [];
    public List<KitchenFoodTypeData> SpecialFoods = [];
}
