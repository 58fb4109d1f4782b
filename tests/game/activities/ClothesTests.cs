/*
 * Checks how clothes are put on, displaced, drawn, cached, saved and unloaded. Fitting dresses a
 * new puppet through a wardrobe of its own, while Save and Shown go through the stored clothing
 * instead, which InitializeAnimalItemSkins must turn into skins before Shown can draw it. Results
 * are read back with Showing and IsMasked from what the skeleton's slots really hold, and compared
 * with the wardrobe, the player data or the skin cache. Those managers are shared by all the
 * puppets in a test, so one girl's change can affect another's clothes.
 */
using Moonvale.Content;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class ClothesTests : EngineTest
{
    private const GirlTypes Flower = GirlTypes.FlowerGirl;
    private const GirlTypes Fox = GirlTypes.FoxGirl;

    private readonly ClothSkinsManager clothes;

    public ClothesTests()
    {
        // The saved data and the catalogue are set up before the skins manager is added to the
        // world.
        SavedData.Init();
        ClothesCatalogue.Register();
        clothes = World.Create("Clothes").Add(ClothesSetup.SkinsManager());
    }

    /// <summary>
    /// Looked up at each use, so that no test holds on to an instance from an earlier moment.
    /// </summary>
    private static AnimalSkinsManager Skins => AnimalSkinsManager.instance;

    private static ClothSkinsCacheManager Cache => ClothSkinsCacheManager.instance;

    /// <summary>
    /// Items go on from left to right, and the expected names are in alphabetical order. In the
    /// third case the Tutu displaces the PatchedJeans but leaves the HeartTee; in the fourth,
    /// putting the Raincoat on twice leaves one.
    /// </summary>
    [GameTheory]
    [InlineData("HeartTee PatchedJeans SailorDress", "SailorDress")]
    [InlineData("SailorDress TartanKilt", "TartanKilt")]
    [InlineData("HeartTee PatchedJeans Tutu", "HeartTee Tutu")]
    [InlineData("HeartTee Raincoat Raincoat", "Raincoat")]
    [InlineData("RoundGlasses PolkaBow Trainers", "PolkaBow RoundGlasses Trainers")]
    public void New_clothes_take_off_what_is_in_their_way(string putOn, string left)
    {
        var (girl, wardrobe) = Fitting(Flower, putOn.Split(' '));

        // Showing takes the part of each material's name before _Material_, drops repeats and
        // sorts. An item drawn in several slots therefore counts once.
        Assert.Equal(left, Showing(girl));
        Assert.Equal(left, string.Join(' ', PlayerDataManager.Instance.GetAnimalClothing(Flower).Values.Order()));
        Assert.False(IsMasked(girl));
        // Dressing changes only the player data in memory; the saved string follows when
        // SaveSkinData is called.
        Assert.DoesNotContain("Flower", SavedData.GetString("AnimalClothes", ""));
        wardrobe.SaveSkinData();
        Assert.Contains(left.Split(' ')[0], SavedData.GetString("AnimalClothes", ""));
    }

    /// <summary>
    /// The index is the girl's chosen costume, and -1 means that she wears none.
    /// </summary>
    [GameTheory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void The_costume_returns_with_the_last_item_gone_unless_it_was_taken_off(int costumeIndex, bool returns)
    {
        var (girl, wardrobe) = Fitting(Flower, "HeartTee", "Tutu");
        PlayerDataManager.Instance.SetGirlCostumeIndex(Flower, costumeIndex);
        TempDataManager.instance.SelectedGirlForActivity = Flower;

        wardrobe.RemoveAllItems(ignoreCache: true);
        // With ignoreCache true the items are no longer drawn but still count as worn, so both
        // remain in CurrentItems and the costume stays away. That is what lets the next line draw
        // them again.
        Assert.Equal(("", false, 2), (Showing(girl), IsMasked(girl), wardrobe.CurrentItems.Count));
        wardrobe.RefreshSkinsFromCache(girl.Skeleton.Skin!);
        // One match among the types is enough for true: she wears a skirt, the Tutu, but no pants.
        Assert.True(wardrobe.TryRemoveItems([ClothType.Pants, ClothType.Skirts], ignoreCache: false));
        Assert.Equal(("HeartTee", false), (Showing(girl), IsMasked(girl)));

        // This time the HeartTee is really taken off, leaving her with no clothes, so the costume
        // and its mask come back if the index allows it.
        wardrobe.RemoveAllItems(ignoreCache: false);
        Assert.Equal(("", returns, returns), (Showing(girl), IsMasked(girl), Skins.GirlContainsCostume(Flower)));
        Assert.Equal(returns, girl.Skeleton.GetSlot("top").Attachment!.Name.Contains("costume"));
    }

    [GameFact]
    public void An_item_skin_is_kept_until_a_clean_after_its_last_wearer_took_it_off()
    {
        var (_, flower) = Fitting(Flower, "HeartTee");
        var (fox, foxes) = Fitting(Fox, "HeartTee");

        // The dress displaces Flower's HeartTee, but the fox still wears hers, so the clean must
        // keep the skin they share.
        flower.AddItem(ClothesCatalogue.Item("SailorDress"));
        Cache.CleanUnusedItemSkinsCache();
        Assert.Contains("HeartTee", Cache.CachedSkinItemsNames);
        Assert.Equal("HeartTee", Showing(fox));

        foxes.AddItem(ClothesCatalogue.Item("Raincoat"));
        // Losing the last wearer does not drop the skin by itself; only the clean that follows
        // does.
        Assert.Contains("HeartTee", Cache.CachedSkinItemsNames);
        Cache.CleanUnusedItemSkinsCache();
        Assert.Equal(["Raincoat", "SailorDress"], Cache.CachedSkinItemsNames.Order());
    }

    [GameFact]
    public void Saved_clothes_survive_an_unknown_item_and_a_change_of_scene()
    {
        // No item is called Gone. It must be passed over when drawing, yet stay in the player
        // data, as the check after the reload shows.
        Save(Flower, new() { [ClothType.Glasses] = "Gone", [ClothType.Dress] = "BallGown" });
        clothes.InitializeAnimalItemSkins(refresh: false);
        var before = Shown(Flower);
        Assert.Equal(("BallGown", false), (Showing(before), IsMasked(before)));

        clothes.TryUnloadAllAnimalsItemAssets();
        // Unloading also strips puppets that are already dressed, not only those made later.
        Assert.Equal("", Showing(before));

        clothes.InitializeAnimalItemSkins(refresh: false);
        var after = Shown(Flower);
        Assert.Equal("BallGown", Showing(after));
        Assert.Equal("Gone", PlayerDataManager.Instance.GetAnimalClothing(Flower)[ClothType.Glasses]);

        // SetSkin puts her back in the masked costume without her clothes, and SetNoCostumeSkin
        // then removes the mask as well.
        Skins.SetSkin(Flower, after);
        Assert.Equal(("", true), (Showing(after), IsMasked(after)));
        Skins.SetNoCostumeSkin(Flower, after);
        Assert.Equal(("", false), (Showing(after), IsMasked(after)));
    }

    [GameFact]
    public void A_girl_who_is_spared_keeps_even_the_clothes_that_she_shares()
    {
        Save(Flower, new() { [ClothType.Shirts] = "HeartTee" });
        Save(Fox, new() { [ClothType.Shirts] = "HeartTee", [ClothType.Skirts] = "Tutu" });
        clothes.InitializeAnimalItemSkins(refresh: false);
        var (flower, fox) = (Shown(Flower), Shown(Fox));

        // The list names the girls to spare. The fox loses her custom skin and her Tutu, but her
        // puppet still shows the HeartTee because Flower's copy keeps that item loaded.
        clothes.TryUnloadAllAnimalsItemAssets([Flower]);

        Assert.Equal(("HeartTee", "HeartTee"), (Showing(flower), Showing(fox)));
        Assert.Equal((true, false), (Skins.TryGetCustomSkin(Flower, out _), Skins.TryGetCustomSkin(Fox, out _)));
    }

    [GameFact]
    public void Hiding_a_region_leaves_its_items_worn()
    {
        var (girl, wardrobe) = Fitting(Flower, "SailorDress", "Trainers");

        var hidden = clothes.RemoveAndGetSlotItems(Flower, ClothingSlot.Legs, ignoreCache: true);

        // The dress is returned because it covers the legs among other regions. It is no longer
        // drawn, but CurrentItems still counts it beside the Trainers.
        Assert.Equal([(ClothType.Dress, "SailorDress")], hidden);
        Assert.Equal(("Trainers", 2), (Showing(girl), wardrobe.CurrentItems.Count));
    }

    [GameFact]
    public void Every_item_fills_its_placeholders_and_every_set_stays_on_whole()
    {
        var items = Cache.LoadClothesByTypes(Enum.GetValues<ClothType>(), withAdditionalClothes: true);
        Assert.Distinct(items.Select(item => item.Name));
        Assert.All(items, item =>
        {
            // Each part fills one placeholder of the item's type, so the two counts must agree.
            Assert.Equal(GirlClothes.Placeholders(item.Type).Length, item.ClothParts.Count);

            // A set charges for every part that was not bought, however it is unlocked.
            Assert.Equal(item.UnlockType is ClothUnlockType.Coins or ClothUnlockType.Ad, item.Price > 0);
        });

        ClothSetData[] sets =
            [.. Cache.LoadClothSets(), .. Resources.LoadAll<ClothSetData>("Clothes/ClothesSets/Bonus1")];
        Assert.Equal(10, sets.Length);
        // Each set is tried on the cast member at the same position. If two parts of a set got in
        // each other's way, one would be displaced and the names would differ.
        foreach (var (set, type) in sets.Zip(GirlArt.Cast))
        {
            string[] parts = [.. set.SetParts!.Select(part => part.Name).Order()];
            Assert.Equal(string.Join(' ', parts), Showing(Fitting(type, parts).Girl));
        }
    }

    private static void Save(GirlTypes girl, Dictionary<ClothType, string> worn) =>
        PlayerDataManager.Instance.SetAnimalClothing(girl, worn);

    /// <summary>
    /// Makes a new puppet on each call and dresses it from the skin held for that girl, so two
    /// calls give two separate puppets.
    /// </summary>
    private static Puppet Shown(GirlTypes type)
    {
        var girl = World.Create("Girl").AddSkeleton(GirlRig.Data);
        Skins.SetCustomizationSkin(type, girl);
        return girl;
    }

    /// <summary>
    /// An attachment without a sprite draws nothing, so it does not count as a mask.
    /// </summary>
    private static bool IsMasked(Puppet girl) => girl.Skeleton.GetSlot("mask").Attachment?.Sprite is not null;

    /// <summary>The names of the items that are really drawn on her.</summary>
    private static string Showing(Puppet girl) => string.Join(' ', girl.Skeleton.Slots
        .Where(slot => slot.Attachment?.Sprite is not null)
        .Select(slot => slot.Attachment!.Material!.Name.Split("_Material_"))
        .Where(name => name.Length == 2)
        .Select(name => name[0]).Distinct().Order());

    /// <summary>
    /// Loads the girl's stored items before adding the new ones. They are added in the order given,
    /// so a later item displaces an earlier one that is in its way.
    /// </summary>
    private (Puppet Girl, AnimalClothesManager Wardrobe) Fitting(GirlTypes type, params string[] items)
    {
        var girl = Shown(type);
        var wardrobe = girl.Owner.Add(new AnimalClothesManager { skinsManager = clothes });
        wardrobe.LoadItemsData(type);
        Array.ForEach(items, name => wardrobe.AddItem(ClothesCatalogue.Item(name)));
        return (girl, wardrobe);
    }
}
