/*
 * Assigns the clips of CatClips to the roles in AnimalAnimationsData, so that code can ask for a
 * role without knowing the cat's own clips.
 */
using static Moonvale.Content.CatClips;

namespace Moonvale.Content;

/// <summary>Which of the cat's clips serves for what.</summary>
public static class CatAnimations
{
    /// <summary>
    /// Roles with refAni take a list, which can grow by adding clips. The jump is given twice:
    /// whole as jumpFull, and as begin, in air and end, in that order.
    /// </summary>
    public static readonly AnimalAnimationsData Data = new()
    {
        sit = new(Sit),
        stand = new(Stand),
        walk = new(Walk),
        jumpFull = new(JumpFull),
        happy01 = new(Petted),
        happy02 = new(Meow),
        jump = new(new(JumpBegin), new(JumpInAir), new(JumpEnd)),
        playWithTopHouseToy = new(new(SpotFish), new(BatFish)),
        playWithBottomHouseToy = [new(BoxMouse), new(PounceOnYarn)],
        idle = new() { refAni = [LookAround, Wash, Stretch, ChaseTail, Knead] },
        happy = new() { refAni = [Bounce] },
        sad = new() { refAni = [Sulk] },
        sleep = new() { refAni = [SleepCurled, SleepSprawled] },
        inAir = new() { refAni = [Dangle, Paddle] },
    };
}
