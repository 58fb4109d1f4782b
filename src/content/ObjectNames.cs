namespace Moonvale.Content;

/// <summary>The names of the objects that tests, the playtest tool and the release checks look up by name.</summary>
public static class ObjectNames
{
    public const string SequenceGame = "SequenceGame";
    public const string SequenceResult = "SequenceResult";
    public const string SequenceBack = "SequenceBack";
    public const string SequenceRetry = "SequenceRetry";
    public const string TapToStart = "TapToStart";

    public const string SpaceGame = "SpaceGame";
    public const string SpaceShip = "SpaceShip";
    public const string SpaceStick = "SpaceStick";
    public const string SpaceKnob = "SpaceKnob";
    public const string MeteorBreak = "MeteorBreak";

    public const string BackButton = "BackButton";

    /// <summary>The room's portal, the picture on its screen and the puffs and bursts of its box.</summary>
    public const string Portal = "JumperPortal";
    public const string PortalScreen = "PortalScreen";
    public const string PortalBoxEffects = "BoxEffects";

    /// <summary>The dress-up's way back to the room.</summary>
    public const string HomeButton = "HomeButton";
    public const string ShopButton = "ShopButton";
    public const string ShopNotice = "ShopNotice";
    public const string GamesButton = "GamesButton";
    public const string GamesNotice = "GamesNotice";
    public const string CoinsBar = "CoinsBar";

    /// <summary>The energy hunt for the portal cat: its orbs, counter, hint and panels, and her capsule.</summary>
    public const string EnergyOrb = "EnergyOrb";
    public const string RoofOrb = "RoofOrb";
    public const string EnergyBar = "EnergyBar";
    public const string EnergyLabel = "EnergyLabel";
    public const string EnergyHint = "EnergyHint";
    public const string EnergyHintRoom = "EnergyHintRoom";
    public const string EnergyHintGame = "EnergyHintGame";
    public const string EnergyMarker = "EnergyMarker";
    public const string EnergyCollected = "EnergyCollected";
    public const string PortalCatCapsule = "PortalCatCapsule";
    public const string PortalCat = "PortalCat";
    public const string StartMenu = "StartMenu";
    public const string PlayButton = "PlayButton";
    public const string MusicToggle = "MusicToggle";
    public const string SoundToggle = "SoundToggle";
    public const string PrivacyButton = "PrivacyButton";
    public const string ForParentsButton = "ForParentsButton";
    public const string LoadingBar = "LoadingBar";
    public const string ShopPopup = "ShopPopup";
    public const string GamesPopup = "GamesPopup";

    /// <summary>The button on a game's card in the games list that opens the game.</summary>
    public const string CardPlayButton = "Play";

    /// <summary>A game's card in the games list, and the button on it that opens the game.</summary>
    public static string GameCard(GamesList game) => $"{game}Card";
    public static string PlayGame(GamesList game) => $"{GameCard(game)}/{CardPlayButton}";

    /// <summary>The room's billboard of finished puzzles, and the trophy shelf over the bed.</summary>
    public const string Billboard = "Billboard";
    public const string Trophies = "Trophies";
    public const string TalismansCloset = "TalismansCloset";

    /// <summary>A place of the closet's cabinet, from 1 at the top left; the shelf's places count apart.</summary>
    public const string TalismanPlace = "TalismanPlace";
    public const string TalismanShelfPlace = "TalismanShelfPlace";
    public const string PlayRunner = "PlayRunner";
    public const string TalismansRunnerPopup = "TalismansRunnerPopup";
    public const string TalismansRunnerPlay = "RunnerWay";
    public const string TalismansRunnerBadge = "RunnerBadge";

    /// <summary>The coin gift's button that takes the coins.</summary>
    public const string Collect = "Collect";
    public const string MilkBottle = "MilkBottle";

    /// <summary>The merge machine's lever.</summary>
    public const string StartButton = "StartButton";

    /// <summary>The choice of a girl, before a minigame or the dress-up.</summary>
    public const string Selection = "Selection";

    /// <summary>Under it, the live girls that a choice shows, one booth each.</summary>
    public const string SelectionBooths = "SelectionBooths";
    public const string ClothesPanel = "ClothesPanel";

    /// <summary>The tower's scene root, which holds the climb.</summary>
    public const string Tower = "Tower";
    public const string JumpLeft = "JumpLeft";
    public const string JumpRight = "JumpRight";

    /// <summary>The rows climbed, on the tower's hud and on its win and lose cards.</summary>
    public const string Score = "Score";
    public const string ProgressBar = "ProgressBar";
    public const string TutorialFinger = "TutorialFinger";
    public const string TowerCoin = "TowerCoin";
    public const string RoofGift = "RoofGift";
    public const string RoofCat = "RoofCat";
    public const string ContinuePopup = "ContinuePopup";
    public const string WinPopup = "WinPopup";
    public const string LosePopup = "LosePopup";
    public const string Retry = "Retry";

    /// <summary>The button on a card that pays its price in coins.</summary>
    public const string Pay = "Pay";

    /// <summary>The arrows either side of the girls on offer, which move them along.</summary>
    public const string LeftArrow = "LeftArrow";
    public const string RightArrow = "RightArrow";

    /// <summary>The wrappings of the room's gifts; a toy's box is "ToyBox" whichever toy is in it.</summary>
    public const string CoinBox = "CoinBox";
    public const string MachineBox = "MachineBox";
    public const string ToyBox = "ToyBox";
    public const string SpecialBox = "SpecialBox";

    /// <summary>The food bar's box of snacks and the cake that a birthday brings.</summary>
    public const string FoodBox = "FoodBox";
    public const string BirthdayCake = "BirthdayCake";

    /// <summary>The hand game's choice of a sign over the girls, and the sign that each of them shows.</summary>
    public const string SignChoice = "SignChoice";
    public const string FirstSign = "FirstSign";
    public const string SecondSign = "SecondSign";

    public const string SkipEggTimePopup = "SkipEggTimePopup";

    /// <summary>The stage's button that takes off all she wears.</summary>
    public const string RemoveAllButton = "RemoveAllButton";

    /// <summary>A popup card's own close button, which the monkey looks for when it has been stuck a while.</summary>
    public const string Close = "Close";

    /// <summary>The card of a privacy page and its close button.</summary>
    public const string PageCard = "PageCard";
    public const string PageCloseButton = "PageCloseButton";

    /// <summary>A toy or a piece of furniture in the room, named by its kind.</summary>
    public static string Toy(UnlockableItemType type) => $"{type}";

    /// <summary>The merge machine and the lift to the dress-up stage, named by their places in the room.</summary>
    public const string MatchingMachine = "MatchingMachine";
    public const string Wardrobe = "Wardrobe";

    /// <summary>A girl's place in the shop, its price tag (as on a piece of clothing) and the shop's news.</summary>
    public static string ShopEntry(GirlTypes girl) => $"Shop{girl}";
    public const string PriceTag = "PriceTag";
    public const string ShopNews = "News";

    /// <summary>The room's gift box, the coin gift's card and the coins it gives, and the gift bar's way on.</summary>
    public const string Giftbox = "Giftbox";
    public const string CoinGiftPopup = "CoinGiftPopup";
    public const string Reward = "Reward";
    public const string NextLevel = "NextLevel";

    /// <summary>The card that gives coins for a video, its button and the title over that.</summary>
    public const string WatchAdPopup = "WatchAdPopup";
    public const string Watch = "Watch";
    public const string WatchTitle = "WatchTitle";

    /// <summary>The skip card's two times: what is left now, and what would be left after the skip.</summary>
    public const string SkipNow = "Now";
    public const string SkipAfter = "After";

    /// <summary>The stage's hanger, and the entries of its lists that take off one piece or a whole set.</summary>
    public const string Hanger = "Hanger";
    public const string RemoveItem = "RemoveItem";
    public const string RemoveSet = "RemoveSet";

    /// <summary>The button under the girls on offer that takes the one in the middle.</summary>
    public const string Confirm = "Confirm";
    public const string SelectionConfirm = Selection + "/" + Confirm;

    /// <summary>The blurred backdrop under a scene's popups.</summary>
    public const string Backdrop = "Backdrop";

    /// <summary>The room scene's root, which a journey waits for on its way home.</summary>
    public const string Room = "Room";

    /// <summary>The room's gifts, the food bar, and a coin on its way to the coins bar.</summary>
    public const string Gifts = "Gifts";
    public const string FoodBar = "FoodBar";
    public const string FlyingCoin = "FlyingCoin";

    /// <summary>The invitation to a game of hand signs over a girl, and the cat house's countdown.</summary>
    public const string HandSigns = "HandSigns";
    public const string CatHouseTimer = "Timer pivot";

    /// <summary>The stripes that sweep the merge machine's porthole while it works.</summary>
    public const string MachineStripes = "Stripes";

    /// <summary>The camera that shows a scene's world.</summary>
    public const string MainCamera = "Main Camera";
}
