/// <summary>One of the game's console commands: the word typed, and the text "help" shows.</summary>
public sealed record WobbletsDebugCommand(string command, string description);

/// <summary>The names and descriptions of the game's console commands.</summary>
public sealed class DebugCommandData
{
    /// <summary>
    /// DebugCommandsController registers the word and description of this record and those below.
    /// This command reads an optional amount after the word, so the description should mention it.
    /// </summary>
    public required WobbletsDebugCommand addCoinsCommand;
    public required WobbletsDebugCommand completeHatchingCommand;
    public required WobbletsDebugCommand wakeAnimalsUpCommand;
    /// <summary>
    /// Ends by asking the game to quit, which the help text should warn of.
    /// </summary>
    public required WobbletsDebugCommand deleteSavedDataCommand;
    /// <summary>
    /// Does nothing unless the jumper scene is active.
    /// </summary>
    public required WobbletsDebugCommand winJumperLevelCommand;
    public required WobbletsDebugCommand unlockAllJumperItemsCommand;
    /// <summary>
    /// Needs "on" or "off" after the word; a bare command only logs a warning.
    /// </summary>
    public required WobbletsDebugCommand toggleUICommand;
    public required WobbletsDebugCommand toggleItemLocksCommand;
    public required WobbletsDebugCommand addBirthdayCakeCommand;
    /// <summary>
    /// Typed a second time it hides the overlay again, because EnableConsole toggles it.
    /// </summary>
    public required WobbletsDebugCommand enablePerformanceOverlayCommand;
    /// <summary>
    /// Takes an optional "full", which skips the thinning of the random outfits.
    /// </summary>
    public required WobbletsDebugCommand dressUpAllWobbletsCommand;
    public required WobbletsDebugCommand clearDressupCommand;

    /// <summary>Records of a holiday event; no command is registered for them.</summary>
    public required WobbletsDebugCommand skipChristmasDay;
    public required WobbletsDebugCommand setInitialXmasData;

    /// <summary>
    /// These properties give read-only access to the same records. The controller reads the fields,
    /// so a new command needs a field and a Register call there to work.
    /// </summary>
    public WobbletsDebugCommand AddCoinsCommand => addCoinsCommand;
    public WobbletsDebugCommand CompleteHatchingCommand => completeHatchingCommand;
    public WobbletsDebugCommand WakeAnimalsUpCommand => wakeAnimalsUpCommand;
    public WobbletsDebugCommand DeleteSavedDataCommand => deleteSavedDataCommand;
    public WobbletsDebugCommand WinJumperLevelCommand => winJumperLevelCommand;
    public WobbletsDebugCommand UnlockAllJumperItemsCommand => unlockAllJumperItemsCommand;
    public WobbletsDebugCommand ToggleUICommand => toggleUICommand;
    public WobbletsDebugCommand ToggleItemLocksCommand => toggleItemLocksCommand;
    public WobbletsDebugCommand AddBirthdayCakeCommand => addBirthdayCakeCommand;
    public WobbletsDebugCommand EnablePerformanceOverlayCommand => enablePerformanceOverlayCommand;
    public WobbletsDebugCommand DressUpAllWobbletsCommand => dressUpAllWobbletsCommand;
    public WobbletsDebugCommand ClearDressupCommand => clearDressupCommand;
    public WobbletsDebugCommand SkipChristmasDay => skipChristmasDay;
    public WobbletsDebugCommand SetInitialXmasData => setInitialXmasData;
}
