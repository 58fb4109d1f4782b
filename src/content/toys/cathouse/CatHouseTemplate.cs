/*
 * Builds the cat house as one scene object. Make sets up the toy with its touch area and landing
 * points, then adds the animator, the spawner and the controller, and passes them to the house
 * through Furnish. Activities follows, because the states it builds read the controller and the
 * cat's parent from the house. The states also share helpers: sleep and play use the same jump,
 * and play is given the walk state. build.Build comes last, when the whole tree is in place.
 */
namespace Moonvale.Content;

/// <summary>The cat house: the cottage on the left, the tower on the right, and a mat for guests before them.</summary>
public static class CatHouseTemplate
{
    /// <summary>
    /// Used twice: for the point where the guest's walk ends, and for the cat's place beside her,
    /// which is 0.75 further right at x 0.7. Moving the guest here moves both.
    /// </summary>
    private const float GuestX = -0.05f;
    private const float GuestZ = -0.9f;

    // As x and depth, all inside the trigger: her own coming back into it would count as company.
    private static readonly Vector2[] WalkSpots =
        [new(-1.3f, -0.75f), new(-0.45f, -0.3f), new(0, -1.05f), new(0.85f, -0.7f), new(1.7f, -0.85f)];

    public static SceneObject Make(ToyBuilder build)
    {
        var root = build.Root;
        // Stands on the floor well in front of the house, and serves as the remove target of each
        // pet toy that the factory below makes.
        var exit = build.OnFloor(root, "Exit", 0.9f, -3);
        var house = build.Toy(
            new CatHouse { toyForAnimalOnlyEquip = true, walkingRemove = true, notUseJumpAfterWalk = true },
            snap: Vector2.Zero,
            touch: ToyBuilder.Area(4.9f, 3.7f, bottom: -0.6f),
            walkIn: new(GuestX, GuestZ),
            pet: new(
                paws => new ToyForAnimalBase { useToyObj = false, animalRemoveTarget = exit, animalEquipTarget = paws },
                Vector2.Zero));
        // A guest lands where she walked to, and the cat goes in at the cottage's door.
        house.toySnapPosition.LocalPosition = house.WalkingEndPosition.LocalPosition;
        // The height is worked out from the depth, so that the point lies on the floor at depth
        // -0.6. Change both uses of the depth together, or the cat floats or sinks.
        house.Adapter.animalEquipTarget.At(1, RoomBase.GetYFromZ(-0.6f), -0.6f);

        // Tall enough for her leap onto the perch.
        var trigger = root.GetInChildren<CollisionDetector>().Owner.Get<BoxCollider>();
        (trigger.Size, trigger.Center) = (trigger.Size + Vector3.UnitY * 4, trigger.Center + Vector3.UnitY * 2);
        // One unit narrower than the place. It is a trigger, so it marks the ground by its tag and
        // does not push anything away.
        root.Child("NoStanding", z: -1.2f).Tagged(RoomTags.NoStanding)
            .Add(new BoxCollider { Size = new(build.Place.Width - 1, 3, 2), IsTrigger = true });

        var animator = root.Add(Animator(build.Skeleton(CatHouseRig.Data)));
        var spawnPoint = build.OnFloor(root, "Cat spawn", 1.2f, -2.6f);
        var spawner = root.Add(new CatSpawner { catPrefab = RoomCat.Template });

        // She scales herself by depth, so her parent takes the house's own scale off again.
        var catParent = root.Child("Cat parent").Scaled(1 / ScaleByZ.ScaleAtZ(build.Place.Z));
        // Created before its states, since they take the controller from the house. Its list is
        // filled only after Furnish, further down.
        var controller = root.Add(new CatHouseCatController());
        house.Furnish(new CatHouseParts
        {
            Animator = animator,
            SpawnPoint = spawnPoint,
            Spawner = spawner,
            CatParent = catParent,
            Controller = controller,
        });
        // Must stay below Furnish: Activities reads house.catController and hangs points under
        // house.inHouseCatParent.
        controller.states = Activities(build, house);
        return build.Build();
    }

    private static CatHouseAnimator Animator(Puppet art)
    {
        // Far enough back for the cat to pass behind a guest.
        art.Owner.At(z: 0.3f);
        // The idle loops on track 1 from the start, which leaves track 0 to the clips that the cat
        // sets off.
        art.Player.Play(1, CatHouseRig.Idle, loop: true);
        return new CatHouseAnimator
        {
            skeletonAnimation = art,
            animations =
            [
                new(CatHouseAnimationType.BottomToy1, CatHouseRig.BottomToy1),
                new(CatHouseAnimationType.BottomToy2, CatHouseRig.BottomToy2),
                new(CatHouseAnimationType.TopToy, CatHouseRig.TopToy),
                new(CatHouseAnimationType.BedUse, CatHouseRig.BedUse),
            ],
        };
    }

    /// <summary>
    /// Makes the four states and returns them in the order idle, walk, sleep, play. The jump is a
    /// helper and not a state, so it is left out of the array.
    /// </summary>
    private static CatHouseState[] Activities(ToyBuilder build, CatHouse house)
    {
        var root = build.Root;
        var jump = root.Add(new CatHouseJumpAnim
        {
            jumpSpeed = 1.8f,
            jumpHeight = 0.8f,
            groundedEffect = RoomCat.LandingDust,
        });
        var idle = root.Add(new CatHouseIdle
        {
            stateName = CatHouseStateName.Idle,
            canBeStopped = true,
            catRemoveAllowed = true,
            houseCat = house.catController,
        });
        // Each spot gets its index in WalkSpots as its number, so the first, at x -1.3, is 0.
        // Reordering the list renumbers the spots.
        var walk = root.Add(new CatHouseWalk
        {
            stateName = CatHouseStateName.Walking,
            canBeStopped = true,
            catRemoveAllowed = true,
            walkSpeed = 0.5f,
            walkPositions =
                [.. WalkSpots.Select((at, i) => new WalkPosition(i, build.OnFloor(root, "Walk spot", at.X, at.Y)))],
        });
        var pivot = root.Child(ObjectNames.CatHouseTimer, -1.32f, 2.95f);
        var sleep = root.Add(new CatHouseSleep
        {
            stateName = CatHouseStateName.Sleep,
            sleepInterval = 40,
            sleepingTime = 60,
            bedFrontPosition = Inside("Bed front", -1.24f, 0.24f, -0.15f),
            sleepingPosition = Inside("Bed", -1.27f, 0.28f, -0.1f),
            sleepingEndPosition = Inside("Out of bed", -0.4f, RoomBase.GetYFromZ(-0.8f), -0.8f),
            pivot = pivot,
            timer = pivot.Countdown(changeParent: false),
            jumpAnimation = jump,
            catHouse = house,
        });
        var play = root.Add(new CatPlayState
        {
            stateName = CatHouseStateName.Play,
            walkingAroundGirlSpeed = 90,
            customMovementSpeed = 0.9f,
            playWithHousePos = build.OnFloor(root, "Bottom toys", 1.3f, -0.45f),
            playWithHouseTopPos = Inside("Perch", 1.58f, 1.85f, -0.1f),
            playWithCharacterPos = build.OnFloor(root, "Beside guest", GuestX + 0.75f, GuestZ - 0.05f),
            catHouse = house,
            catWalk = walk,
            catController = house.catController,
            catJump = jump,
        });
        return [idle, walk, sleep, play];

        // Takes a place in the root's own units but hangs it under the cat's parent. Going through
        // world space keeps the point where the numbers say, even though that parent has a scale
        // of its own; setting the local position instead would shift it.
        SceneObject Inside(string name, float x, float y, float z)
        {
            var point = house.inHouseCatParent.Child(name);
            point.Position = root.ToWorld(new Vector3(x, y, z));
            return point;
        }
    }
}
