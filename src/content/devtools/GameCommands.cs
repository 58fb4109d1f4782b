/*
 * Gives the SDK's command controller the word and the help text of each console command; what a
 * command does is not set here, so a help text has to be kept true to the behaviour by hand.
 */
namespace Moonvale.Content;

/// <summary>The game's console commands, as testers type them.</summary>
public static class GameCommands
{
    /// <summary>
    /// Builds a new set at each read. In each pair the first text is the word to type and the
    /// second its description, with examples where the command takes an argument.
    /// </summary>
    public static DebugCommandData Data => new()
    {
        addCoinsCommand = new("addcoins", "Adds 10000 coins, or as many as given: addcoins 500"),
        completeHatchingCommand = new("hatch", "Finishes the hatching of every capsule"),
        wakeAnimalsUpCommand = new("wakeup", "Wakes every girl sleeping in a bed"),
        deleteSavedDataCommand = new("deletedata", "Deletes all saved data and pictures, then quits"),
        winJumperLevelCommand = new("winjumper", "Wins the tower jumper's level"),
        unlockAllJumperItemsCommand = new("unlockall", "Unlocks every room toy and reloads the room"),
        toggleUICommand = new("ui", "Shows or hides the scene's buttons and panels: ui on, ui off"),
        toggleItemLocksCommand = new("locks", "Takes on or off: locks on, locks off"),
        addBirthdayCakeCommand = new("cake", "Puts the birthday cake in the food bar"),
        enablePerformanceOverlayCommand = new("fps", "Shows or hides the frame-rate overlay"),
        dressUpAllWobbletsCommand = new("dressall", "Dresses every grown girl at random; dressall full for all"),
        clearDressupCommand = new("cleardress", "Takes every girl's clothes off"),
        skipChristmasDay = new("skipholiday", "Moves the holiday calendar on by a day"),
        setInitialXmasData = new("resetholiday", "Starts the holiday calendar again"),
    };

    /// <summary>
    /// Puts the controller on a scene object of its own, with the command data set as it is
    /// created.
    /// </summary>
    public static void AddTo(Scene scene) =>
        scene.Add("DebugCommands").Add(new DebugCommandsController { debugCommandData = Data });
}
