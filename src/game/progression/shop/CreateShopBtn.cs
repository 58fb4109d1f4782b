/// <summary>Marks an object of the shop.</summary>
public sealed class CreateShopBtn : Component;
