/// <summary>The hanger that comes down with her hero costume whenever she is not wearing it.</summary>
public sealed class DressUpGirlCostumeObj : Component, IColliderPointerHandler
{
    // Shares of the screen's width.
    private const float PlaceOnWideScreen = 3f / 4;
    private const float PlaceOnNarrowScreen = 5f / 6;

    public required DressUpController dressUpController;
    public required SpriteRenderer objRenderer;
    public required DressUpCostumeObjAnimator animator;
    public required AudioClip costumeSelectedSound;
    public required List<GirlCostume> girlsCostumes;

    private Sprite? currentGirlCostume;
    /// <summary>
    /// What the hanger shows now. SetContainsCostume compares against it to tell a real change from
    /// a repeat.
    /// </summary>
    private bool objContainsCostume;
    private bool dressUpOver;

    private static GirlTypes Girl => TempDataManager.instance.SelectedGirlForActivity;

    /// <summary>
    /// Needs the girl to be chosen already, as both the picture and the check depend on her.
    /// </summary>
    public void Init()
    {
        var place = DressUpController.IsWideScreen ? PlaceOnWideScreen : PlaceOnNarrowScreen;
        // Only X changes; the height belongs to the animator. A narrow screen 1200 pixels wide
        // puts the hanger at pixel 1000.
        Owner.Position = Owner.Position with { X = Camera.Main!.ScreenToWorld(new Vector2(Screen.Width * place, 0)).X };
        // A girl missing from the list gives a default GirlCostume, whose picture is null, and not
        // an exception.
        currentGirlCostume = girlsCostumes.Find(costume => costume.girlType == Girl).costumeImg;
        (objContainsCostume, objRenderer.sprite) = (false, null);
        // The state was just reset to empty, so the hanger comes down if she is without her
        // costume and otherwise stays above the screen.
        UpdateObjState();
    }

    public bool GirlContainsCostumeCheck() => AnimalSkinsManager.instance.GirlContainsCostume(Girl);

    public void UpdateObjState() => SetContainsCostume(!GirlContainsCostumeCheck());

    public void SetContainsCostume(bool contains)
    {
        // A repeated request must not restart the move; UpdateObjState is called after each change
        // of clothes.
        if (contains == objContainsCostume)
        {
            return;
        }

        objContainsCostume = contains;
        // The picture goes as the hanger starts to rise, so it leaves empty.
        objRenderer.sprite = contains ? currentGirlCostume : null;
        if (contains)
        {
            animator.MoveDown(useAnimation: true);
        }
        else
        {
            animator.MoveUp(useAnimation: true);
        }
    }

    /// <summary>
    /// Taps are ignored once she is leaving, and an empty hanger only answers with a sound.
    /// Otherwise the costume goes on her first and the hanger is emptied after.
    /// </summary>
    public void OnColliderDown()
    {
        if (dressUpOver)
        {
            return;
        }

        if (!objContainsCostume)
        {
            SoundController.instance.PlaySound(Sounds.NotEnough);
            return;
        }

        SoundController.instance.PlaySound(costumeSelectedSound, Owner.Position.X, loop: false);
        dressUpController.AddCostumeToGirl();
        SetContainsCostume(false);
    }

    /// <summary>
    /// Raises the hanger whatever it holds and shuts out taps for the rest of the visit.
    /// </summary>
    public void DressUpOver()
    {
        dressUpOver = true;
        animator.MoveUp(useAnimation: true);
    }

    protected override void OnCreate() => animator.MoveUp(useAnimation: false);
}
