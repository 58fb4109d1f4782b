/*
 * Checks how PlayerDataManager reads old dates, whose day and month may be the wrong way round,
 * and how it stores clothes as JSON. What counts as a possible date depends on the present, so the
 * constructor fixes the culture and sets the clock to noon on 1 June 2031.
 */
using System.Globalization;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class PlayerDataTests : EngineTest
{
    public PlayerDataTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        SavedData.Init();
        WallClock.Advance(new DateTime(2031, 6, 1, 12, 0, 0) - Clock.Now);
    }

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// 02/05 reads as 5 February, but 2 May is later and still past, so it wins and loses its time
    /// of day. 02/07 stays, as 2 July is yet to come. 06/03 lies in the future and becomes the
    /// present, while the last format is taken as it stands.
    /// </summary>
    [GameTheory]
    [InlineData("02/05/2031 10:00:00", "2031-05-02 00:00")]
    [InlineData("02/07/2031 10:00:00", "2031-02-07 10:00")]
    [InlineData("05/02/2031 10:00:00", "2031-05-02 10:00")]
    [InlineData("02/13/2031 10:00:00", "2031-02-13 10:00")]
    [InlineData("06/03/2031 10:00:00", "2031-06-01 12:00")]
    [InlineData("2031-09-03T10:00:00.0000000", "2031-09-03 10:00")]
    public void An_old_last_time_is_swapped_only_towards_a_later_past(string saved, string expected)
    {
        SavedData.SetString("LastTime", saved);
        Assert.Equal(expected, Player.LastTime.ToString("yyyy-MM-dd HH:mm"));
    }

    /// <summary>
    /// 02/04 to 03/04 would last a month; swapped, it runs from 2 to 3 April and lasts 20 minutes.
    /// </summary>
    [GameTheory]
    [InlineData("06/05/2031 10:00", "06/05/2031 10:20", "05-06 10:00")]
    [InlineData("05/03/2031 10:00", "05/03/2031 10:20", "03-05 10:00")]
    [InlineData("02/04/2031 23:50", "03/04/2031 00:10", "04-02 23:50")]
    [InlineData("03/05/2031 10:00", "03/05/2031 10:20", "03-05 10:00")]
    [InlineData("05/13/2031 10:00", "05/13/2031 10:20", "05-13 10:00")]
    [InlineData("2031-07-05T10:00:00.0000000", "2031-07-05T10:20:00.0000000", "07-05 10:00")]
    public void An_old_span_is_swapped_when_it_cannot_be_right_and_only_once(string from, string to, string expected)
    {
        SavedData.SetString("from", from);
        SavedData.SetString("to", to);
        Player.LastTime = Clock.Now;

        // True does not mean swapped: rows whose dates stay as read give it too.
        Assert.True(Player.LoadAndFixDate("from", "to", 1141, out var start, out var end));
        Assert.Equal((expected, 20), (start.ToString("MM-dd HH:mm"), (end - start).TotalMinutes));
        Assert.False(Player.LoadAndFixDate("from", "to", 1141, out _, out _));
    }

    [GameFact]
    public void Clothes_are_saved_under_the_names_of_girls_and_kinds()
    {
        // Boots are already owned and must not be listed twice, while the null list must be
        // replaced before the gown can go in.
        SavedData.SetJSON("UnlockedClothes", """{"Shoes":["boots"],"Dress":null}""");
        Player.UnlockCloth(ClothType.Shoes, "boots");
        Player.UnlockCloth(ClothType.Dress, "gown");
        Player.SetAnimalClothing(GirlTypes.FoxGirl, new() { [ClothType.Dress] = "gown" });
        Assert.Equal("""{"Shoes":["boots"],"Dress":["gown"]}""", SavedData.GetJSON("UnlockedClothes"));
        Assert.Equal("""{"FoxGirl":{"Dress":"gown"}}""", SavedData.GetJSON("AnimalClothes"));

        Player.ClearClothingData();
        Assert.Equal("{}", SavedData.GetJSON("UnlockedClothes"));
        Assert.Equal("""{"FoxGirl":{}}""", SavedData.GetJSON("AnimalClothes"));
    }
}
