using Moonvale.Talismans;

namespace Moonvale.Content;

/// <summary>
/// One talisman as the closet shows it: the medallion's skeleton, her picture dimmed while it is still to be won,
/// and the hologram plate with her face and name that comes up beside it when it opens. It faces the camera from
/// its origin, at scale 1; the closet stands it at <see cref="RestScale"/>.
/// </summary>
public static class TalismanTemplate
{
    public const string ClosetFolder = "progression/talismans";
    public const string ClosetFile = ClosetFolder + "/closet";
    public const string SparklesFile = ClosetFolder + "/sparkles";

    /// <summary>In a closet place; grown by 3 as it comes forward, it is as large as an open one.</summary>
    public const float RestScale = 0.5f;

    /// <summary>Everything of a talisman is drawn in one order, and told apart by depth.</summary>
    public const int Order = 2;

    private const float EmblemSize = 1.2f;
    private const float PlateX = 1.48f;
    private const float PlateWidth = 0.92f;
    private const float FaceHeight = 0.48f;

    /// <summary>A locked talisman's picture: darkened and a little see-through, to be won.</summary>
    private static readonly Color Locked = Color.Rgb(0x6A58B8).WithAlpha(0.75f);

    private static readonly TextStyle NameStyle = new(0.17f)
    {
        Outline = 0.22f,
        Wraps = false,
        ShrinksTo = 0.5f,
    };

    public static SceneObject Make()
    {
        var root = new SceneObject("Talisman");
        var skeleton = root.Child("Skeleton").AddSkeleton(TalismanRig.Data, order: Order);
        var locked = root.Picture("Locked", null, order: Order).Tinted(Locked);
        locked.Owner.LocalScale = new Vector3(EmblemSize / 2);
        locked.Owner.SetActive(false);
        var hologram = Plate(root);
        var animator = root.Add(new SpineAnimator());
        var opening = root.Add(new TaslismanOpenAnimations
        {
            spineAnimator = animator,
            hologramInformation = hologram,
            openWindowAnimation = TalismanRig.WindowOpen,
            closeWindowAnimation = TalismanRig.WindowClose,
            animationsGroups = [.. TalismanRig.Groups.Select(group => new AnimationsGroup
            {
                openAnimations = group.Open,
                showAnimations = group.Show,
                closeAnimations = group.Close,
            })],
        });
        var talismanAnimator = root.Add(new TalismanAnimator
        {
            skeletonAnimation = skeleton,
            skeletonDataAsset = TalismanRig.Data,
            talismanTransform = root,
            talismanMainSlot = TalismanRig.MainSlot,
            talismanOpenAnimations = opening,
        });
        root.Add(new Talisman
        {
            talismanAnimator = talismanAnimator,
            informationHologram = hologram,
            invisibleTalismanRenderer = locked,
            particlesControllerPrefab = Sparkles,
        });
        return root;
    }

    /// <summary>The sparkles of a new talisman, white, to take its colour.</summary>
    public static SceneObject Sparkles()
    {
        var holder = new SceneObject("NewTalismanSparkles").At(z: -0.04f);
        var sprites = Art.Sprites(SparklesFile, ["twinkle", "star", "orb"]);
        var cloud = ParticlePresets.Sparkle(1.8f, 1.8f, sprites).Waiting();
        (cloud.perSecond, cloud.size) = (16, (0.5f, 1.1f));
        var rising = ParticlePresets.Rising(1.2f, sprites).Waiting();
        rising.size = (0.4f, 0.8f);
        return holder.With(new ParticlesController
        {
            particles =
            [
                holder.Emitter("Cloud", cloud, order: Order),
                holder.Emitter("Rising", rising, y: -0.4f, order: Order),
            ],
        });
    }

    // Her face above her name in capitals, in a window of light beside the medallion.
    private static TalismanInformationHologram Plate(SceneObject root)
    {
        var pivot = root.Child("Hologram", PlateX, 0, -0.02f);
        pivot.Picture("Plate", Art.Sprite(ClosetFile, "plate"), order: Order).Owner.LocalScale =
            new Vector3(PlateWidth, 0.86f, 1);
        var faceSprite = GirlPictures.Face(GirlTypes.FlowerGirl);
        var face = pivot.Picture("Face", faceSprite, y: 0.1f, order: Order, z: -0.005f);
        face.Owner.LocalScale = new Vector3(FaceHeight / faceSprite.Size.Y);
        var name = pivot.Writing("Name", "", NameStyle, y: -0.27f, order: Order);
        (name.box, name.Owner.LocalPosition) = (new Vector2(PlateWidth - 0.08f, 0.24f), new Vector3(0, -0.27f, -0.01f));
        pivot.SetActive(false);
        return root.Add(new TalismanInformationHologram { pivot = pivot, nameText = name, iconRenderer = face });
    }
}
