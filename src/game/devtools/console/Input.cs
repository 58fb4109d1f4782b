namespace Vexaloom.Utils.Debug.Console;

/// <summary>The object that holds the console's input line.</summary>
public sealed class Input : Component
{
    public void SetActive(bool active) => Owner.SetActive(active);
}
