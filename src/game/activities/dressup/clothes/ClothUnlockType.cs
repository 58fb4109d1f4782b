/// <summary>How an item is come by.</summary>
public enum ClothUnlockType
{
    Unlocked,
    Coins,

    /// <summary>Bought for coins too, but its set stays hidden until then.</summary>
    Ad,

    /// <summary>Listed only once something else has unlocked it.</summary>
    Special,

    /// <summary>The bonus collection, which every player has.</summary>
    Bonus,
}
