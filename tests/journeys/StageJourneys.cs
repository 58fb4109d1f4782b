/*
 * Plays the dance stage, its instruments and music, and the two dance floors. Journeys seed the
 * saved data, go to the stage and put girls on instruments, then compare three things that must
 * agree: the tracks heard, the girls' animations and the lights. Much of it is timing: a girl's
 * turn lasts about 30 seconds, and a full band's fireworks begin at 25. SeedBand and FillStage
 * prepare the concerts and must be used in that order, as the saved toys decide which instruments
 * stand on the stage. Show sums up the lights, and VerseMouthed ties faces to voices.
 */
using Moonvale.Content;
using Moonvale.Toys.DanceStage;
using static DiscoMusicTrackType;
using static GirlTypes;
using static Moonvale.Tests.StagePlay;
using Item = UnlockableItemType;

namespace Moonvale.Tests;

public sealed class StageJourneys : IDisposable
{
    /// <summary>
    /// The giftIndex is also the number in the saved key SortedItemUnlocked: 11 for the keyboard,
    /// 10 for the stage.
    /// </summary>
    private const string KeyboardGift = """{"type":1,"giftIndex":11,"x":-62,"z":-0.5,"extendRoomOffset":-1}""";
    private const string StageGift = """{"type":1,"giftIndex":10,"x":-56,"z":3.5,"extendRoomOffset":-7.5}""";

    /// <summary>
    /// The order matters: FillStage pairs the girls with the instruments by position, and the dance
    /// floor journey uses the first four.
    /// </summary>
    private static readonly GirlTypes[] Band =
        [FlowerGirl, IceGirl, FoxGirl, FireGirl, PandaGirl, BunnyGirl, NightGirl];

    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_keyboards_box_brings_the_stage_with_it_and_both_stand_there_once()
    {
        device.Saved.WithAdults(FlowerGirl).Set("GiftList", $$"""{"list":[{{StageGift}},{{KeyboardGift}}]}""");
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(-58).SendAway(FlowerGirl);
            // The box furthest left is the keyboard's, at -62; the stage's own, at -56, is left
            // untapped and must vanish all the same.
            game.Tap(World.All<Giftbox>().MinBy(box => box.Owner.Position.X)!).Step(2);
            AssertStageAndKeyboard(game);
            Assert.DoesNotContain(World.All<Giftbox>(), box => box.Owner.Position.X < -50);
        });
        Assert.Equal(("1", "1"), (device.Saved["SortedItemUnlocked10"], device.Saved["SortedItemUnlocked11"]));
        // A second Play on the same device starts from what the first one saved, which would show
        // a stage given twice.
        device.Play(game => AssertStageAndKeyboard(game.EnterRoom()));
    }

    [GameFact]
    public void An_instrument_whose_stage_and_its_gift_are_lost_gets_a_stage()
    {
        device.Saved.WithAdults(FlowerGirl).WithToys(Item.Keyboard);
        device.Play(game => AssertStageAndKeyboard(game.EnterRoom()));
        Assert.Equal("1", device.Saved["SortedItemUnlocked10"]);
    }

    [GameFact]
    public void A_drummer_joins_the_song_in_time_under_the_lights_and_bows_when_her_time_is_up()
    {
        device.Saved.WithAdults(FlowerGirl).WithToys(Item.DanceStage, Item.Keyboard);
        device.Play(game =>
        {
            var stage = game.GoToStage();
            Assert.Equal([Main, Additional], Heard);
            Assert.Equal((false, 0, 0), Show(stage));

            game.Swipe(stage.firstInstrument.Hover!, new(-60, 0), seconds: 0.05f).Wait(1);
            var girl = game.PutOn(FlowerGirl, stage.firstInstrument);
            Assert.DoesNotContain(Additional, Heard);
            // The pattern asks for exactly these two tracks in this order, so the additional track
            // must stay silent while the drums join.
            game.WaitUntil(() => Heard is [DiscoMusicTrackType.Drums, Main], within: 0.35f);
            var song = Disco.MainTrack.trackAudioSource;
            // IEEERemainder gives the signed distance to the nearest multiple, so drums slightly
            // early pass as well as drums slightly late.
            Assert.Equal(0, Math.IEEERemainder(song.Seconds, HomeKey.Tick), 0.06);

            game.Wait(20);
            Assert.Equal((true, 4, 1), Show(stage));
            var (hers, drums) = (girl.Playing(), stage.firstInstrument.skeletonAnimation!.Player.Current(1)!);
            // Her playing keeps in step with the song in rounds of 2.58 seconds: a difference of
            // 5.14 lies 0.02 short of two rounds and passes, where a plain remainder would give
            // 2.56.
            Assert.Equal(0, Math.IEEERemainder(hers.TrackTime - song.Seconds, 2.58), 0.04);
            Assert.Equal(hers.ClipTime, drums.ClipTime, 0.02);

            // With the 20 seconds before, the bow comes about 30 seconds after she began.
            game.Wait(9.5f).WaitUntil(() => IsBowing(girl), within: 0.6f);
            Assert.DoesNotContain(DiscoMusicTrackType.Drums, Heard);
            game.Wait(1.4f);
            Assert.True(IsBowing(girl));
            game.WaitUntil(() => girl.toy is null, within: 2).SendAway(FlowerGirl);
            game.Wait(0.5f);
            Assert.Equal([Main, Additional], Heard);
            // The wall stays lit after she has gone; only the beams and the logo go dark.
            Assert.Equal((true, 0, 0), Show(stage));
        });
    }

    [GameFact]
    public void A_swiped_drummer_leaves_without_a_bow_and_her_drums_stop_at_once()
    {
        device.Saved.WithAdults(FlowerGirl).WithToys(Item.DanceStage);
        device.Play(game =>
        {
            var stage = game.GoToStage();
            var girl = game.PutOn(FlowerGirl, stage.firstInstrument);

            // A lone instrument is a full stage, but no concert.
            game.Wait(27).WaitUntil(() => Show(stage) == (true, 0, 0), within: 0.5f);
            Assert.True(stage.lights.allGrilsOnStageAnimation.AnimationWorking);
            // Added before the swipe, so that every frame of it is checked and a short bow could
            // not slip through.
            game.Stepped += () => Assert.False(IsBowing(girl));
            game.Swipe(girl, new(0, -300));
            Assert.Equal(ToyState.Removing, stage.firstInstrument.State);
            Assert.DoesNotContain(DiscoMusicTrackType.Drums, Heard);
        });
    }

    [GameFact]
    public void Seven_girls_give_a_concert_that_nobody_can_leave_during_its_fireworks()
    {
        SeedBand();
        device.Play(game =>
        {
            var stage = FillStage(game);
            // The clock starts when the last girl is on, since the concert's times count from a
            // full stage.
            var began = Time.Now;
            var fireworks = stage.concertEndEffects;
            game.Wait(0.4f);
            Assert.Equal(Enum.GetValues<DiscoMusicTrackType>().Except([Additional]), Heard);
            Assert.True(stage.lights.allGrilsOnStageAnimation.AnimationWorking);

            var verse = VerseMouthed(stage);
            // Four rounds of 2.58 seconds are 10.32, after which the voices are one verse further,
            // with the first following the fourth.
            game.Wait(10.32f);
            Assert.Equal((verse + 1) % 4, VerseMouthed(stage));

            game.WaitUntil(() => fireworks.loopFireworks[0].particles!.IsPlaying);
            Assert.Equal(25, Time.Now - began, 0.1);
            var swiped = stage.firstInstrument.Girl!;
            // The swipe comes during the fireworks and must free no one: all seven are still on
            // their instruments when the fast ones start.
            game.Swipe(swiped, new(0, -300)).WaitUntil(() => fireworks.fastFireworks[0].particles!.IsPlaying, 5);
            Assert.Equal(7, stage.GetEquippedGirlsCount());

            game.WaitUntil(() => stage.firstInstrument.State == ToyState.Removing, within: 1).Wait(0.1f);
            Assert.Equal(30.1, Time.Now - began, 0.1);
            // Six and not seven, in keeping with the rule that a swiped girl leaves without a bow.
            Assert.Equal(6, Band.Select(game.Girl).Count(IsBowing));
            game.WaitUntil(() => stage.EquippedGirlsCount == 0, within: 3);
            Assert.All(stage.Instruments, each => Assert.True(each.CharacterCanBeTeleportedOut));
        });
    }

    [GameFact]
    public void A_girl_who_leaves_early_calls_the_concert_off_and_a_band_left_behind_is_not_heard_next_time()
    {
        SeedBand();
        device.Play(game =>
        {
            var stage = FillStage(game);
            var leaver = stage.firstInstrument.Girl!;
            game.Swipe(leaver, new(0, -300)).WaitUntil(() => leaver.toy is null).SendAway(leaver.GirlType);
            game.Stepped += () => Assert.Equal(0, stage.concertEndEffects.loopFireworks[0].particles!.Count);
            // Longer than the 25 seconds after which a full band would get its fireworks, so the
            // check on each step covers the moment they would start.
            game.Wait(25.5f);

            var voice = Disco.TracksWithAudioSequence[0].sequence;
            // Makes sure the voice has moved past its first clip before the room is left;
            // otherwise the comparison after the return would prove little.
            Assert.NotSame(voice.audioClips[0], voice.audioSource.Clip);
            RoomBase.instance.OnBack();
            game.WaitForOverlay().EnterRoom().Wait(2);
            Assert.Equal([Main, Additional], Heard);
            Assert.Same(voice.audioClips[voice.CurrentAudioClipIndex], voice.audioSource.Clip);
        });
    }

    [GameFact]
    public void A_singer_stops_mouthing_when_the_song_has_stopped_and_one_called_away_in_her_bow_is_let_go()
    {
        device.Saved.WithAdults(FlowerGirl).WithToys(Item.DanceStage, Item.Microphone);
        device.Play(game =>
        {
            var microphone = game.GoToStage().Instruments[1];
            var girl = game.PutOn(FlowerGirl, microphone);
            Disco.StopMusic();
            // With the music stopped she must fall back to a happy face instead of mouthing a
            // verse to silence.
            game.Wait(20.1f);
            Assert.Contains(girl.Playing(AnimationTrack.Emotion).Clip, GirlAnimations.Data.Happy.refAni);

            game.WaitUntil(() => IsBowing(girl), within: 10);
            // Called in the middle of her bow, she must be released at once, which the returned
            // true confirms.
            Assert.True(RoomBase.instance.GirlsManager.MoveAnimalOnscreen(FlowerGirl, playParticles: false));

            // What was left of the bow must not send her off from her next song.
            game.Step().PutOn(FlowerGirl, microphone);
            game.Wait(2);
            Assert.Equal(ToyState.Equipped, microphone.State);
            // Together with the two seconds before, this leaves room for a whole new turn of about
            // 30 seconds.
            game.WaitUntil(() => IsBowing(girl), within: 29);
        });
    }

    [GameFact]
    public void No_spot_in_the_home_is_silent_and_the_song_does_not_reach_the_sofa() => device.Play(game =>
    {
        game.EnterRoom().Wait(2);
        var sources = MusicController.Instance.MainMusic.Owner.AllInChildren<AudioSource>().ToList();
        // Takes the loudest single source at a spot, not the sum, and counts a source that is not
        // playing as silent.
        static float Loudest(IEnumerable<AudioSource> sources, float x) =>
            sources.Max(source => source.IsPlaying ? source.Volume * source.ReachAt(new(x, 2.2f, -10)) : 0);

        // The second argument is a count, so the spots run from -108 to 78.
        Assert.All(Enumerable.Range(-108, 187), x => Assert.InRange(Loudest(sources, x), 0.45f, 1));
        Assert.All(Disco.Owner.AllInChildren<AudioSource>(), each => Assert.Equal(0, each.ReachAt(new(-7, 2, -10))));
    });

    [GameTheory]
    [InlineData(Item.DanceFloor1)]
    [InlineData(Item.DanceFloor2)]
    public void Three_dancers_take_a_floors_places_in_order_and_a_fourth_must_wait(Item item)
    {
        device.Saved.WithAdults(Band[..4]).WithToys(item);
        device.Play(game =>
        {
            var floor = game.EnterRoom().Get($"{item}").Get<DanceFloor>();
            var edge = floor.Owner.Position + new Vector3(3.5f, 0, 0);
            game.ScrollTo(edge.X - 3).SendAway(Band[..4]);

            // The second is let go right on the first.
            Vector3[] spots = [edge, floor.Owner.Position, edge];
            // Zip ends with the three spots, so only three girls are dropped. ToList makes the
            // drops happen here, once and in order; without it each later reading of dancers would
            // drop them again.
            var dancers = Band.Zip(spots, (type, spot) => game.Wait(0.6f).Drop(type, spot)).ToList();
            game.Wait(1);
            Assert.Equal(dancers, floor.dancePlaces.Select(place => place.Girl));
            Assert.Empty(dancers.Select(her => her.Playing().Clip).Except(GirlAnimations.Data.DanceFloorDance.refAni));
            Assert.False(floor.Hover!.CanHover);

            var fourth = game.Drop(Band[3], edge);
            game.Wait(1);
            Assert.Null(fourth.toy);
            // A place is free again once the first dancer's time is up, and only then does the
            // floor accept a hover.
            game.WaitUntil(() => dancers[0].toy is null, within: 9);
            Assert.True(floor.Hover.CanHover);
        });
    }

    private static void AssertStageAndKeyboard(GameDriver game)
    {
        var instruments = Assert.Single(World.All<Stage>()).Instruments;
        Assert.Equal(["Drums", "Keyboard"], instruments.Select(each => each.Owner.Name));
        // Counted over the whole world, so an instrument standing outside the stage would be
        // noticed.
        Assert.Equal(2, World.All<Instrument>().Count());
        Assert.All(instruments, each =>
            game.WaitUntil(() => each.scaleAnimationTransform.LocalScale.X > 1.07f, within: 1.1f));
    }

    private static Stage FillStage(GameDriver game)
    {
        var stage = game.GoToStage();
        // The girls are cleared away before any is put on, so that none stands in the way of
        // another's drop.
        game.SendAway(Band);
        foreach (var (type, instrument) in Band.Zip(stage.Instruments))
        {
            game.PutOn(type, instrument);
        }

        return stage;
    }

    /// <summary>Checks that every singer mouths what her voice sings, at the same word.</summary>
    private static int VerseMouthed(Stage stage)
    {
        string[] verses = ["lala", "papa", "shooba", "nana"];
        foreach (var (kind, sequence) in Disco.TracksWithAudioSequence)
        {
            var face = stage.Instruments.Single(each => each.InstrumentType == kind).Girl!
                .Playing(AnimationTrack.Emotion);
            // The list follows the order of the voices' clips, so the index of the current clip
            // also names the verse.
            var verse = verses[sequence.CurrentAudioClipIndex];
            Assert.EndsWith(verse, face.Clip.Name);
            Assert.EndsWith(verse, sequence.audioSource.Clip!.Name, StringComparison.OrdinalIgnoreCase);
            Assert.Equal(sequence.audioSource.Seconds, face.TrackTime, 0.04);
        }

        return Disco.TracksWithAudioSequence[0].sequence.CurrentAudioClipIndex;
    }

    private static (bool Wall, int Beams, int LogoParts) Show(Stage stage) => (
        stage.lights.Owner.AllInChildren<SpriteRenderer>().Any(lamp => lamp.Alpha > 0),
        stage.spotlights.spotlights.Count(spot => spot.lightRenderer.Enabled),
        stage.logoLights.renderers.Count(part => part.Enabled));

    /// <summary>
    /// A girl who plays nothing gives null, which the comparison with true turns into not bowing.
    /// </summary>
    private static bool IsBowing(GirlBehaviour girl) => girl.Playing()?.Clip.Name.StartsWith("bow") == true;

    /// <summary>
    /// Six instruments are saved besides the stage, which brings the drums itself: seven places for
    /// the seven girls of the band.
    /// </summary>
    private void SeedBand() => device.Saved.WithAdults(Band).WithToys(
        Item.DanceStage, Item.Keyboard, Item.Microphone, Item.Microphone2, Item.Microphone3, Item.Guitar, Item.Bass);
}
