/// <summary>One live portrait of the carousel.</summary>
public sealed class CharSelectionButton : Component, IClickHandler
{
    /// <summary>Shows its place in the row.</summary>
    public bool m_debug;

    // Just short of two places, for a row at rest.
    private const float AwayPlaces = 1.9f;

    private UiText? m_label;
    private bool m_isAway;
    // Set by Init, which its owner calls before anything else.
    private CharCamBooth m_actualChar = null!;

    public event Action<int>? OnSelected;

    public GirlTypes Skin { get; private set; }

    // Set by Init, which its owner calls before anything else.
    public UiRawImage Image { get; private set; } = null!;

    public int Id
    {
        get;
        set
        {
            field = value;
            m_label?.Text = $"{value}";
        }
    }

    public Vector3 Pos => Image.Rect.AnchoredPosition.WithZ(0);

    public float Width => Image.Rect.Width;

    public void Init(CharCamBooth booth)
    {
        (m_actualChar, Skin) = (booth, booth.Data.Type);
        Owner.Name = Skin.ToString();
        m_label = Owner.FindInChildren<UiText>(includeInactive: true);
        m_label?.Owner.SetActive(m_debug);
        Image = Owner.Get<UiRawImage>();
        Image.Texture = booth.Data.Texture;
        Deselect();
    }

    /// <summary>
    /// Where it lies, in places from the middle. Two places away or more it is small, and her art made finer for the
    /// middle may go.
    /// </summary>
    public void SetPlacesAway(float places)
    {
        var isAway = places > AwayPlaces;
        if (isAway && !m_isAway)
        {
            m_actualChar.AllowCoarserArt();
        }

        m_isAway = isAway;
    }

    public void Select() => m_actualChar.PlaySelected();

    public void Deselect() => m_actualChar.PlayUnselected();

    /// <summary>Full colour at 1; darker and fainter down to 0.</summary>
    public void SetProximity(float value) => Image.Color = new Color(value, value, value, value);

    public void OnPointerClick(PointerEvent pointer) => OnSelected?.Invoke(Id);
}
