/// <summary>A button in the room. It clicks when the finger lifts near where it came down.</summary>
public class MachineButton : Touchable
{
    private const float MostTravel = 50;
    private const float PressedScale = 0.82f;
    private const float SpringSeconds = 0.15f;

    /// <summary>Squashed while the finger is down.</summary>
    public SceneObject? face;

    /// <summary>
    /// Held from the press until the finger lifts, and null in between.
    /// </summary>
    private VexaTouch? touch;
    private ButtonState state;
    private Vector2 clickPos;

    public enum ButtonState
    {
        Neutral = 0,
        Clicked = 1,
        Canceled = 2,
    }

    public override bool CameraMovementAllowed => false;

    public override void OnTouch(VexaTouch touch)
    {
        (this.touch, clickPos) = (touch, touch.screenPos.XY());
        SpringTo(PressedScale);
    }

    public virtual void SetClicked() => state = ButtonState.Clicked;

    /// <summary>True once for each click.</summary>
    public bool clicked()
    {
        var wasClicked = state == ButtonState.Clicked;
        // Reading the click uses it up, so a second caller in the same frame gets false.
        state = ButtonState.Neutral;
        return wasClicked;
    }

    protected override void OnUpdate()
    {
        // Only a touch that has ended gets past this; with no touch, or with the finger still
        // down, there is nothing to do.
        if (touch is not { active: false })
        {
            return;
        }

        // The distance is measured in screen units from where the finger came down: a lift 30 away
        // clicks, one exactly 50 away does not.
        if (Vector2.Distance(touch.screenPos.XY(), clickPos) < MostTravel)
        {
            SetClicked();
        }

        // The touch is dropped so that the same lift does not click again on the next frame.
        touch = null;
        SpringTo(1);
    }

    private void SpringTo(float scale)
    {
        if (face is not null)
        {
            // A quick tap may release while the press is still springing, and two tweens would
            // then pull at the same scale.
            Tween.Cancel(face);
            Tween.Scale(face, scale, SpringSeconds).Ease(Easing.BackOut);
        }
    }
}
