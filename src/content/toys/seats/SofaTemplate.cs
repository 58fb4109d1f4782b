/*
 * Builds the sofa as one stirring puppet shared by two cushioned seats, each of which can also
 * take the cat.
 */
namespace Moonvale.Content;

/// <summary>The sofa of the living room, for two girls or a girl and the cat.</summary>
public static class SofaTemplate
{
    public static SceneObject Make(ToyBuilder b)
    {
        // Both seats play on this puppet. The idle moves only tassels and glint, and the dips only
        // cushions and pillows, so they never pull at the same part.
        var puppet = b.Skeleton(SofaRig.Data).Stirring(SofaRig.Idle);
        b.ForTwo(
            new Sofa { changeHoversScaleAfterEquip = true, afterEquipHoversScale = 0.04f },
            snap: new(0.92f, 0.9f),
            size: new(2.25f, 2.9f),
            facing => Seating.Cushioned(puppet, facing == Direction.Right ? SofaRig.DipLeft : SofaRig.DipRight),
            pet: x => new(CatsPlace, new(x, 0.92f)));
        return b.Build();
    }

    private static SitOrSleepAnimalToy CatsPlace(SceneObject paws) => new()
    {
        animalEquipTarget = paws,
        useSit = true,
        sitTime = 6,
        useSleep = true,
        sleepDuration = 12,
        characterCanBeRemovedManually = true,
        characterCanBeTeleportedOut = true,
    };
}
