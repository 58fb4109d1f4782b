namespace Moonvale.Platform;

/// <summary>A switch that a click flips.</summary>
public sealed class UiToggle : UiControl
{
    private bool isOn;

    /// <summary>Raised on every change, also one made by code.</summary>
    public GameEvent<bool> Changed { get; } = new();

    /// <summary>Active only while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetQuietly(value);
                Changed.Invoke(value);
            }
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
    }

    protected override void OnCreate() => SetQuietly(isOn);

    protected override void Use() => IsOn = !IsOn;
}
