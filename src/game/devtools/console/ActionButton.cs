namespace Vexaloom.Utils.Debug.Console;

/// <summary>
/// The hidden spot of the opening gesture: presses on it count, a press anywhere else starts the count again.
/// </summary>
public sealed class ActionButton : UiElement
{
    /// <summary>Shared by every spot.</summary>
    public static int actions_couted { get; private set; }

    public static void Reset() => actions_couted = 0;

    protected override void OnStart() => Reset();

    protected override void OnUpdate()
    {
        if (Moonvale.Platform.Input.PointerDown)
        {
            actions_couted = Rect.Contains(Moonvale.Platform.Input.PointerPosition) ? actions_couted + 1 : 0;
        }
    }
}
