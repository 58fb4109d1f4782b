/// <summary>Something that the player can own, and what it costs.</summary>
public class ItemData
{
    public required string name;
    public int price;
    public PurchaseType purchaseType;
    public bool owned;

    public string Name => name;

    public int Price => price;

    public PurchaseType Purchase => purchaseType;

    public bool OwnedByDefault => owned;
}
