namespace Moonvale.Platform;

/// <summary>Shows the chosen one of its options; a click opens the list below it, and a click there chooses.</summary>
public sealed class UiDropdown : UiElement, IClickHandler
{
    private readonly List<string> options = [];
    private int value;

    /// <summary>Shows the chosen option.</summary>
    public required UiText Label { get; init; }

    /// <summary>The list that opens: a child below the dropdown, inactive while closed.</summary>
    public required UiRect List { get; init; }

    public required float OptionHeight { get; init; }

    public bool Interactable { get; set; } = true;

    /// <summary>Raised with the new index when a click or code (<see cref="Value"/>) chooses another option.</summary>
    public GameEvent<int> Changed { get; } = new();

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => List.Owner.ActiveSelf;

    /// <summary>The chosen option's index; -1 while there are none.</summary>
    public int Value
    {
        get => value;
        set
        {
            var old = this.value;
            SetValueQuietly(value);
            if (this.value != old)
            {
                Changed.Invoke(this.value);
            }
        }
    }

    public void SetOptions(IEnumerable<string> newOptions)
    {
        options.Clear();
        options.AddRange(newOptions);
        Close();
        SetValueQuietly(value);
    }

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetValueQuietly(int index)
    {
        value = options.Count == 0 ? -1 : Math.Clamp(index, 0, options.Count - 1);
        Label.Text = value < 0 ? "" : options[value];
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsRunning && Interactable && !UiGroup.Locks(Owner) && !IsOpen)
        {
            Open();
        }
    }

    public void Close() => List.Owner.SetActive(false);

    protected override void OnDisable() => Close();

    protected override void OnUpdate()
    {
        // A press anywhere but on the list closes it; one on an option chooses it when the finger lifts.
        if (IsOpen && Input.PointerDown && !List.Contains(Input.PointerPosition))
        {
            Close();
        }
    }

    private void Open()
    {
        foreach (var row in List.Owner.Children.ToList())
        {
            row.DestroyNow();
        }

        List.Sized(Rect.Width, OptionHeight * options.Count);
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var ground = i == value ? Label.Color with { A = 0.25f } : default;
            var row = List.Part($"Option {i}", new UiImage { Color = ground });
            row.Pin(new Vector2(0.5f, 1), 0, -OptionHeight * (i + 0.5f)).Sized(Rect.Width, OptionHeight);
            row.Text("Text", options[i], Label.Style).Plain(Label.Color).Stretch(new Insets(12, 0, 12, 0));
            row.AsButton(() => Choose(index)).PressedScale = 1;
        }

        List.Owner.SetActive(true);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
