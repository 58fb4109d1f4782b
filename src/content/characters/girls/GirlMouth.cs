/*
 * Names the mouths by what follows the slot's name and an underscore in the shared face's groups;
 * GirlSkins cuts that prefix off, so a new constant needs a group to match.
 */
namespace Moonvale.Content;

/// <summary>What the slot of a girl's mouth can show.</summary>
public static class GirlMouth
{
    /// <summary>
    /// What the slot shows until something changes it.
    /// </summary>
    public const string Smile = "smile";
    public const string Grin = "grin";
    public const string Laugh = "laugh";
    public const string Open = "open";
    public const string Ah = "ah";
    public const string Oh = "oh";
    public const string Oo = "oo";
    public const string Ee = "ee";
    public const string Mm = "mm";
    public const string Flat = "flat";
    public const string Frown = "frown";
    public const string Wail = "wail";
    public const string Wobbly = "wobbly";
    public const string Smirk = "smirk";
    public const string Cat = "cat";
    public const string Chew = "chew";
    public const string Pant = "pant";
}
