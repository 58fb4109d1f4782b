using Moonvale.Content;
using Moonvale.Toys.DanceStage;

namespace Moonvale.Tests;

/// <summary>What a child does in the disco, and what she hears there.</summary>
internal static class StagePlay
{
    public static DiscoMusicController Disco => MusicController.Instance.MainMusic.DiscoMusicController;

    /// <summary>The tracks that are turned up, in the order of their numbers.</summary>
    public static DiscoMusicTrackType[] Heard =>
    [
        .. Disco.InstrumentsTracks.Append(Disco.mainMusic).Append(Disco.additionalMusic)
            .Where(track => track.trackAudioSource is { IsPlaying: true, Volume: > 0 })
            .Select(track => track.trackType).Order(),
    ];

    public static Stage GoToStage(this GameDriver game)
    {
        game.EnterRoom().ScrollTo(ToyPlaces.Of(UnlockableItemType.DanceStage).X);
        return Stage.instance!;
    }

    /// <summary>Carries her from the floor in front to a height above a spot, and lets go.</summary>
    public static GirlBehaviour Drop(this GameDriver game, GirlTypes type, Vector3 spot, float height = 1) =>
        game.DropAt(type, spot, height, fromZ: -5);

    /// <summary>Ends in the frame in which she lands.</summary>
    public static GirlBehaviour PutOn(this GameDriver game, GirlTypes type, Instrument instrument)
    {
        var girl = game.Drop(type, instrument.toySnapPosition.Position);
        game.WaitUntil(() => instrument.State == ToyState.Equipped, within: 2);
        Assert.Same(girl, instrument.Girl);
        return girl;
    }

    /// <summary>Keeps those who have not been fetched from strolling in by themselves.</summary>
    public static void SendAway(this GameDriver game, params GirlTypes[] types)
    {
        foreach (var (index, type) in types.Index())
        {
            game.StandGirl(type, x: -2 * index);
        }
    }
}
