/// <summary>Whether the coin shop sells an item.</summary>
public enum PurchaseType
{
    NonPurchasable = 0,
    Basic = 1,
}
