namespace Moonvale.Content;

/// <summary>The cat of the room, and the effects that go with her.</summary>
public static class RoomCat
{
    private const int EffectOrder = 10;

    public static SceneObject Template() => Build("Cat", skin: null);

    /// <summary>The portal cat, hatched: a cat of her own, in her own fur, whom the house's seekers pass by.</summary>
    public static SceneObject PortalCat() => Build(ObjectNames.PortalCat, CatRig.PortalCatSkin);

    private static SceneObject Build(string name, string? skin)
    {
        var root = new SceneObject(name).Tagged(AnimalBehaviourBase.TAG_FILTER).With(new Body(), new ScaleByZ());

        // The holder is what turns, and what a see-through girl takes along while she pets her.
        var holder = root.Child("Holder");
        var puppet = holder.Child("Skeleton").AddSkeleton(CatRig.Data, skin: skin);
        var touchArea = root.Child("TouchCollider");
        var cat = root.Add(new CatBehaviour
        {
            moveForce = 6.25f,
            walkStuckSpeedThreshold = 0.2f,
            walkStuckTimeout = 1.5f,
            animList = root.Add(new AnimalAnimationsList { skeleton = puppet, animationsData = CatAnimations.Data }),
            changeDirectionTransform = holder,

            // At this height the sphere touches the sloping floor just when her paws do.
            animalCollider = root.Add(new SphereCollider { Radius = 0.3f, Center = new(0, 0.319f, 0) }),
            touchCollider = touchArea.Add(new BoxCollider2D { Size = new(1.6f, 1.6f), Offset = new(0, 0.65f) }),
            coolDownTimer = root.Add(new CoolDownTimer()),
            jump = root.Add(new AnimalJump { jumpSpeed = 1.5f, jumpHeight = 1, groundedEffect = LandingDust }),
            sleep = root.Add(new AnimalSleep { timer = root.Countdown(y: 1.75f, changeParent: false) }),
            teleport = root.Add(new AnimalTeleport { particles = MoonDust }),
            catPetAnimation = root.Add(new AnimalPetAnimation { girlSlotsSeparationData = GirlRig.FarArmInFront }),
        });

        touchArea.Add(new Collideable { touchable = cat });
        return root;
    }

    /// <summary>Small clouds that roll away from under her paws.</summary>
    public static SceneObject LandingDust()
    {
        var dust = ParticlePresets.Puff(Art.Sprite("effects/puff")).Colored(Palette.Cream, Palette.Lilac);
        (dust.burst, dust.area, dust.radius) = (7, new Vector2(1.1f, 0), (0, 0.05f));
        (dust.size, dust.speed, dust.lifetime) = ((0.25f, 0.42f), (0.4f, 1.2f), (0.3f, 0.5f));
        dust.sortingOrder = EffectOrder;
        return new SceneObject("Cat dust").With(dust.Then(AfterParticles.Destroy));
    }

    /// <summary>The lilac cloud and the stars in which she vanishes and appears.</summary>
    public static SceneObject MoonDust()
    {
        var stars = ParticlePresets.Burst(Art.Sprite("effects/star"), Art.Sprite("effects/sparkle"))
            .Colored(Palette.Gold, Color.White, Palette.Aqua);
        var cloud = ParticlePresets.Puff(Art.Sprite("effects/puff")).Colored(Palette.Lilac, Color.Rgb(0xB9A7E8));
        (stars.speed, stars.sortingOrder, stars.lifetime) = ((2.5f, 6), EffectOrder + 1, (0.8f, 1));
        (cloud.size, cloud.lifetime) = ((0.6f, 1), (0.35f, 0.6f));

        var effect = new SceneObject("Cat teleport").With(stars.Then(AfterParticles.Destroy));
        effect.Emitter("Cloud", cloud, y: 0.5f, order: EffectOrder);
        return effect;
    }
}
