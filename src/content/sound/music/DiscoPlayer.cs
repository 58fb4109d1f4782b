/*
 * Hangs a "Disco" child under the music object and gives it a looping source for each track, a
 * sequence of verses for each microphone, and the controller that ties them together. The main
 * track is made first, because every voice needs its source to sync to.
 */
using static DiscoMusicTrackType;

namespace Moonvale.Content;

/// <summary>The nine players of the stage's song. They are the room's, and play without a stage too.</summary>
public static class DiscoPlayer
{
    /// <summary>
    /// The music object has to stand at the origin: sources are placed by the zone's own
    /// coordinates, here at x = (-76 - 36) / 2 = -56.
    /// </summary>
    public static DiscoMusicController AddTo(SceneObject music)
    {
        var disco = music.Child("Disco");
        var main = Track(Main, DiscoSong.Main);
        TrackWithAudioSequence[] voices =
        [
            Voice(Microphone, DiscoVocals.Lead), Voice(Microphone2, DiscoVocals.Middle),
            Voice(Microphone3, DiscoVocals.Low),
        ];
        return disco.Add(new DiscoMusicController
        {
            mainMusic = main,
            additionalMusic = Track(Additional, DiscoSong.Fill),
            discoMusicTracks =
            [
                Track(Drums, DiscoSong.Drums), Track(Keyboard, DiscoSong.Keyboard), Track(Guitar, DiscoSong.Strum),
                Track(Bass, DiscoSong.BassLine),
                .. voices.Select(voice => new DiscoMusicTrack(voice.trackType, voice.sequence.audioSource)),
            ],
            tracksWithAudioSequence = voices,
            tracksUpdater = disco.Add(new DiscoMusicTracksUpdater()),
        });

        DiscoMusicTrack Track(DiscoMusicTrackType kind, AudioClip clip) =>
            new(kind, MusicZone.Disco.AddSource(disco, clip));

        // The source begins with verse 0. The controller's track list wraps this same source
        // again, so a voice has one source, not two.
        TrackWithAudioSequence Voice(DiscoMusicTrackType kind, AudioClip[] verses) => new(kind, disco.Add(
            new MicrophoneAudioSequence
            {
                audioClips = verses,
                audioSource = Track(kind, verses[0]).trackAudioSource,
                audioSourceToSync = main.trackAudioSource,
            }));
    }
}
