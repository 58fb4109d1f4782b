/// <summary>Whether the milk bottle is on show, or about to be.</summary>
public enum ShowState
{
    Delay = 0,
    Show = 1,
    Hide = 2,
}
