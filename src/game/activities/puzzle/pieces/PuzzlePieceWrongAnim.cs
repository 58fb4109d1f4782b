namespace PuzzleMinigame;

/// <summary>The hint of a piece in another's slot: it blushes and shakes, and stays to be picked up again.</summary>
public sealed class PuzzlePieceWrongAnim : Component
{
    public const int DEFAULT_ANIM_ID = -1;

    /// <summary>The piece on its own object, which it takes for itself when it is created.</summary>
    public PuzzlePiece puzzlePiece { get; private set; } = null!;
    public Color wrongColor = new(1, 0.55f, 0.6f);
    public float colorAnimTime = 0.25f;
    public float rotationTargetZ = 6;
    public float rotationAnimTime = 0.08f;
    public Color startColor = Color.White;
    public float startRotationZ;
    public TweenId colorAnimationId = TweenId.None;
    public TweenId rotationAnimationId = TweenId.None;

    public void StartAnimation()
    {
        TryStopAnimation();
        var image = puzzlePiece.image;
        startColor = image.color;
        colorAnimationId = Tween.Tint(image, wrongColor, colorAnimTime).PingPong(1)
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
            puzzlePiece.image.color = startColor;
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
}
