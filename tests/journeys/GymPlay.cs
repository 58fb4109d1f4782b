namespace Moonvale.Tests;

/// <summary>The steps that journeys on the treadmill, the trampoline and the vending machine share.</summary>
internal static class GymPlay
{
    public static T GoTo<T>(this GameDriver game)
        where T : ToyBase
    {
        game.EnterRoom();
        var toy = World.Find<T>()!;
        game.ScrollTo(toy.Owner.Position.X);
        return toy;
    }

    /// <summary>Carries a girl to the toy, and waits until she has landed in it.</summary>
    public static GirlBehaviour PutOn(this GameDriver game, ToyBase toy, GirlTypes type = GirlTypes.FlowerGirl)
    {
        var foot = toy.Owner.Position;
        game.WaitUntil(() => game.Girl(type).IsStrolling);
        var girl = game.StandGirl(type, foot.X - 4);
        game.Step().Drag(girl, Target.InWorld(foot.X, foot.Y + 2)).WaitUntil(() => toy.State == ToyState.Equipped, 3);
        return girl;
    }

    /// <summary>The clips that start on one of a puppet's tracks from now on.</summary>
    public static List<string> ClipsStarted(this Puppet puppet, int track = 0)
    {
        List<string> names = [];
        puppet.Player.Started += playback =>
        {
            if (playback.Track == track)
            {
                names.Add(playback.Clip.Name);
            }
        };
        return names;
    }

    public static string[] SoundsNamed(string part) =>
        [.. World.All<AudioSource>().Select(source => source.Clip?.Name ?? "").Where(name => name.Contains(part))];
}
