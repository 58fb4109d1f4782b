/// <summary>A small popup or bubble that grows when shown and is gone a frame after it is hidden.</summary>
public class PopupBase : Component
{
    public PopupState defaultState = PopupState.BeginHide;
    public PopupState state;
    public float smoothTime = 0.1f;

    private float scale;
    private float velocity;

    public virtual void Init() { }

    public virtual void Show()
    {
        state = PopupState.BeginShow;
        GrowFrom(0);
        Owner.SetActive(true);
    }

    public virtual void Hide() => state = PopupState.BeginHide;

    protected override void OnStart()
    {
        // The default decides the state from here on. Left at BeginHide, it makes the first update
        // switch the object off.
        state = defaultState;
        if (state == PopupState.BeginShow)
        {
            Show();
        }
        else if (state == PopupState.BeginHide)
        {
            Hide();
        }
    }

    protected override void OnUpdate()
    {
        if (state == PopupState.BeginHide)
        {
            state = PopupState.Inactive;
            Owner.SetActive(false);
        }
        else if (state == PopupState.BeginShow)
        {
            GrowFrom(scale);
            // Stays BeginShow until the scale reaches 1; as Active, the popup is no longer resized
            // by OnUpdate.
            state = scale >= 1 ? PopupState.Active : state;
        }
    }

    /// <summary>
    /// Takes one damped step from the given size towards 1. The velocity is kept between calls,
    /// which makes the steps of successive frames one smooth motion; Show starts it from 0, and
    /// OnUpdate goes on from the last scale.
    /// </summary>
    private void GrowFrom(float size)
    {
        scale = Maths.SmoothDamp(size, 1, ref velocity, smoothTime);
        Owner.LocalScale = new Vector3(scale);
    }
}
