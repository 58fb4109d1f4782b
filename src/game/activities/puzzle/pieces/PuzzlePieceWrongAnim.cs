namespace PuzzleMinigame;

/// <summary>
/// The hint of a piece in another's slot: its outline glows a soft red and its picture warms a little while it shakes
/// its head, once a little one way and then further the other, and it stays to be picked up again.
/// </summary>
public sealed class PuzzlePieceWrongAnim : Component
{
    public const int DEFAULT_ANIM_ID = -1;

    /// <summary>The piece on its own object, which it takes for itself when it is created.</summary>
    public PuzzlePiece puzzlePiece { get; private set; } = null!;
    public Color wrongColor = new(1, 0.55f, 0.6f);

    /// <summary>The outline's glow; the picture takes only the faint <see cref="wrongColor"/>, to stay clear.</summary>
    public Color outlineColor = new(1, 0.4f, 0.5f);
    public float colorAnimTime = 0.25f;
    public float rotationTargetZ = 6;
    public float rotationAnimTime = 0.08f;
    public Color startColor = Color.White;
    public float startRotationZ;
    public TweenId colorAnimationId = TweenId.None;
    public TweenId rotationAnimationId = TweenId.None;

    private SpriteRenderer[] outline = [];
    private Color[] outlineStart = [];

    public void StartAnimation()
    {
        TryStopAnimation();
        startColor = puzzlePiece.image.color;
        outline = [.. new[] { puzzlePiece.rightSide, puzzlePiece.upSide, puzzlePiece.leftSide, puzzlePiece.downSide }
            .SelectMany(side => side.Shadows)
            .SelectMany(shadow => shadow.Owner.AllInChildren<SpriteRenderer>(includeInactive: true))];
        outlineStart = [.. outline.Select(each => each.color)];

        colorAnimationId = Tween.Value(Owner, 0, 1, colorAnimTime, Blush).PingPong(1)
            .OnComplete(() => colorAnimationId = TweenId.None).Id;

        var piece = puzzlePiece.Owner;
        startRotationZ = piece.LocalEuler.Z;
        rotationAnimationId = Tween.RotateZ(piece, startRotationZ - rotationTargetZ, rotationAnimTime).PingPong(1)
            .OnComplete(() => rotationAnimationId = Tween.RotateZ(
                    piece, startRotationZ + (2 * rotationTargetZ), rotationAnimTime).PingPong(1)
                .OnComplete(() => rotationAnimationId = TweenId.None).Id).Id;
    }

    public void TryStopAnimation()
    {
        if (colorAnimationId != TweenId.None)
        {
            Tween.Pause(colorAnimationId);
            Tween.Cancel(ref colorAnimationId);
            Blush(0);
        }

        if (rotationAnimationId != TweenId.None)
        {
            Tween.Pause(rotationAnimationId);
            Tween.Cancel(ref rotationAnimationId);
            var piece = puzzlePiece.Owner;
            piece.LocalEuler = piece.LocalEuler with { Z = startRotationZ };
        }
    }

    protected override void OnCreate() => puzzlePiece = Owner.Get<PuzzlePiece>();

    protected override void OnStart() => (colorAnimationId, rotationAnimationId) = (TweenId.None, TweenId.None);

    private void Blush(float amount)
    {
        puzzlePiece.image.color = Color.Lerp(startColor, wrongColor, amount);
        for (var i = 0; i < outline.Length; i++)
        {
            outline[i].color = Color.Lerp(outlineStart[i], outlineColor, amount);
        }
    }
}
