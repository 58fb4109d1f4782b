/// <summary>Where a <see cref="PopupBase"/> is in its showing.</summary>
public enum PopupState
{
    Inactive,
    BeginShow,
    BeginHide,
    Active,
    CoolDown,
}
