/*
 * Checks the sound controller, which plays sounds by kind, by clip, from a bank of voices or by
 * name from collections. A plain request plays on the controller's own source, while placed sounds
 * and loops get objects of their own that have to be removed again. Running loops are also listed
 * in loopingSounds, and the tests watch that list to see that ended or destroyed loops leave it.
 */
namespace Moonvale.Tests;

public class SoundControllerTests : EngineTest
{
    private readonly SoundController controller =
        World.Spawn(Content.SoundTemplates.SoundPlayer).Get<SoundController>();

    [GameFact]
    public void A_transition_mutes_requests_by_kind_unless_they_insist()
    {
        World.Spawn(Content.TransitionOverlay.Build).Get<SceneTransitionController>().ShowLoadingScreen();
        // Silences whatever the transition itself started, so that the source playing below could
        // only come from a request that should have been muted.
        controller.StopSourceSound();

        Assert.Null(controller.PlaySound(Sounds.ButtonClick));
        Assert.Null(controller.PlayVoice(Voices.AVoice));
        Assert.False(controller.source.IsPlaying);
        Assert.True(controller.PlaySound(Sounds.ButtonClick, ignoreSceneTransitionMuting: true)!.IsPlaying);
    }

    [GameFact]
    public void A_delayed_spatial_sound_plays_whole_at_its_own_volume_and_then_removes_itself()
    {
        var sound = controller.PlaySound(
            Sounds.TransitionEnd, volume: 0.1f, isSpatial: true, positionX: 7, delay: 0.8f)!;

        // Only x comes from the caller; height and depth are the controller's. The volume passed
        // in, 0.1, does not reach the source, which reports 1.
        Assert.Equal((new Vector3(7, 2.2f, -6), 1f), (sound.Owner.Position, sound.Volume));
        // Pitch changes how long a clip lasts: 2 seconds at pitch 2 would be gone after 0.8 + 1 =
        // 1.8 seconds.
        Assert.Equal(0.8f + sound.Clip!.Length / sound.Pitch, RunUntil(() => !sound.Exists()), 0.05f);
    }

    [GameFact]
    public void A_sound_that_is_not_to_be_destroyed_outlives_its_clip()
    {
        var clip = controller.sounds[(int)Sounds.Pop].clips[0];
        var sound = controller.PlaySound(clip, positionX: 3, loop: false, destroyOnComplete: false);
        Run(2);

        Assert.True(sound.Exists());
    }

    [GameFact]
    public void Stopping_by_kind_takes_the_oldest_loop_that_still_exists()
    {
        var loops = Enumerable.Range(0, 3).Select(_ => controller.PlayLoopSound(Sounds.GirlSleeping)).ToArray();
        // The oldest loop is destroyed behind the controller's back. Stopping by kind must pass
        // over it and stop the second, so that only the third goes on.
        loops[0].Owner.Destroy();
        Run(10);

        controller.StopLoopSound(Sounds.GirlSleeping);
        Step();

        Assert.Equal([false, false, true], loops.Select(loop => loop.IsPlaying));
        Assert.Same(loops[2], Assert.Single(controller.loopingSounds).src);
    }

    /// <summary>
    /// The fade in takes 1 second. After 2 it has reached the full 0.6, after 0.1 only about a
    /// tenth of that, which 0.07 matches within the tolerance.
    /// </summary>
    [GameTheory]
    [InlineData(2, 0.6f)]
    [InlineData(0.1f, 0.07f)]
    public void A_loop_fades_out_from_where_it_stands_and_is_removed(float playedFor, float reached)
    {
        var clip = controller.sounds[(int)Sounds.TalismansGlow].clips[0];
        var loop = controller.PlayLoopSound(clip, 0.6f, fadeDuration: 1);
        Run(playedFor);
        Assert.Equal(reached, loop.Volume, 0.02f);

        controller.StopLoopSound(loop, fadeDuration: 1);

        // The fade out lasts its whole second from either volume, so a quieter loop fades more
        // slowly.
        Assert.Equal(1, RunUntil(() => !loop.Exists()), 0.05f);
        Assert.Empty(controller.loopingSounds);
    }

    [GameFact]
    public void The_controller_survives_a_copy_a_lost_fade_and_being_handed_its_own_source()
    {
        var copy = World.Spawn(Content.SoundTemplates.SoundPlayer);
        var loop = controller.PlayLoopSound(Sounds.MachineReadyLoop);
        controller.StopLoopSound(Sounds.MachineReadyLoop, fadeDuration: 1);
        loop.Owner.Destroy();
        // This request returns the controller's own source, and destroying its owner would take
        // the controller along.
        controller.DestroySound(controller.PlaySound(Sounds.Buy));
        Step(3);

        Assert.False(copy.Exists());
        Assert.True(controller.Exists());
        Assert.Same(controller, SoundController.instance);
        Assert.Empty(controller.loopingSounds);
    }

    [GameFact]
    public void Voices_come_from_their_own_bank()
    {
        foreach (var voice in new[] { Voices.AVoice, Voices.BVoice, Voices.CVoice })
        {
            Assert.StartsWith(voice.ToString(), controller.PlayVoice(voice)!.Clip!.Name);
        }
    }

    [GameFact]
    public void Collections_are_searched_by_name_and_say_what_is_missing()
    {
        var hum = controller.sounds[(int)Sounds.TalismansGlow];
        // The wanted collection is in the second entry, so the search must not end with the first.
        controller.soundsCollectionsData =
        [
            new() { soundsCollection = [new() { soundsCollectionName = "Other", sounds = [] }] },
            new() { soundsCollection = [new() { soundsCollectionName = "Toy", sounds = [hum] }] },
        ];

        Assert.Same(hum.clips[0], controller.PlaySoundFromCollections("Toy", hum.name)!.Clip);
        Assert.Null(controller.PlaySoundFromCollections("Game", "Hop"));
        Assert.Null(controller.PlaySoundFromCollections("Toy", "Hop"));
        // The order matters. A missing collection logs one line, but a missing sound logs two: one
        // from the search inside the collection and one from the request.
        Assert.Equal(
            [
                "Sounds collection not found: Game, Hop",
                "Sound in collection not found: Hop",
                "Sound from collection not found: Toy, Hop",
            ],
            Logged);
    }
}
