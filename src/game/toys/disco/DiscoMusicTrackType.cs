/// <summary>The tracks of the stage's song, and so also the kinds of instrument.</summary>
public enum DiscoMusicTrackType
{
    Drums = 0,
    Keyboard = 1,
    Microphone = 2,
    Guitar = 3,
    Bass = 4,
    Main = 5,
    Additional = 6,
    Microphone2 = 7,
    Microphone3 = 8,
}
