/// <summary>One track of the song, and its looping player.</summary>
public readonly record struct DiscoMusicTrack(DiscoMusicTrackType trackType, AudioSource trackAudioSource);
