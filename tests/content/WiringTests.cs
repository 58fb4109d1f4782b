using System.Collections;
using System.Reflection;
using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>
/// Builds every scene and template that content registers, dormant, and looks for references that content forgot:
/// a member that the compiler takes as never null, left null in a built tree.
/// </summary>
public sealed class WiringTests : EngineTest
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, (MemberInfo Member, bool Needed)[]> checkedMembers = [];
    private readonly Dictionary<Type, MemberInfo[]> recordMembers = [];
    private readonly HashSet<Template> templatesSeen = [];
    private readonly HashSet<object> dataSeen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(string Where, Template Template)> templatesDue = [];
    private readonly List<string> faults = [];

    [GameFact]
    public void Every_scene_and_template_that_content_registers_is_built_with_all_the_references_it_needs()
    {
        GameContent.Register();
        foreach (var recipe in SceneLoader.Registered)
        {
            var scene = new Scene(recipe.Index, recipe.Name);
            recipe.Build(scene);
            foreach (var root in scene.Roots)
            {
                Walk(recipe.Name, root);
            }
        }

        foreach (var path in Resources.Paths)
        {
            if (Resources.Find<Template>(path) is { } template)
            {
                Due(path, template);
            }
        }

        WalkTemplatesDue();
        Assert.True(faults.Count == 0, $"Left null:\n{string.Join('\n', faults)}");
        Assert.Contains(SceneLoader.Registered, recipe => recipe.Name == nameof(Scenes.Jumper));
    }

    [GameFact]
    public void A_reference_left_null_is_named_with_its_scene_object_and_member()
    {
        var toy = new SceneObject("Toy");
        toy.Child("Seat").Add(new Holder
        {
            needed = null!,
            optional = null,
            wanted = null!,
            settings = [new Setting { name = "near" }, new Setting()],
        });
        toy.Child("Bench").Add(new Holder { needed = toy }).Furnish(new HolderParts { Cushion = null! });
        var stool = toy.Child("Stool").Add(new Holder { needed = toy });
        stool.Furnish(new HolderParts { Cushion = toy });
        stool.Furnish(new SpareParts { Pillow = null!, Blanket = null, Quilt = null!, Rug = null });
        toy.Child("Lamp").Add(new Holder
        {
            needed = toy,
            spawns = [Faulty("Spark")],
            settings = [new Setting { name = "glow", looks = [Faulty("Glow")] }],
        }).Furnish(new HolderParts { Cushion = toy });
        toy.Child("Shelf").Add(new Rack());
        toy.Child("Hooks").Add(new Rack()).Furnish([stool]);
        Walk("Room", toy);
        WalkTemplatesDue();
        Assert.Equal(
            [
                "Room: Toy/Seat: Holder.needed", "Room: Toy/Seat: Holder.wanted",
                "Room: Toy/Seat: Holder.settings[1].name", "Room: Toy/Seat: Holder.Parts",
                "Room: Toy/Bench: HolderParts.Cushion", "Room: Toy/Stool: SpareParts.Pillow",
                "Room: Toy/Stool: SpareParts.Quilt",
                "Room: Toy/Shelf: Rack.Places",
                "Room: Toy/Lamp: Holder.settings[0].looks[0]: Glow: Holder.needed",
                "Room: Toy/Lamp: Holder.spawns[0]: Spark: Holder.needed",
            ],
            faults);
    }

    private sealed class Holder : Component
    {
        public required SceneObject needed;
        public SceneObject? optional;
        public List<SceneObject> wanted = [];
        public Setting[] settings = [];
        public List<Template> spawns = [];

        public SceneObject Needed => needed;

        public HolderParts Parts { get; private set; } = null!;

        public SceneObject Kept { get; private set; } = null!;

        // Not every holder has spare parts, but one that has them has them whole.
        public SpareParts? Spare { get; private set; }

        public void Furnish(HolderParts parts) => Parts = parts;

        public void Furnish(SpareParts parts) => Spare = parts;
    }

    // Places that point back at what holds them, handed over together as a dance floor's are.
    private sealed class Rack : Component
    {
        public Holder[] Places { get; private set; } = null!;

        public void Furnish(Holder[] places) => Places = places;
    }

    // Data that content writes, as an event's settings are.
    private sealed class Setting
    {
        public string name = null!;
        public List<Template> looks = [];
    }

    // A template that content keeps in a list, whose tree leaves a reference out.
    private static Template Faulty(string name) => () =>
    {
        var thing = new SceneObject(name);
        thing.Add(new Holder { needed = null! }).Furnish(new HolderParts { Cushion = thing });
        return thing;
    };

    private sealed record HolderParts
    {
        public required SceneObject Cushion { get; init; }
    }

    private sealed record SpareParts
    {
        public required SceneObject Pillow { get; init; }

        public required SceneObject? Blanket { get; init; }

        // Some records of parts keep them in fields.
        public required SceneObject Quilt;
        public required SceneObject? Rug;
    }

    private void Walk(string where, SceneObject thing)
    {
        foreach (var component in thing.Components)
        {
            foreach (var (member, needed) in CheckedMembers(component.GetType()))
            {
                var value = ValueOf(member, component);
                var named = $"{where}: {thing}: {member.DeclaringType!.Name}.{member.Name}";
                if (needed || value is not null)
                {
                    Check(named, value);
                }

                if (value is not null && IsHandedWhole(component.GetType(), value.GetType())
                    && value is not Component and not SceneObject)
                {
                    foreach (var part in RecordMembers(value.GetType()))
                    {
                        var partNamed = $"{where}: {thing}: {value.GetType().Name}.{part.Name}";
                        Check(partNamed, ValueOf(part, value));
                        LookInto(partNamed, ValueOf(part, value));
                    }
                }
                else
                {
                    LookInto(named, value);
                }
            }
        }

        foreach (var child in thing.Children)
        {
            Walk(where, child);
        }
    }

    // Plain data that content writes for the game, such as an event's settings, alone or in an array or list: what
    // it may not go without is checked as a component's own references are, and a template in it is built in turn.
    private void LookInto(string where, object? value)
    {
        if (value is Template template)
        {
            Due(where, template);
            return;
        }

        if (value is null or string or Component or SceneObject || !dataSeen.Add(value))
        {
            return;
        }

        if (value is IList many)
        {
            for (var i = 0; i < many.Count; i++)
            {
                LookInto($"{where}[{i}]", many[i]);
            }

            return;
        }

        var assembly = value.GetType().Assembly;
        if (assembly == typeof(Component).Assembly || assembly.GetName().Name?.StartsWith("Moonvale.") != true)
        {
            return;
        }

        foreach (var (member, needed) in CheckedMembers(value.GetType()))
        {
            var inner = ValueOf(member, value);
            if (needed)
            {
                Check($"{where}.{member.Name}", inner);
            }

            LookInto($"{where}.{member.Name}", inner);
        }
    }

    private void WalkTemplatesDue()
    {
        while (templatesDue.TryDequeue(out var due))
        {
            Walk(due.Where, due.Template());
        }
    }

    private void Check(string where, object? value)
    {
        if (value is null)
        {
            faults.Add(where);
        }
        else if (value is Template template)
        {
            Due(where, template);
        }
    }

    private void Due(string where, Template template)
    {
        if (templatesSeen.Add(template))
        {
            templatesDue.Enqueue((where, template));
        }
    }

    // What content sets: public fields, properties with a public setter, and the records of parts that a component
    // is handed whole. What else a component keeps it may fill as it wakes, and a dormant tree has not woken.
    // A record that a component may go without is still looked inside where it was handed one.
    private (MemberInfo Member, bool Needed)[] CheckedMembers(Type type)
    {
        if (!checkedMembers.TryGetValue(type, out var members))
        {
            var fields = type.GetFields(Members)
                .Where(field => field.IsPublic && !field.FieldType.IsValueType)
                .Where(field => nullability.Create(field).WriteState == NullabilityState.NotNull)
                .Select(field => ((MemberInfo)field, true));
            // A setter kept private in a base class is seen only from the class that declares it.
            var properties = Lineage(type).SelectMany(each => each.GetProperties(Members | BindingFlags.DeclaredOnly))
                .Where(property => property.GetIndexParameters().Length == 0 && property.SetMethod is not null)
                .Where(property => !property.PropertyType.IsValueType)
                .Select(property => (Property: property, Whole: IsHandedWhole(type, property.PropertyType),
                    Needed: nullability.Create(property).WriteState == NullabilityState.NotNull))
                .Where(each => (each.Property.SetMethod!.IsPublic && each.Needed) || each.Whole)
                .Select(each => ((MemberInfo)each.Property, each.Needed));
            checkedMembers[type] = members = [.. fields, .. properties];
        }

        return members;
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
        {
            yield return each;
        }
    }

    private static object? ValueOf(MemberInfo member, object owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    // The members of a record of parts that may not be null, whether it keeps them in properties or in fields.
    private MemberInfo[] RecordMembers(Type record)
    {
        if (!recordMembers.TryGetValue(record, out var members))
        {
            const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
            var properties = record.GetProperties(Public)
                .Where(property => property.GetIndexParameters().Length == 0 && !property.PropertyType.IsValueType)
                .Where(property => nullability.Create(property).ReadState == NullabilityState.NotNull);
            var fields = record.GetFields(Public)
                .Where(field => !field.FieldType.IsValueType)
                .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull);
            recordMembers[record] = members = [.. properties, .. fields];
        }

        return members;
    }

    // What the component takes in one call of its own: a record of parts, or the one part that points back at it.
    private static bool IsHandedWhole(Type owner, Type parts) =>
        owner.GetMethods().Any(method => method.Name == "Furnish"
            && method.GetParameters() is [var only] && only.ParameterType == parts);
}
