/// <summary>A <see cref="NewItemNotification"/> rests, is ready for news, or shows it.</summary>
public enum NotificationState
{
    Disabled,
    CanBeEnabled,
    Enabled,
}
