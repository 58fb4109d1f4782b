/*
 * Checks how girls' records are written to saved data, read back and converted from an older
 * layout. Tests that need an existing save write it before SavedData.Init, then go through the
 * shared AnimalDataManager. Keys and JSON are spelled out as text, so renaming a field or
 * renumbering an enum shows up here as a break with existing saves.
 */
using Vexaloom;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class GirlRecordsTests : EngineTest
{
    private static AnimalDataManager Records => AnimalDataManager.Instance;

    [GameFact]
    public void A_new_capsule_is_saved_in_the_layout_that_existing_saves_have()
    {
        SavedData.Init();

        Records.AddNewAnimalData(WaterGirl, new GirlInstanceData(3, WaterGirl, AnimalLifeTypes.Capsule));
        // FoxGirl has no record, so this logs a message and must not create one.
        Records.SetTapToHatchCounter(FoxGirl, 2);

        // The whole text is compared, so field order, enums as numbers and null dates count too.
        // The two literals join inside the name IsEggPlaced.
        Assert.Equal(
            """{"SpawnId":3,"Type":2,"LifeType":0,"HatchCounter":0,"FeedToGrowCounter":0,"CapsuleState":0,"IsEgg""" +
            """Placed":false,"HasAdultAppeared":false,"EggStartTime":null,"EggHatchTime":null,"SkipMinutes":0}""",
            SavedData.GetJSON("WaterGirlData"));
        Assert.Equal(1, SavedData.GetInt("IsAnimalDataConverted"));
        Assert.False(SavedData.HasKey("FoxGirlData"));
        Assert.Contains("Animal data was not found! GirlType: FoxGirl", Logged);
    }

    [GameFact]
    public void Absent_and_garbled_records_are_passed_over()
    {
        // FireGirl's record has the life type None, HedgehogGirl's is not JSON, PandaGirl's is a
        // JSON null, and CatGirl has a number but no record. None of them may count as existing.
        new SaveFile(Engine.Ports.Folders).WithAdults(FoxGirl, FlowerGirl)
            .WithGirl(new GirlInstanceData(2, WaterGirl, AnimalLifeTypes.Capsule))
            .WithGirl(new GirlInstanceData(3, FireGirl, AnimalLifeTypes.None))
            .Set("HedgehogGirlData", "{oops").Set("PandaGirlData", "null").Set("CatGirl", 1);
        SavedData.Init();

        GirlTypes[] seeded = [FlowerGirl, WaterGirl, FoxGirl, FireGirl, HedgehogGirl, PandaGirl, CatGirl];
        Assert.Equal([FlowerGirl, WaterGirl, FoxGirl], seeded.Where(Records.AnimalExists));
        // WaterGirl exists but is still a capsule, so she is not among the unlocked.
        Assert.Equal([FlowerGirl, FoxGirl], Records.GetUnlockedAnimals());
        Assert.Contains(Logged, line => line.Contains("\"HedgehogGirlData\" cannot be read"));
    }

    [GameFact]
    public void An_older_save_is_converted_to_records()
    {
        var start = new DateTime(2021, 3, 1, 10, 0, 0);
        // The older layout spreads one girl over many keys. FireGirlNumber holds 4, and that
        // number ends or sits inside the names of her counters, egg times and appearance flag.
        // FoxGirl's -1 must yield no record.
        new SaveFile(Engine.Ports.Folders).Set("player_id", "older").Set("session_num", 3)
            .Set("FireGirl", 1).Set("FireGirlNumber", 4).Set("tapToHatchCounter4", 7).Set("feedToGrowCounter4", 2)
            .Set("animalId 4_first_time_appear", 1).Set("EggSkipMinutes4", 20).Set("EggStart4", start.ToString("O"))
            .Set("Egg4", start.ToString("O")).Set("FoxGirl", -1);
        SavedData.Init();

        Assert.Equal([FireGirl], Enum.GetValues<GirlTypes>().Where(Records.AnimalExists));

        var saved = SavedDataHelper.GetFromJson<GirlInstanceData>("FireGirlData");
        Assert.Equal((4, 7, 2), (saved.SpawnId, saved.HatchCounter, saved.FeedToGrowCounter));
        Assert.Equal((AnimalLifeTypes.Adult, true, false), (saved.LifeType, saved.HasAdultAppeared, saved.IsEggPlaced));
        Assert.Equal(1, SavedData.GetInt("IsAnimalDataConverted"));
        Records.SkipAllHatching();
        Assert.True(Records.TryGetAnimalStartAndEndEggTimes(FireGirl, out var from, out var to, out var skipped));
        // After all hatching is skipped the end time reads as DateTime.MinValue, while the start
        // and the 20 skipped minutes are kept.
        Assert.Equal((start, DateTime.MinValue, 20), (from, to, skipped));
    }
}
