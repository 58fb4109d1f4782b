/*
 * Checks shared helpers: two kinds of singleton, delayed calls, a sprite swapped into a skin, the
 * path of a hop and the joining of lists. The nested Searched and Registered are the singletons
 * under test, and EarlyCaller asks for the first while its scene is still being created. Their
 * instances are reached through static members, so the tests destroy the owners and check that the
 * place is empty again.
 */
using System.Runtime.CompilerServices;

namespace Moonvale.Tests;

public sealed class SharedHelperTests : Doll
{
    [GameFact]
    public void A_searched_instance_survives_its_own_creation_and_later_copies_leave()
    {
        Assert.Null(Searched.instance);
        // EarlyCaller sits on the parent, so First is asked for before its own creation has run,
        // and must not then take itself for a copy.
        var scene = new SceneObject("Scene").With(new EarlyCaller());
        var first = scene.Child("First").Add(new Searched());
        var copy = scene.Child("Copy").Add(new Searched());
        World.Place(scene);
        Step();
        Assert.Equal((first, true, false), (Searched.instance, first.Exists(), copy.Owner.Exists()));

        scene.DestroyNow();
        Assert.Null(Searched.instance);
        // A missing instance reads as null until AllowCreation; after that, asking for it makes an
        // object named after the type.
        Searched.AllowCreation();
        Assert.Equal("Searched", Searched.instance?.Owner.Name);
    }

    [GameFact]
    public void A_destroyed_instance_that_nobody_asks_for_again_is_not_held()
    {
        // The object is made in a method of its own that is not inlined, so no local in this frame
        // keeps it alive when the collector runs.
        var left = Destroyed();
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(left.IsAlive);
    }

    [GameFact]
    public void Only_the_registered_instance_gives_up_its_place()
    {
        var first = World.Create("First").Add(new Registered());
        var copy = World.Create("Copy").Add(new Registered());
        Step();
        Assert.Equal((first, false), (Registered.Instance, copy.Owner.Exists()));

        first.Owner.DestroyNow();
        Assert.Null(Registered.Instance);
    }

    [GameFact]
    public void Pending_calls_die_with_the_helper()
    {
        var calls = new List<string>();
        Helper.Instance.WaitAndDo(0.5f, () => calls.Add("old"));
        Helper.Instance.Owner.DestroyNow();
        // The old helper is gone, so Instance has to supply a new one, and a null action must not
        // disturb the call that follows.
        Helper.Instance.WaitAndDo(0.5f, null);
        Helper.Instance.WaitAndDo(0.5f, () => calls.Add("new"));

        Assert.Equal(0.5f, RunUntil(() => calls.Count > 0), 0.02f);
        Assert.Equal(["new"], calls);
    }

    [GameFact]
    public void A_sprite_replaces_an_attachment_in_that_skin_alone()
    {
        var (face, picture) = (Rig.SlotIndex("face"), Art.Sprite(File, "frown"));
        var smile = new BasicSlotAttachment { slot = "face", attachment = "smile" };

        var skin = Helper.Instance.SetSpriteToAttachment(Puppet, Rig.DefaultSkin.Copy("own"), picture, null, smile);

        Assert.Same(picture, skin.Find(face, "smile")?.Sprite);
        Assert.NotSame(picture, Rig.DefaultSkin.Find(face, "smile")?.Sprite);
    }

    /// <summary>
    /// A height of 3 adds 12t(1 - t) to the straight line. Half way that gives 1 + 3 = 4; at 1.5
    /// the line stays at its end, and Y is 2 - 9 = -7.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 2, 4)]
    [InlineData(1, 4, 2)]
    [InlineData(1.5f, 4, -7)]
    public void A_hop_peaks_half_way_and_drops_straight_down_past_its_end(float t, float x, float y) =>
        Assert.Equal(new Vector3(x, y, x), MathHelper.Parabola(Vector3.Zero, new Vector3(4, 2, 4), 3, t));

    [GameFact]
    public void Lists_are_looked_up_at_once_and_read_late()
    {
        List<int> list = [2];
        var lists = new Dictionary<string, IReadOnlyList<int>> { ["a"] = list };
        // Keys are resolved in this call, so clearing the dictionary later changes nothing, and
        // the absent one is skipped. The lists are read only on enumeration, hence the late 3,
        // which comes twice because "a" is named twice.
        var joined = new[] { 1 }.AppendItemsFromDictionary(lists, ["a", "absent", "a"]);

        lists.Clear();
        list.Add(3);

        Assert.Equal([1, 2, 3, 2, 3], joined);
    }

    // As a scene that is left: found once, then gone, and never looked for again.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Destroyed()
    {
        var scene = World.Create("Scene").Add(new Searched());
        Assert.NotNull(Searched.instance);
        scene.Owner.DestroyNow();
        return new WeakReference(scene);
    }

    private sealed class Searched : MonoSingleton<Searched>;

    private sealed class Registered : Singleton<Registered>;

    private sealed class EarlyCaller : Component
    {
        protected override void OnCreate() => Assert.NotNull(Searched.instance);
    }
}
