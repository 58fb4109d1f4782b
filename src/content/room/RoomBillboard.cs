namespace Moonvale.Content;

/// <summary>
/// The billboard of finished puzzles, standing between the bed and the vending machine, and the trophy shelf over
/// the bed. Both stay hidden until there is something to show.
/// </summary>
public static class RoomBillboard
{
    public const string File = "toys/billboard";
    public const string TrophiesFile = "toys/trophies";

    /// <summary>The middle of the billboard's window, and the confetti that greets a new picture.</summary>
    public const string CentreName = "Centre";
    public const string ConfettiName = "BillboardConfetti";

    private const float Depth = 3;
    private const float PictureWidth = 4;
    private const float PictureY = 2.8f;
    private const float ConfettiY = 2.2f;
    private const float ConfettiSeconds = 3.5f;
    private const float ShelfX = 8;
    private const float ShelfY = 4.85f;
    private const float ShelfDepth = 15;
    private const float BehindTrophies = 0.01f;

    private static readonly string[] TrophyNames = ["trophy-1", "trophy-2", "trophy-3", "trophy-4", "trophy-5"];

    public static (Billboard Billboard, Trophies Trophies) AddTo(RoomParts room) =>
        (Billboard(room.Environment), Shelf(room.Environment));

    private static Billboard Billboard(SceneObject environment)
    {
        var x = global::Billboard.CAMERA_TO_BILLBOARD_POS_X;
        var board = environment.Child(ObjectNames.Billboard, x, RoomBase.GetYFromZ(Depth), Depth);
        // The window's mask must reach the pictures of this billboard alone.
        board.With(new SortingGroup(), new BoxCollider2D { Offset = new(0, 2.8f), Size = new(5, 5.6f) });
        board.Piece(File, "shadow");
        board.Piece(File, "stand", order: 1);
        board.Piece(File, "back", order: 2);
        var window = Art.Origin(File, "window");
        board.Child("Window", window.X, window.Y).Add(new SpriteMask { sprite = Art.Sprite(File, "window") });
        var first = Slot(board, "First picture", active: true);
        var second = Slot(board, "Second picture", active: false);
        board.Piece(File, "frame", order: 4);
        board.Piece(File, "highlight", order: 5);
        board.Piece(File, "star", order: 5);
        return board.Add(new Billboard
        {
            firstImage = first,
            secondImage = second,
            puzzlesSettings = PuzzleCatalogue.All,
            animationsInterval = 5,
            animationTime = 0.6f,
            centerPosition = board.Child(CentreName, y: PictureY),
            leftPosition = board.Child("Left", -PictureWidth / 2, PictureY),
            rightposition = board.Child("Right", PictureWidth / 2, PictureY),
            graphic = board,
            unlockedFXPrefab = Confetti,
        });
    }

    private static BillboardImage Slot(SceneObject board, string name, bool active)
    {
        var picture = board.Picture(name, null, y: PictureY, order: 3);
        picture.masking = Masking.Inside;
        return picture.Owner.Add(new BillboardImage
        {
            billboardRenderer = picture,
            objTransform = picture.Owner,
            active = active,
        });
    }

    private static SceneObject Confetti()
    {
        var party = new SceneObject(ConfettiName).With(new DestroySelf { timer = ConfettiSeconds });
        var paper = ParticlePresets.Confetti(Art.Sprite("effects/confetti"), Art.Sprite("effects/star"));
        // From all along the frame and not too high, so that it rains over the picture and stays in view.
        (paper.area, paper.speed) = (new Vector2(PictureWidth, 0), (3, 9));
        party.Emitter("Confetti", paper.Colored(Palette.Party), y: ConfettiY, order: 50);
        return party;
    }

    // Drawn on the wall, behind whoever walks or sleeps below it.
    private static Trophies Shelf(SceneObject environment)
    {
        var shelf = environment.Child(ObjectNames.Trophies, ShelfX, ShelfY, ShelfDepth);
        var trophies = Array.ConvertAll(TrophyNames, name => shelf.Piece(TrophiesFile, name).Owner);
        var board = Art.Origin(TrophiesFile, "shelf") - Art.Origin(TrophiesFile, TrophyNames[0]);
        trophies[0].Picture("Shelf", Art.Sprite(TrophiesFile, "shelf"), board.X, board.Y, z: BehindTrophies);
        return shelf.Add(new Trophies { trophies = trophies });
    }
}
