namespace Moonvale.GameEvents;

/// <summary>The longer goals that run across scenes. The names are part of saved keys.</summary>
public enum GameEventType
{
    None = 0,
    CollectablesEvent = 1,
}
