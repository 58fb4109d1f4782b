/*
 * Builds gift boxes for a GiftsManager, which gets Box as its prefab. The wrappings' rigs are made
 * once, when the class is first used, and shared by the boxes; each box gives every rig a hidden
 * picture of its own and hands them to its Giftbox by kind.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The gift box and its seven wrappings, each of which hops as if something wanted out.</summary>
public static class GiftBoxes
{
    private const string Fidget = "fidget";

    private static readonly Rig Coins = Wrapping("coins");
    private static readonly Rig Machine = Wrapping("machine");
    private static readonly Rig Special = Wrapping("special");
    private static readonly Rig[] Toys =
        [Wrapping("dots"), Wrapping("stripes"), Wrapping("daisies"), Wrapping("hearts")];

    public static GiftsManager AddGifts(this SceneObject parent)
    {
        var gifts = parent.Child(ObjectNames.Gifts);
        return gifts.Add(new GiftsManager { giftsParent = gifts, giftPrefab = Box, rewardsData = Rewards.Table });
    }

    public static SceneObject Box()
    {
        var root = new SceneObject(ObjectNames.Giftbox);
        // The pictures and glints hang under Look, which is also the box's boxTransform, so moving
        // or scaling it carries them along. The collider sits on the root and stays put.
        var look = root.Child("Look").With(new SortingGroup());
        look.Emitter("Glints", ParticlePresets.Sparkle(2, 1.8f, Art.Sprite("effects/sparkle")), y: 1.1f, order: 1)
            .Colored(Palette.Cream, Palette.Gold).perSecond = 3;
        var box = root.Add(new Giftbox
        {
            boxTransform = look,
            pivot = root.Child("Pivot", y: 0.3f),
            scaleByZ = root.Add(new ScaleByZ { incrementOffset = true }),
            scaleSmoothTime = 0.2f,
            coinBox = Picture(ObjectNames.CoinBox, Coins),
            // The machine is built as its box is opened, and shows at once.
            matchingMachineBox = Picture(ObjectNames.MachineBox, Machine).With(new RigAhead { rig = MachineRig.Data }),
            specialObjectsBox = Picture(ObjectNames.SpecialBox, Special),
            defaultGifBoxes = [.. Toys.Select(rig => Picture(ObjectNames.ToyBox, rig))],
        });
        // A little wider than the box, and no wider than the gap between two capsules' middles, where boxes stand.
        return root.With(
            new BoxCollider2D { Offset = new(0, 0.9f), Size = new(1.5f, 1.9f) }, new Collideable { touchable = box });

        // Pictures start hidden, so a new box shows no wrapping until one is switched on. The
        // fidget is already looping on it by then. FindClip cannot come back empty here, because
        // Wrapping gives each rig that clip.
        SceneObject Picture(string name, Rig rig)
        {
            var picture = look.Child(name).Inactive();
            picture.AddSkeleton(rig).Player.Play(0, rig.FindClip(Fidget)!, loop: true);
            return picture;
        }
    }

    private static Rig Wrapping(string name)
    {
        var rig = new RigBuilder($"progression/gifts/{name}").Parts().Build();
        // The parcel is still until 0.9, crouches at 1.1, peaks at 1.32 with its shadow shrunk to
        // 0.8, lands at 1.52 and is at rest by 1.8, while the cover rocks on until 2.3. Every
        // wrapping's art therefore needs parts named parcel, shadow, cover and bow.
        rig.Clip(Fidget, 3, clip => clip
            .Hold(until: 0.9f)
            .At(1.1f, Squash("parcel", 0.86f))
            .At(1.32f, Squash("parcel", 1.08f).Move("parcel", 0, 0.26f).Turn("parcel", 5).Scale("shadow", 0.8f),
                Easing.QuadOut)
            .At(1.52f, Squash("parcel", 0.9f).Move("cover", 0, 0.05f).Turn("cover", -4), Easing.QuadIn)
            .At(1.8f, Rest, Easing.BackOut)
            .Swing("cover", degrees: 3, times: 2, from: 1.8f, to: 2.3f)
            .Swing("bow", degrees: 6, times: 3));
        return rig;
    }
}
