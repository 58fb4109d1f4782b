/// <summary>The cat's home. She uses only its pet adapter, so the toy itself stays free for a visiting girl.</summary>
public sealed partial class CatHouse : ToyBase
{
    public static bool debugStates;

    public bool showStatesLogs;

    private SceneObject? startCatParent;

    /// <summary>From the end of her jump in to the start of her jump out.</summary>
    private CatBehaviour? cat;

    // For visits.
    /// <summary>The cat has no time for her, so she stays for the usual time in a toy.</summary>
    public bool playGirlWithoutCatAnim { get; set; }

    // Handed over whole by Furnish, which its template calls as it builds them around it, before it wakes.
    public CatHouseParts Parts { get; private set; } = null!;

    public SceneObject catSpawnPosition => Parts.SpawnPoint;

    public CatSpawner catSpawner => Parts.Spawner;

    public CatHouseCatController catController => Parts.Controller;

    public CatHouseAnimator houseAnimator => Parts.Animator;

    public SceneObject inHouseCatParent => Parts.CatParent;

    public CatHouseAnimator SpineAnimator => houseAnimator;

    public void Furnish(CatHouseParts parts) => Parts = parts;

    public ToyForAnimalBase Adapter => toyForAnimal!;

    public bool CatInToy() => cat is not null;

    public override void OnTouch(VexaTouch touch)
    {
        base.OnTouch(touch);
        if (Adapter.State != ToyState.Removing)
        {
            cat?.Touch = touch;
        }
    }

    /// <summary>Girls stroll in only while the cat is at home, and any company makes her stay longer.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (CatInToy())
        {
            catController.AddCatStatesToComplete();
            base.OnTriggerEnter(other);
        }
    }

    public override bool EquipToy(IToyAnimal animal, bool selfEquipped)
    {
        if (!base.EquipToy(animal, selfEquipped))
        {
            return false;
        }

        // It is still there if she was swiped out of her last jump in.
        Adapter.OnAnimalEquipped -= CatEquipped;
        Adapter.OnAnimalEquipped += CatEquipped;
        return true;
    }

    public void RemoveCat()
    {
        AnimalRemoved();
        Adapter.BeginRemove();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        catSpawner.Initialize(catSpawnPosition.Position);
    }

    protected override void OnEnable() => debugStates = showStatesLogs;

    protected override void OnStart() => catController.Init(this);

    private void CatEquipped()
    {
        hoverFeedback?.animalsHoverAllowed = false;
        Adapter.OnAnimalEquipped -= CatEquipped;
        Adapter.OnAnimalBeginRemove += BeginAnimalRemoveDetected;
        cat = (CatBehaviour)Adapter.Animal!;
        startCatParent = cat.Owner.Parent;
        cat.Owner.SetParent(inHouseCatParent);
        catController.CatEquipped(cat, startNextState: !HasGuest);
        if (HasGuest)
        {
            StartCatInteractionWithGirl();
        }
    }

    private void BeginAnimalRemoveDetected()
    {
        catController.CatRemoved();
        AnimalRemoved();
    }

    private void AnimalRemoved()
    {
        Adapter.OnAnimalBeginRemove -= BeginAnimalRemoveDetected;
        LetGirlPassThroughCat(false);
        cat?.Owner.SetParent(startCatParent);
        cat = null;
        hoverFeedback?.animalsHoverAllowed = true;
    }
}
