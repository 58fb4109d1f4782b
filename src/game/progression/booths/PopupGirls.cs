/// <summary>Two live pictures of the chosen girl for a minigame's popups, active only while one is up.</summary>
public class PopupGirls : Component
{
    public required CharCamBooth girl1;
    public required Vector2 girl1RTSize;
    public required CharCamBooth girl2;
    public required Vector2 girl2RTSize;

    public RenderTexture Girl1 => girl1.Data.Texture;

    public RenderTexture Girl2 => girl2.Data.Texture;

    public void Init(GirlTypes skin)
    {
        girl1.Init(skin, (int)girl1RTSize.X, (int)girl1RTSize.Y);
        girl2.Init(skin, (int)girl2RTSize.X, (int)girl2RTSize.Y);
    }

    public void PlayWin() => girl1.PlayWin();

    public void PlayLost() => girl1.PlayLose();

    /// <summary>The "before" and "after" of the offer to continue.</summary>
    public void PlayWatchAd()
    {
        girl1.PlayAdIncompleteSad();
        girl2.PlayAdCompletedHappy();
    }
}
