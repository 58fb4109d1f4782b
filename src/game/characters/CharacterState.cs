/// <summary>What a girl or the cat is doing.</summary>
public enum CharacterState
{
    None = 0,
    Walking = 1,
    Running = 2,
    Waiting = 3,
    Dragging = 4,
    GetBackUp = 5,
    Talking = 6,
    InToy = 7,
    Eating = 8,
    InPod = 9,
    Sleeping = 10,
    PhysicsTakeOver = 11,
    MidAir = 12,
    ShowAffection = 13,
    InBed = 14,
    WaitingForFood = 15,
    StopForFood = 16,
    Teleported = 17,
}
