/// <summary>The kinds of popup, by which a <see cref="PopupsManager"/> knows them.</summary>
public enum Popups
{
    AdSkipEggHatching,
    BonusCoins,
    WatchAdGetCoins,
    PrivacyPolicy,
    Shop,
    Games,
    Win,
    Lose,
    WatchAdToContinue,
    OverwritePicture = 10,
}
