/// <summary>A microphone's track, and what changes its clips.</summary>
public readonly record struct TrackWithAudioSequence(DiscoMusicTrackType trackType, MicrophoneAudioSequence sequence);
