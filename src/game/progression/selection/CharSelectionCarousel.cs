/*
 * Runs a row of portraits as a small state machine. A press makes it TOUCHED and a release
 * INERTIA; once the row is slow it is SEEKING, gliding until the portrait at m_closestID lies on
 * the snap point, and then IDLE. Arrows and clicks on portraits set m_closestID themselves and go
 * straight to SEEKING. m_currChar is the portrait that plays as selected, and after the start it
 * changes only when a seek comes to rest. Furnish must come before Init, which sets up the arrows.
 */
using Vexaloom;
using static CharSelectionCarouselState;

/// <summary>A row of live portraits that glides after a flick and comes to rest with one on the snap point.</summary>
public class CharSelectionCarousel : Component, IPressHandler, IReleaseHandler
{
    /// <summary>
    /// Holds a place in the row, not a girl, so it points to someone else if the row's order
    /// changes.
    /// </summary>
    private const string LAST_SELECTED_CHARACTER_ID_KEY = "last_selection_screen_char_id";
    private const float m_maxBtnScale = 1.35f;
    private const float m_minBtnScale = 0.8f;
    /// <summary>
    /// How near to its target a seek must come before it jumps the rest of the way and ends.
    /// </summary>
    private const float ERR = 5;
    private const float CLOSEST_ID_DETECTION_VELOCITY_THRESH = 500;
    private const float SeekRate = 5;
    private const float LongestTapDrag = 30;

    public required UiRect viewport;
    public required UiRect content;
    public required SceneObject snapTo;
    public required Template m_charPrefab;

    protected List<CharSelectionButton> m_chars = [];
    protected CharSelectionButton? m_currChar;
    protected int m_closestID;

    private CharSelectionCarouselState m_state;
    // Set by Init, which its owner calls before anything else.
    private UiScrollView m_scrollrect = null!;
    /// <summary>
    /// The place where the last seek came to rest, or -1 before the first one.
    /// </summary>
    private int m_prevClosestID;
    /// <summary>
    /// Reset only by a press, so it can still be read after the release, when a click is judged.
    /// </summary>
    private float m_lastDragDistance;
    /// <summary>
    /// Set and cleared together with TOUCHED, which is why OnUpdate can read it there without a
    /// null check.
    /// </summary>
    private PointerEvent? m_evData;
    private AudioSource? m_ahSource;

    // Handed over whole by Furnish, which the screen's builder calls as it lays them out beside it, before it wakes.
    public CarouselArrows Arrows { get; private set; } = null!;

    public ScrollArrow m_leftArrow => Arrows.Left;

    public ScrollArrow m_rightArrow => Arrows.Right;

    public int CharCount => m_chars.Count;

    public GirlTypes DefaultSkin => GirlTypes.FlowerGirl;

    /// <summary>Reading it saves her place in the row, to be preselected next time.</summary>
    public GirlTypes SelectedChar
    {
        // SavedCharacter is taken from m_closestID, which moves as soon as a seek starts, so
        // during a glide this is the girl being glided to.
        get
        {
            SavedData.SetInt(LAST_SELECTED_CHARACTER_ID_KEY, m_closestID);
            return Closest.Skin;
        }
    }

    public UiRawImage SelectedCharImage => Closest.Image;

    private CharSelectionButton Closest => m_chars[m_closestID];

    private bool IsSlow => m_scrollrect.Velocity.Length() < CLOSEST_ID_DETECTION_VELOCITY_THRESH;

    /// <summary>
    /// The content's shift that brings the closest portrait to where the first one lies at shift 0.
    /// With portraits at 100, 400 and 700 and the third one closest, it is 100 - 700 = -600.
    /// </summary>
    private float TargetX => m_chars[0].Pos.X - Closest.Pos.X;

    public void Furnish(CarouselArrows arrows) => Arrows = arrows;

    public void Init(IEnumerable<CharCamBooth> booths)
    {
        m_state = IDLE;
        m_scrollrect = Owner.Get<UiScrollView>();
        m_chars = [.. booths.Select(SpawnPortrait)];
        SelectFirstCharacter();
        m_scrollrect.NormalizedPosition = Vector2.Zero;
        // No portrait has this place, so the first seek to end passes the selection on even if the
        // same girl is still closest.
        m_prevClosestID = -1;
        m_leftArrow.Init(hideAtID: 0);
        m_rightArrow.Init(hideAtID: m_chars.Count - 1);
        UpdateArrows();
        StartRoutine(SnapOnceLaidOut());
    }

    public virtual void OnPointerDown(PointerEvent pointer) =>
        (m_evData, m_state, m_lastDragDistance) = (pointer, TOUCHED, 0);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        (m_evData, m_state) = (null, INERTIA);
        // A row let go while nearly still starts to seek at once; a flicked one waits in INERTIA
        // until it slows.
        SeekClosestIfSlow();
    }

    /// <summary>The saved place of the last girl chosen in a row of so many; one outside it is the first.</summary>
    public static int SavedPlace(int count) =>
        SavedData.GetInt(LAST_SELECTED_CHARACTER_ID_KEY, 0, min: 0, max: count - 1);

    public virtual void SelectFirstCharacter()
    {
        m_closestID = SavedPlace(m_chars.Count);
        m_currChar = Closest;
        m_currChar.Select();
    }

    public void ScrollToPrev() => ScrollBy(-1);

    public void ScrollToNext() => ScrollBy(1);

    protected override void OnUpdate()
    {
        switch (m_state)
        {
            case IDLE:
                // Skips UpdateAppearance too, as a row at rest has nothing to rescale.
                return;
            case TOUCHED:
                m_lastDragDistance += m_evData!.Delta.Length();
                break;
            case INERTIA:
                SeekClosestIfSlow();
                break;
            case SEEKING:
                Seek();
                break;
        }

        UpdateAppearance();
    }

    protected override void OnDisable() => m_chars.ForEach(portrait => portrait.OnSelected -= OnCharClickedDirectly);

    private static void PlayNotch() => SoundController.instance.PlaySound(Sounds.CharacterSelect);

    private CharSelectionButton SpawnPortrait(CharCamBooth booth, int index)
    {
        var portrait = World.Spawn(m_charPrefab, content.Owner).Get<CharSelectionButton>();
        portrait.Init(booth);
        // Must equal the index in m_chars, because RecalculateClosest and clicks use the Id to
        // look portraits up there.
        portrait.Id = index;
        portrait.OnSelected += OnCharClickedDirectly;
        return portrait;
    }

    /// <summary>
    /// The portraits' positions, which TargetX reads, are settled only once the layout has run, so
    /// the snap waits for the end of the frame. The look is updated here because an IDLE row does
    /// not do it.
    /// </summary>
    private IEnumerator<Wait> SnapOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        SnapToCurrentClosest();
        UpdateAppearance();
    }

    private void OnCharClickedDirectly(int index)
    {
        // A drag that ends on a portrait is no choice of it. The distance is the sum of each
        // frame's movement, so going back and forth counts in full.
        if (IsSlow && m_lastDragDistance < LongestTapDrag)
        {
            SetToSeekClosestID(index);
        }
    }

    private void ScrollBy(int step)
    {
        SetToSeekClosestID(m_closestID + step);
        PlayNotch();
    }

    private void SetToSeekClosestID(int index)
    {
        PlayNotch();
        // Clamped, so a step past either end seeks the end portrait again.
        m_closestID = Math.Clamp(index, 0, m_chars.Count - 1);
        m_state = SEEKING;
    }

    private void SeekClosestIfSlow()
    {
        if (IsSlow)
        {
            // Stops the scroll view's own glide, which would pull against the seek.
            m_scrollrect.Velocity = Vector2.Zero;
            RecalculateClosest();
            m_state = SEEKING;
        }
    }

    private void RecalculateClosest()
    {
        m_closestID = m_chars.MinBy(DistanceToSnap)!.Id;
        // Measured against the last resting place, so a row that falls back to the same portrait
        // makes no sound.
        if (m_closestID != m_prevClosestID)
        {
            PlayNotch();
        }
    }

    private void Seek()
    {
        // Covers a share of what is left, so it slows as it nears. With a delta of 0.02 the share
        // is 0.1, and content at -300 bound for -600 moves to -330.
        HoldContentAt(Maths.Lerp(content.AnchoredPosition.X, TargetX, Time.Delta * SeekRate));
        if (MathF.Abs(content.AnchoredPosition.X - TargetX) > ERR)
        {
            return;
        }

        SnapToCurrentClosest();
        m_state = IDLE;
        UpdateArrows();
        if (m_closestID != m_prevClosestID)
        {
            PassSelectionOn();
            m_prevClosestID = m_closestID;
        }
    }

    private void PassSelectionOn()
    {
        m_currChar?.Deselect();
        m_currChar = Closest;
        m_currChar.Select();
        // Cuts off the previous girl's voice, so that two do not overlap when the choice changes
        // quickly.
        if (m_ahSource.Exists() && m_ahSource.IsPlaying)
        {
            m_ahSource.Stop();
        }

        m_ahSource = SoundController.instance.PlaySound(Sounds.CharacterSelectAh);
    }

    private void SnapToCurrentClosest() => HoldContentAt(TargetX);

    private void HoldContentAt(float x)
    {
        m_scrollrect.Velocity = Vector2.Zero;
        content.AnchoredPosition = content.AnchoredPosition.WithX(x);
    }

    private void UpdateArrows()
    {
        m_leftArrow.UpdateClosestID(m_closestID);
        m_rightArrow.UpdateClosestID(m_closestID);
    }

    private void UpdateAppearance()
    {
        // The distance between neighbours, taken from the first two. It is 0 for a lone portrait,
        // and then SetPlacesAway is skipped to avoid dividing by it.
        var pitch = m_chars.Count > 1 ? MathF.Abs(m_chars[1].Owner.Position.X - m_chars[0].Owner.Position.X) : 0;
        foreach (var portrait in m_chars)
        {
            var distance = DistanceToSnap(portrait);
            var screens = distance / Screen.Width;
            // On the snap point the scale is 1.35, and a quarter of a screen away it is 0.8.
            // Proximity falls more slowly: 0.5 at that quarter and 0 from half a screen on.
            var scale = Maths.Lerp(m_maxBtnScale, m_minBtnScale, screens * 4);
            portrait.Owner.LocalScale = new Vector3(scale, scale, 1);
            portrait.SetProximity(Maths.Clamp01(1 - screens * 2));
            if (pitch > 0)
            {
                portrait.SetPlacesAway(distance / pitch);
            }
        }
    }

    private float DistanceToSnap(CharSelectionButton portrait) =>
        MathF.Abs(snapTo.Position.X - portrait.Owner.Position.X);
}
