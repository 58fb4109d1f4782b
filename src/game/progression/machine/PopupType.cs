/// <summary>A plain hint names two adults and stays; an optional one may name capsules, and goes by itself.</summary>
public enum PopupType
{
    Hint = 0,
    OptionalHint = 1,
}
