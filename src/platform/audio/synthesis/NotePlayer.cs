namespace Moonvale.Platform;

/// <summary>Plays one note. Struck instruments ring on after the note's time is up.</summary>
public delegate Wave NotePlayer(float hertz, float seconds);
