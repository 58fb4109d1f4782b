/// <summary>What an item of the food bar is doing. A hidden one waits in its slot for a meal to end.</summary>
public enum ItemState
{
    None = 0,
    Returning = 1,
    Dragging = 2,
    Hidden = 3,
}
