/// <summary>The skip popup of a room timer that has one to itself.</summary>
public sealed class SkipTimerPopup : SkipEggTimePopup;
