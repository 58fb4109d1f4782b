namespace Moonvale.Tests;

public sealed class SharedHelperTests : EngineTest
{
    [GameFact]
    public void ASearchedInstanceSurvivesItsOwnCreationAndLaterCopiesLeave()
    {
        Assert.Null(Searched.instance);
        var scene = new SceneObject("Scene").With(new EarlyCaller());
        var first = scene.Child("First").Add(new Searched());
        var copy = scene.Child("Copy").Add(new Searched());
        World.Place(scene);
        Step();
        Assert.Equal((first, true, false), (Searched.instance, first.Exists(), copy.Owner.Exists()));

        scene.DestroyNow();
        Assert.Null(Searched.instance);
        Searched.AllowCreation();
        Assert.Equal("Searched", Searched.instance?.Owner.Name);
    }

    [GameFact]
    public void OnlyTheRegisteredInstanceGivesUpItsPlace()
    {
        var first = World.Create("First").Add(new Registered());
        var copy = World.Create("Copy").Add(new Registered());
        Step();
        Assert.Equal((first, false), (Registered.Instance, copy.Owner.Exists()));

        first.Owner.DestroyNow();
        Assert.Null(Registered.Instance);
    }

    [GameFact]
    public void PendingCallsDieWithTheHelper()
    {
        var calls = new List<string>();
        Helper.Instance.WaitAndDo(0.5f, () => calls.Add("old"));
        Helper.Instance.Owner.DestroyNow();
        Helper.Instance.WaitAndDo(0.5f, null);
        Helper.Instance.WaitAndDo(0.5f, () => calls.Add("new"));

        Assert.Equal(0.5f, RunUntil(() => calls.Count > 0), 0.02f);
        Assert.Equal(["new"], calls);
    }

    [GameTheory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 2, 4)]
    [InlineData(1, 4, 2)]
    [InlineData(1.5f, 4, -7)]
    public void AHopPeaksHalfWayAndDropsStraightDownPastItsEnd(float t, float x, float y) =>
        Assert.Equal(new Vector3(x, y, x), MathHelper.Parabola(Vector3.Zero, new Vector3(4, 2, 4), 3, t));

    [GameFact]
    public void ListsAreLookedUpAtOnceAndReadLate()
    {
        List<int> list = [2];
        var lists = new Dictionary<string, IReadOnlyList<int>> { ["a"] = list };
        var joined = new[] { 1 }.AppendItemsFromDictionary(lists, ["a", "absent", "a"]);

        lists.Clear();
        list.Add(3);

        Assert.Equal([1, 2, 3, 2, 3], joined);
    }

    private sealed class Searched : MonoSingleton<Searched>;

    private sealed class Registered : Singleton<Registered>;

    private sealed class EarlyCaller : Component
    {
        protected override void OnCreate() => Assert.NotNull(Searched.instance);
    }
}
