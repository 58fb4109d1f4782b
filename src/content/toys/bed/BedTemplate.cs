namespace Moonvale.Content;

/// <summary>The floating bed of the bedroom, with room for one girl and for the cat at her feet.</summary>
public static class BedTemplate
{
    // Drawn a little smaller than its files, so that the alcove keeps room for the nightstand by the headboard. The
    // sleepers are not scaled with it: she is as tall in bed as out of it.
    private const float Size = 0.85f;

    public static SceneObject Make(ToyBuilder b)
    {
        // Sleepers become its children, and would be scaled for their depth twice.
        b.DepthScale.ignoreScaleByZ = true;

        var floating = b.Root.Child("Floating");
        floating.Child("Art").Scaled(Size).AddSkeleton(BedRig.Back, BedRig.Dreaming);
        floating.Child("Front", z: ToyBuilder.FrontDepth).Scaled(Size).AddSkeleton(BedRig.Front, BedRig.Drifting);
        floating.Emitter("Stardust", Stardust(), y: 0.4f * Size);

        var bed = new LevitatingBed
        {
            bedType = BedType.FloatingBed,
            timers = [floating.Countdown(x: -0.2f, y: 4.45f * Size, changeParent: false)],
            animalPositions = [floating.Child("Lying place", -0.5f, 1.54f * Size, ToyBuilder.SeatDepth)],
            animals = [null],
            jumpHeight = 1.5f,
            bed = floating,
            bedShadow = b.Root.Picture("Shadow", Art.Sprite("toys/bed-shadow"), z: 0.05f).Scaled(Size),
            levitationYOffset = 0.25f,
            levitatingTime = 1.6f,
            shadowMinFade = 0.5f,
            autoStart = true,
            sleepingRotation = new Vector3(0, 0, -76),
            sleepRotationTime = 0.4f,
        };
        b.Item(bed, touch: ToyBuilder.Area(4.2f * Size, 3.4f * Size), forCat: true);

        var nap = b.PetPlace(Nap, snap: new Vector2(-1.25f, 1.48f) * Size);
        bed.Furnish(nap);
        nap.animalEquipTarget.SetParent(floating);
        nap.animalEquipTarget.LocalPosition -= Vector3.UnitZ * 0.05f;
        return b.Build();
    }

    private static SitOrSleepAnimalToy Nap(SceneObject paws) => new()
    {
        animalEquipTarget = paws,
        useSleep = true,
        sleepDuration = 15,
        characterCanBeTeleportedOut = true,
    };

    private static Particles Stardust()
    {
        var dust = ParticlePresets.Sparkle(3.2f, 0.5f, Art.Sprite("effects/sparkle"), Art.Sprite("effects/star"))
            .Colored(Palette.Gold, Color.White);
        (dust.perSecond, dust.size, dust.gravity) = (5, (0.14f, 0.28f), 0.8f);
        return dust;
    }
}
