/// <summary>What a minigame hands to its result popup.</summary>
public sealed class RewardData
{
    public int score;
    public int highscore;
    public int coinsCollected;
    public GirlTypes skinName;
}
