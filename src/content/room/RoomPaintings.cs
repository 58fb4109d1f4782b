namespace Moonvale.Content;

/// <summary>The finished pictures on the wall, each in its frame; an unfinished drawing leaves it bare.</summary>
public static class RoomPaintings
{
    public const string Name = "Paintings";
    // Low enough that the coin counter, at the screen's top left, never covers the first ones' frames.
    public const float Height = 5.25f;

    // Four where a new game's fixed camera sees them, then three, two and three further along the wall. The first
    // seven make one row, between the dress-up lift and the merge machine's pods, which stand in front of the wall.
    public static readonly float[] Places =
        [-11.56f, -10.04f, -8.52f, -7, -16.12f, -14.6f, -13.08f, -23.8f, -22.2f, -34.8f, -33.25f, -31.7f];

    private const string Folder = "activities/coloring/ui";
    private const float Depth = 19.8f;
    private static readonly Vector2 PictureSize = new(1.15f, 0.86f);

    // The frame's opening stands a little above the frame's middle.
    private const float OpeningMiddle = 0.005f;

    public static PaintingsController AddTo(RoomParts room)
    {
        var wall = room.Environment.Child(Name, z: Depth);
        var paintings = Places.Select((x, i) => Painting(wall, i, x)).ToArray();
        return wall.Add(new PaintingsController
        {
            paintings = paintings,
            revealEffect = Reveal,
            cameraMovement = room.CameraMovement,
        });
    }

    private static Painting Painting(SceneObject wall, int index, float x)
    {
        var place = wall.Child($"Painting{index}", x, Height);

        // The frame is not under the picture's object, so that it shows while the picture waits. The picture lies in
        // the middle of the frame's opening, its edges on the opening's outline all round.
        var frame = place.Picture("Frame", Art.Sprite($"{Folder}/wall-frame"), order: RoomBackgrounds.WallOrder + 1);
        var picture = place.Child("Picture", 0, OpeningMiddle).Add(new QuadRenderer
        {
            size = PictureSize,
            material = new Material(),
            sortingOrder = RoomBackgrounds.WallOrder + 2,
        });
        var waiting = place.Emitter(
            "Waiting", ParticlePresets.Sparkle(1.3f, 1, Art.Sprite("effects/sparkle")).Colored(Palette.Party).Waiting(),
            order: RoomBackgrounds.WallOrder + 3);
        waiting.Owner.SetActive(false);
        return place.Add(new Painting
        {
            rend = picture,
            pictureIndex = index,
            preAppearParticles = waiting,
            frame = frame,
        });
    }

    private static SceneObject Reveal()
    {
        var burst = new SceneObject("PaintingReveal");
        burst.Add(ParticlePresets.Burst(Art.Sprite("effects/sparkle"), Art.Sprite("effects/confetti"))
            .Colored(Palette.Party).Then(AfterParticles.Destroy));
        return burst;
    }
}
