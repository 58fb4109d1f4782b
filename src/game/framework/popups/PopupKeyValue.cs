/// <summary>One entry of a <see cref="PopupsManager"/>.</summary>
public sealed record PopupKeyValue(Popups popupType, PopupController popup)
{
    public string name => popupType.ToString();
}
