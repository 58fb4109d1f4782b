/// <summary>A scene that starts once a girl has been chosen for it.</summary>
public class SelectableCharMinigame : Component
{
    /// <summary>The argument is a <see cref="GirlTypes"/> value, not a place in a list.</summary>
    public virtual void StartGame(int _selectedCharSkin) { }
}
