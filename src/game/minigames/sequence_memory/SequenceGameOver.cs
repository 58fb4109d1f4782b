/*
 * Reports a memory game's result once, then waits for the child's choice. On start it copies the
 * running SequenceController's figures into the texts and stores a new highscore; each frame it
 * turns the light and eases the card towards full size. Both buttons go through Leave, which hands
 * the choice to the game and then removes the popup.
 */
using System.Globalization;
using Vexaloom;

/// <summary>The memory game's result: coins, score and the best before this game, and the toy when one was won.
/// </summary>
public sealed class SequenceGameOver : Component
{
    public const string BestPrefix = "Best: ";

    public float smoothTime = 0.2f;
    public float scale = 0.5f;
    public float purpleLightSpeed = 40;
    public required UiText textCoins;
    public required UiText textScore;
    public required UiText textBestScore;
    public required SceneObject purpleLight;
    public required SceneObject giftGO;

    /// <summary>What grows in: the card, while the dimmed screen behind it is whole from the first frame.</summary>
    public required SceneObject card;

    /// <summary>
    /// SmoothDamp keeps its current speed here from one frame to the next, so nothing else should
    /// write it.
    /// </summary>
    private float velocity;
    private float size;

    public void Back() => Leave(game => game.Back());

    public void Retry() => Leave(game => game.Retry());

    protected override void OnCreate()
    {
        size = scale;
        card.LocalScale = new Vector3(size);
    }

    protected override void OnStart()
    {
        var game = SequenceController.instance;
        var (coins, score, gift) = (game?.coinsCollected ?? 0, game?.score ?? 0, game?.giftCollected ?? false);
        // Read before the score is saved below: a game that scores 7 over a best of 5 shows 5 and
        // stores 7. An equal score writes nothing.
        var best = SequenceController.BestScore;
        textCoins.Text = coins.ToString(CultureInfo.InvariantCulture);
        textScore.Text = score.ToString(CultureInfo.InvariantCulture);
        textBestScore.Text = BestPrefix + best.ToString(CultureInfo.InvariantCulture);
        giftGO.SetActive(gift);
        purpleLight.SetActive(gift);
        if (best < score)
        {
            SavedData.SetInt(SequenceController.HighscoreKey, score);
        }
    }

    protected override void OnUpdate()
    {
        var turn = purpleLight.LocalEuler;
        purpleLight.LocalEuler = turn with { Z = turn.Z + (purpleLightSpeed * Time.Delta) };
        size = Maths.SmoothDamp(size, 1, ref velocity, smoothTime);
        card.LocalScale = new Vector3(size);
    }

    private void Leave(Action<SequenceController> leave)
    {
        // With no game left in the scene, the button just closes the popup.
        if (SequenceController.instance is { } game)
        {
            leave(game);
        }

        Owner.Destroy();
    }
}
