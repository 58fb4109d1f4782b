/// <summary>Where a hanging chair's girl has got to with her tea.</summary>
public enum HangingChairState
{
    NoGirl,
    EquipAnimations,
    Idle,
    GettingTeaAnimations,
    SittingWithTea,
    DrinkingTea,
    RemovingTea,
    InDialog,
    Swing,
}
