/*
 * Checks the girl's rig as data: each girl has her parts and named shapes, skins keep to their own
 * slots, trousers cover a skirt, and the capsule art lines up. Wearing merges a girl's skins into
 * one and loads it on a new puppet, whose skeleton is then searched for attachments. Constants
 * reads the names to look for by reflection, so a new constant in GirlEyes, GirlProp and the like
 * is tested without a change here.
 */
using System.Reflection;
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class GirlRigTests : EngineTest
{
    private static Rig Rig => GirlRig.Data;

    [GameFact]
    public void Every_girl_is_whole_and_can_show_every_named_shape()
    {
        string[] always = ["head", "hair front", "hair back", "body", "hips", "top", "shoe near", "arm far"];
        (string Slot, Type Names)[] choices =
        [
            (GirlSlot.Eyes, typeof(GirlEyes)), (GirlSlot.Brows, typeof(GirlBrows)), (GirlSlot.Mouth, typeof(GirlMouth)),
            (GirlSlot.HandNear, typeof(GirlHand)), (GirlSlot.HandFar, typeof(GirlHand)),
        ];
        // In the slots that are always filled, the attachment bears the slot's own name. In the
        // others, each constant of the names class is a separate attachment, so both hands need
        // every GirlHand shape.
        var wanted = always.Select(slot => (slot, name: slot))
            .Concat(choices.SelectMany(choice => Constants(choice.Names).Select(name => (slot: choice.Slot, name))));

        foreach (var type in GirlArt.Cast)
        {
            // The second skeleton wears mask and costume over the plain skin, to show that
            // dressing up loses none of the shapes.
            foreach (var skeleton in new[] { Wearing(type, ""), Wearing(type, "", "Mask", "Costume") })
            {
                Assert.All(wanted, each => Assert.True(
                    skeleton.FindAttachment(Rig.SlotIndex(each.slot), each.name)?.Sprite != null, $"{type}: {each}"));
            }
        }

        var drawn = Rig.DefaultSkin.Entries.Where(entry => entry.Attachment.Sprite != null).Select(entry => entry.Name);
        // Props are looked for in the default skin alone, and an entry without a sprite does not
        // count as drawn.
        Assert.Empty(Constants(typeof(GirlProp)).Except(drawn));
        Assert.All(Constants(typeof(GirlBone)), bone => Assert.True(Rig.HasBone(bone), bone));
    }

    [GameFact]
    public void Only_costumes_are_called_costume_and_no_two_kinds_of_skin_erase_each_other()
    {
        int[] clothSlots = [.. Enum.GetValues<ClothType>().SelectMany(GirlClothes.Placeholders).Select(Rig.SlotIndex)];
        // If two cloth types shared a slot, putting on one would replace the other.
        Assert.Distinct(clothSlots);

        foreach (var name in Rig.SkinNames)
        {
            var ofAGirl = name.Contains("Girl/");
            foreach (var (slot, entry, attachment) in Rig.GetSkin(name).Entries)
            {
                // Both comparisons work in two directions: a costume skin may hold only
                // attachments named "costume" and no other skin may hold one. Likewise, "Clothes/"
                // skins use only cloth slots, and the rest stay out of them.
                Assert.Equal(ofAGirl && name.EndsWith("Costume"), attachment.Name.Contains("costume"));
                Assert.Equal(name.StartsWith("Clothes/"), clothSlots.Contains(slot));

                // The vending machine adds "default" over whatever she wears: all it may replace of hers is a copy of
                // the shared face's same picture, which her own file lacks.
                var shared = ofAGirl ? Rig.DefaultSkin.Find(slot, entry) : null;
                var copy = shared?.Name == attachment.Name && !Art.Has(GirlArt.FileOf(TypeOf(name)), attachment.Name);
                Assert.True(shared == null || copy, $"{name}: {entry}");
            }
        }
    }

    [GameFact]
    public void Trousers_hide_her_own_skirt_only_while_they_have_a_picture()
    {
        var skeleton = Wearing(GirlTypes.FlowerGirl, "");
        var (skin, hips) = (skeleton.Skin!, Rig.SlotIndex("pants hips"));
        string[] Covered() => [.. skeleton.Slots.Where(slot => slot.IsCovered).Select(slot => slot.Name)];

        // The template brings the trousers' attachments without a picture, so nothing is covered
        // yet.
        skin.AddAll(Rig.GetSkin(GirlClothes.TemplateSkin(ClothType.Pants)));
        Assert.Empty(Covered());

        // Any sprite will do to give the hips a picture, here a meal. The skirt must then be
        // covered and the top left alone.
        skin.Set(hips, "pants hips", skin.Find(hips, "pants hips")!.Onto(Art.Sprite(GirlArt.Props, "meal")));
        Assert.Contains("skirt", Covered());
        Assert.DoesNotContain("top", Covered());
    }

    [GameFact]
    public void Capsules_share_their_joints_and_every_girl_has_her_pictures()
    {
        // Groups are compared in file order with their origins, so a capsule file with a joint
        // moved, missing or in another place in the list differs from the FlowerGirl's.
        static (string, Vector2)[] Joints(string file) =>
            [.. Art.Groups(file).Select(group => (group, Art.Origin(file, group)))];

        foreach (var type in GirlArt.Cast)
        {
            Assert.Equal(Joints(GirlArt.CapsuleOf(GirlTypes.FlowerGirl)), Joints(GirlArt.CapsuleOf(type)));
            Assert.Equal(type.ToString(), GirlPictures.Capsule(type).Name);
            Assert.InRange(GirlPictures.Adult(type).Size.Y, 2.7f, 3.7f);
            Assert.InRange(GirlPictures.Face(type).Size.X, 1.3f, 2.6f);
            Assert.InRange(GirlPictures.Costume(type).Size.Y, 0.7f, 1.5f);
        }
    }

    private static IEnumerable<string> Constants(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!);

    /// <summary>
    /// An empty suffix means the plain skin: FlowerGirl with "" and "Mask" wears
    /// "FlowerGirl/FlowerGirl" and "FlowerGirl/FlowerGirlMask".
    /// </summary>
    private static Skeleton Wearing(GirlTypes type, params string[] skins)
    {
        var skin = new Skin("worn");
        Array.ForEach(skins, suffix => skin.AddAll(Rig.GetSkin($"{type}/{type}{suffix}")));
        var puppet = World.Create("Girl").AddSkeleton(Rig);
        LazySkinAtlas.LoadSkin(puppet, skin);
        return puppet.Skeleton;
    }

    /// <summary>
    /// Takes what stands before the first slash, so the name must have one; the caller only gets
    /// here for skins of a girl.
    /// </summary>
    private static GirlTypes TypeOf(string skin) => Enum.Parse<GirlTypes>(skin[..skin.IndexOf('/')]);
}
