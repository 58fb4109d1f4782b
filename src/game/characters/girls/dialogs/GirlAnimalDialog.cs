/// <summary>A girl petting the cat, until the petting is done or either is taken away.</summary>
public class GirlAnimalDialog
{
    private const int Running = 0;
    private const int Completed = 1;

    public int state;
    public DialogType dialogType;

    // Both set by Init, which its owner calls before anything else.
    private GirlBehaviourBase girl = null!;
    private IAnimal animal = null!;

    public void Init(GirlBehaviourBase girl, IAnimal cat, float angle)
    {
        (dialogType, this.girl, animal) = (DialogType.Short, girl, cat);
        cat.ChangeDirection(girl.Owner.Position.X < cat.ObjTransform.Position.X ? Direction.Left : Direction.Right);
        cat.PlayCatPetAnimation(girl, DialogCompleted);
        StartDialog();
    }

    public void Update()
    {
        if (state == Running
            && (animal.CharacterState != CharacterState.Talking || girl.State != CharacterState.Talking))
        {
            StopDialog();
        }
    }

    public void StopDialog()
    {
        animal.StopCatPetAnimation();
        DialogCompleted();
    }

    protected virtual void StartDialog() => state = Running;

    protected virtual void DialogCompleted()
    {
        state = Completed;
        girl.OnDialogEnd();
        animal.OnDialogEnd();
    }

    protected virtual DialogType GetDialogType() => Enum.GetValues<DialogType>().GetRandomItemFromList();
}
