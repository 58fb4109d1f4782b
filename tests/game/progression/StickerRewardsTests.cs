/*
 * Each test builds the little it needs by hand, as a data object or a component on a bare canvas,
 * acts on it twice or reads it twice, and checks that the second time changes nothing. The
 * constructor initialises the saved data first, because the merge values are read from it. Gift
 * box, sticker and star are driven by calling their pointer or touch handlers directly, with
 * events counted in local variables, and Run then gives their animations time to end.
 */
using Vexaloom;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The sticker rewards, the collectable star and the merge game's saved values, which no scene has.</summary>
public sealed class StickerRewardsTests : BareRoomTest
{
    public StickerRewardsTests() => SavedData.Init();

    [GameFact]
    public void The_merge_values_are_read_once_as_saved_and_each_change_is_saved_under_its_own_key()
    {
        // These must be saved before Instance is first used, since the manager takes its values
        // then. The high score is left unset and so reads as 0, while the 1 reads as true.
        SavedData.SetInt("MergeMinigameLevel", 4);
        SavedData.SetInt("IsMergeTutorialComplete", 1);
        var merges = MergeDataManager.Instance;
        Assert.Equal((4, 0, true), (merges.MergeGameLevel, merges.MergesHighscore, merges.IsMergeTutorialComplete));

        // This 9 goes past the manager, whose setter then replaces it with 5. The high score's key
        // ends in an s that the property name lacks.
        SavedData.SetInt("MergeMinigameLevel", 9);
        merges.MergesHighscore = 120;
        merges.MergeGameLevel = 5;
        Assert.Same(merges, MergeDataManager.Instance);
        Assert.Equal((5, 120), (SavedData.GetInt("MergeMinigameLevel"), SavedData.GetInt("MergesHighscores")));
    }

    [GameFact]
    public void The_rewards_map_is_built_on_first_use_where_the_first_entry_for_a_girl_counts()
    {
        LockedEggRewardAnimal first = new() { animalType = CowGirl, requiredStickersCount = 3 };
        var data = new EggRewardsData
        {
            lockedAnimals =
                [first, new() { animalType = CowGirl, requiredStickersCount = 8 }, new() { animalType = DogGirl }],
        };
        var map = data.LockedAnimals;
        // Emptying the source after the first read proves that the map is kept: it still has two
        // girls. Of CowGirl's two entries, with 3 and 8 stickers, the first one counts.
        data.lockedAnimals = [];
        Assert.Equal((2, 3), (data.LockedAnimals.Count, data.LockedAnimals[CowGirl].RequiredStickerCount));
        Assert.Same(map, data.LockedAnimals);
    }

    [GameFact]
    public void A_saved_collection_keeps_its_flags_and_stickers_and_one_without_stickers_reads_as_none()
    {
        var record = new EggRewardsPlayerData { IsEggUnlocked = true, CollectedStickers = [true, false, true] };
        var again = Json.Read<EggRewardsPlayerData>(Json.Write(record));
        Assert.Equal((true, false), (again.IsEggUnlocked, again.IsEggSpawned));
        Assert.Equal([true, false, true], again.CollectedStickers);
        // Assert.Empty fails on null, so a record without the field must yield an empty
        // collection.
        Assert.Empty(Json.Read<EggRewardsPlayerData>("{\"IsEggSpawned\": true}").CollectedStickers);
    }

    /// <summary>
    /// Both cases end in Locked, so it is the number of gifts that tells them apart: the open box
    /// gives on the first click and is locked for the second.
    /// </summary>
    [GameTheory]
    [InlineData(true, 1, EggGiftBox.GiftBoxState.Locked)]
    [InlineData(false, 0, EggGiftBox.GiftBoxState.Locked)]
    public void A_gift_box_gives_its_girl_once_and_only_when_it_was_open(
        bool unlocked, int gifts, EggGiftBox.GiftBoxState after)
    {
        var box = GiftBox();
        var given = new List<GirlTypes>();
        box.OnGiftBoxClick += (girl, _) => given.Add(girl);
        box.Init(new LockedEggRewardAnimal { animalType = MouseGirl }, unlocked, Vector3.Zero);
        Assert.Equal(!unlocked, box.lockImage.ActiveSelf);
        box.OnPointerClick(new PointerEvent());
        box.OnPointerClick(new PointerEvent());
        Assert.Equal((gifts, after), (given.Count, box.CurrentState));
        Assert.Equal(4, box.MoveToInitPosPath.Count);
    }

    [GameFact]
    public void A_sticker_flies_out_once_however_often_it_is_tapped_and_then_tells_its_place()
    {
        var holder = Canvas.Box("Sticker");
        var sticker = holder.Owner.Add(new CollectableSticker
        {
            sticker = holder.Image("Picture", (Sprite?)null),
            glowEffect1 = holder.Box("Glow1").Owner,
            glowEffect2 = holder.Box("Glow2").Owner,
        });
        // Place and count are the last two arguments of Init, 2 and 5, and must come back
        // unchanged in the event.
        var told = new List<(int, int)>();
        sticker.OnStickerClick += (_, index, count) => told.Add((index, count));
        sticker.Init(new LockedEggRewardAnimal { animalType = MouseGirl }, new Vector3(300, 200, 0), 2, 5);
        sticker.OnPointerClick(new PointerEvent());
        sticker.OnPointerClick(new PointerEvent());
        // Both taps arrive before any time has passed, so the second meets a sticker that is still
        // on its way. After a second the event has come once and the holder is inactive.
        Run(1);
        Assert.Equal([(2, 5)], told);
        Assert.False(holder.Owner.ActiveSelf);
    }

    [GameFact]
    public void The_star_is_collected_by_its_first_touch_alone()
    {
        var star = World.Create("Star");
        var collectable = star.Add(new CollectableStar { glow = star.Picture("Glow", null) });
        var touched = 0;
        collectable.OnTouched += () => touched++;
        collectable.EnableAnimations();
        collectable.OnTouch(new VexaTouch(Vector2.Zero, Eye));
        collectable.OnTouch(new VexaTouch(Vector2.Zero, Eye));
        Run(1);
        // The first touch must switch off interaction as well as raise the event, and the glow
        // must have faded out completely by then.
        Assert.Equal((1, false, 0f), (touched, collectable.isInteractable, collectable.glow.Alpha));
    }

    /// <summary>
    /// Supplies the parts that the box works with before any test calls Init. The locked position
    /// lies 400 to the left of the box, which gives the path back to the start some distance to
    /// cover.
    /// </summary>
    private EggGiftBox GiftBox()
    {
        var box = Canvas.Box("GiftBox");
        return box.Owner.Add(new EggGiftBox
        {
            eggImage = box.Image("Egg", (Sprite?)null),
            giftBoxTop = box.Box("Top").Owner,
            lockImage = box.Box("Lock").Owner,
            lockedPosition = box.Box("Locked").At(-400, 0).Owner,
        });
    }
}
