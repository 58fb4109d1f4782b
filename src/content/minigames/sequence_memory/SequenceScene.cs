/*
 * Describes the memory game's scene and builds it when the recipe is run. Build sets up the camera
 * and music, the night sky, the girls with their pads, the controller, and last the screen over it
 * all. AddGirls returns three arrays in the order of the Girls table, and a girl's index there
 * ties together her body, her skeleton, her pad and both of her buttons. The rules of play are in
 * SequenceController, which gets its levels and timing from SequencePreset.
 */
using Vexaloom;

namespace Moonvale.Content;

/// <summary>The memory girls' scene: four girls on glowing pads under the moon, who hop in an order to repeat.
/// Nothing in the game leads here yet.</summary>
public static class SequenceScene
{
    public const int Index = 9;
    public const string Name = "SequenceMemory";

    /// <summary>
    /// Build and PrepareArt are handed over as methods for the recipe to call.
    /// </summary>
    public static readonly SceneRecipe Recipe = new(Index, Name, Build, PrepareArt)
    {
        LetsGoOfItsArt = true,
        OwnSounds = [SequenceTune.Clip],
    };

    public const string Folder = "minigames/sequence_memory";

    private const string Pictures = $"{Folder}/ui";
    /// <summary>
    /// Drawn from back to front: sky, stars and moon, hills, pads, girls, and the screen on top. A
    /// pressed pad takes 1, so the girls must stay at 2 or more.
    /// </summary>
    private const int SkyOrder = -10;
    private const int StarsOrder = -9;
    private const int HillsOrder = -8;
    private const int PadOrder = 0;
    private const int GirlOrder = 2;
    private const int PopupsOrder = 10;
    /// <summary>
    /// The middle of the pads. The girls' feet and their touch boxes are measured from it, so they
    /// move along with it.
    /// </summary>
    private const float PadY = -1.5f;
    private const float CameraSize = 5;
    /// <summary>
    /// The same x as the third girl's, so as built these two girls and their pads share one spot.
    /// </summary>
    private const float FourthGirlX = 4;

    // Flower, Ice and Giraffe stand from the start; Diamond drops in once.
    private static readonly (GirlTypes Girl, float X)[] Girls =
    [
        (GirlTypes.FlowerGirl, -4), (GirlTypes.IceGirl, 0), (GirlTypes.GiraffeGirl, 4),
        (GirlTypes.DiamondGirl, FourthGirlX),
    ];

    private static readonly (float X, float Y, float Size)[] StarsAt =
    [
        (-8.2f, 3.9f, 0.9f), (-6.4f, 2.6f, 0.6f), (-5.1f, 4.3f, 1), (-2.8f, 3.2f, 0.7f), (-1.2f, 4.5f, 0.5f),
        (1.6f, 3.6f, 0.8f), (3.1f, 4.6f, 0.6f), (5.9f, 2.9f, 0.7f), (7.4f, 4.1f, 1), (9.3f, 3.1f, 0.6f),
        (-9.6f, 2.2f, 0.5f), (10.6f, 4.4f, 0.8f), (-3.9f, 1.9f, 0.5f), (2.4f, 2.2f, 0.5f),
    ];

    private static void Build(Scene scene)
    {
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        var camera = scene.Add(Cameras.Main()).Get<Camera>();
        camera.size = CameraSize;
        var music = scene.Add("Music").Add(new AudioSource
        {
            group = SoundMix.Music,
            Clip = SequenceTune.Clip,
            Loop = true,
        });
        music.Play();

        // Hung from the camera, so it stays behind the view wherever the camera goes. The
        // controller gets it as well.
        var sky = camera.Owner.Child("Sky", z: 50)
            .Add(new SpriteRenderer { sprite = Art.Smooth($"{Folder}/sky", 0.25f), sortingOrder = SkyOrder });
        var night = scene.Add("Night");
        night.Picture("Moon", Art.Sprite($"{Folder}/moon"), 2.4f, 3.7f, StarsOrder);
        foreach (var (index, (x, y, size)) in StarsAt.Index())
        {
            var star = night.Picture($"Star{index}", Art.Sprite($"{Folder}/star"), x, y, StarsOrder).Owner.Scaled(size);
            // The last number runs 1.2, 1.55, 1.9, 2.25 and then starts over, so neighbouring
            // stars do not breathe in step.
            Idling.Breathe(star, 0.25f, 1.2f + (index % 4 * 0.35f));
        }

        night.Picture("Hills", Art.Sprite($"{Folder}/hills"), 0, -1.65f, HillsOrder);

        // Comes before the controller, which takes all three arrays. Its newButton is the last
        // pad, so the girl who joins later must stay last in the table.
        var (animals, skeletons, pads) = AddGirls(scene);
        var game = scene.Add(ObjectNames.SequenceGame).Add(new SequenceController
        {
            gameCamera = camera,
            transformSky = sky.Owner,
            levels = SequencePreset.Levels,
            giftLevels = SequencePreset.GiftLevels,
            animals = animals,
            animalSkeletons = skeletons,
            newButton = pads[^1],
            playDelay = SequencePreset.PlayDelay,
            clipNames = new Dictionary<string, string>
            {
                [SequenceController.IdleClip] = GirlIdleClips.Idle.Name,
                [SequenceController.WalkLeftClip] = GirlGaitClips.Walk.Left.Name,
                [SequenceController.InTheAirClip] = GirlMemoryClips.InTheAir.Name,
            },
            animalAnimations = GirlMemoryClips.IdleVariations,
        });

        var canvas = Ui.Canvas("SequenceHud", PopupsOrder);
        scene.Add(canvas.Owner);
        // The screen's back button needs the game, and the game needs the screens. So the
        // controller is made first and given them afterwards.
        game.Furnish(SequenceHud.AddTo(canvas, game));
    }

    private static (SceneObject[] Animals, Puppet[] Skeletons, SceneObject[] Pads) AddGirls(Scene scene)
    {
        var row = scene.Add("Girls");
        var (animals, skeletons, pads) = (new SceneObject[Girls.Length], new Puppet[Girls.Length],
            new SceneObject[Girls.Length]);
        foreach (var (index, (girl, x)) in Girls.Index())
        {
            // The girl's own object stays at height 0, and only her skeleton is lowered to the
            // pad.
            var animal = row.Child(girl.ToString(), x, 0);
            var puppet = animal.Child("Skeleton", y: PadY + 0.05f).AddSkeleton(GirlRig.Data, order: GirlOrder);
            puppet.initialClip = GirlIdleClips.Idle;
            // Uses the shared skins manager without a check, so it has to exist before this scene
            // is built.
            AnimalSkinsManager.instance.SetSkin(girl, puppet);
            // Reaches from -1.55 to 1.35 in height, from the pad to above her middle, and 0.7 to
            // either side.
            animal.Add(new BoxCollider2D { Offset = new(0, PadY + 1.4f), Size = new(1.4f, 2.9f) });
            // Girl and pad each carry a button with the same index, so a tap on either means the
            // same girl; isAnimal tells them apart.
            animal.Add(new SequenceButton { animal = animal, index = index, isAnimal = true });

            // A child of the row, not of the girl, so it stays on the ground when she leaves it.
            var pad = row.Child($"Pad{index}", x, PadY);
            var normal = pad.Picture("Normal", Art.Sprite($"{Folder}/pad", "normal"), order: PadOrder);
            // Lies exactly over the normal picture, one order higher, so it covers that one when
            // shown.
            var pressed = pad.Picture("Pressed", Art.Sprite($"{Folder}/pad", "pressed"), order: PadOrder + 1);
            pad.Add(new BoxCollider2D { Size = new(2.2f, 0.8f) });
            pad.Add(new SequenceButton { animal = animal, index = index, rend = normal, pressedRend = pressed });
            (animals[index], skeletons[index], pads[index]) = (animal, puppet, pad);
        }

        return (animals, skeletons, pads);
    }

    // The music controller has no track for this game: the scene plays its own, which its load renders.
    private static Task PrepareArt() => Task.WhenAll(
        SequenceTune.Clip.RenderAhead(),
        Art.PrepareFiles([.. Art.FilesIn(Folder), .. Art.FilesIn(Pictures), .. Art.FilesIn("progression/gifts")]));
}
