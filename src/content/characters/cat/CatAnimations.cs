using static Moonvale.Content.CatClips;

namespace Moonvale.Content;

/// <summary>Which of the cat's clips serves for what.</summary>
public static class CatAnimations
{
    public static readonly AnimalAnimationsData Data = new()
    {
        Sit = new(Sit),
        Stand = new(Stand),
        Walk = new(Walk),
        JumpFull = new(JumpFull),
        Happy1 = new(Petted),
        Happy2 = new(Meow),
        Jump = new(new(JumpBegin), new(JumpInAir), new(JumpEnd)),
        PlayWithTopHouseToy = new(new(SpotFish), new(BatFish)),
        PlayWithBottomHouseToy = [new(BoxMouse), new(PounceOnYarn)],
        Idle = new() { refAni = [LookAround, Wash, Stretch, ChaseTail, Knead] },
        Happy = new() { refAni = [Bounce] },
        Sad = new() { refAni = [Sulk] },
        Sleep = new() { refAni = [SleepCurled, SleepSprawled] },
        InAir = new() { refAni = [Dangle, Paddle] },
    };
}
