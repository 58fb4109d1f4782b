/// <summary>What a thought bubble shows: the index of its icon.</summary>
public enum MindBubbleState
{
    BabyEat = 0,
    AdultEat = 1,
    Poop = 2,
    Growup = 3,
    Love = 4,
    Heart = 5,
    Happy = 6,
}
