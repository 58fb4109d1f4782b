/// <summary>What a <see cref="NewItemNotification"/> announces.</summary>
public enum NotificationType
{
    NewShopItem,
    NewGame,
}
