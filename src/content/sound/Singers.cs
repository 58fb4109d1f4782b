/*
 * Holds four fixed voice settings, which sounds such as Babbling pass phrases through with Say; a
 * change here alters every clip using that voice.
 */
namespace Moonvale.Content;

/// <summary>The throats of the game.</summary>
public static class Singers
{
    public static readonly Singer Bright = new(Size: 1.25f, Breath: 0.04f, Brightness: 0.75f);
    public static readonly Singer Soft = new(Size: 1.15f, Breath: 0.16f, Brightness: 0.25f);
    public static readonly Singer Tiny = new(Size: 1.42f, Breath: 0.06f, Brightness: 0.5f);
    public static readonly Singer Cat = new(Size: 1.5f, Breath: 0.03f, Brightness: 1);
}
