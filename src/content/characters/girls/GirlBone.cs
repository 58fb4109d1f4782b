/*
 * Names the bones that GirlRig builds the skeleton from, and that slots, limbs, trails and effects
 * then refer to. A bone is found by its text alone, so a name here has to match what GirlRig
 * declares, and some of those names are put together there from a part and a side.
 */
namespace Moonvale.Content;

/// <summary>The bones of the girls' rig. Near is the side on the left while she faces right.</summary>
public static class GirlBone
{
    public const string Shadow = "shadow";
    public const string Turn = "turn";
    public const string Figure = "figure";
    public const string Board = "board";
    public const string Spin = "spin";
    public const string Hips = "hips";
    public const string Skirt = "skirt";
    public const string Tail = "tail";
    public const string Body = "body";
    public const string Cape = "cape";
    public const string Food = "food";

    /// <summary>
    /// GirlRig doesn't use these constants for most limb bones: it writes "thigh {side}" with
    /// "near" or "far", which gives "thigh near". A text changed only here would name a bone that
    /// the rig lacks.
    /// </summary>
    public const string ThighNear = "thigh near";
    public const string ThighFar = "thigh far";
    public const string ShinNear = "shin near";
    public const string ShinFar = "shin far";
    public const string FootNear = "foot near";
    public const string FootFar = "foot far";

    public const string ArmNear = "arm near";
    public const string ArmFar = "arm far";
    public const string ForearmNear = "forearm near";
    public const string ForearmFar = "forearm far";
    public const string HandNear = "hand near";
    public const string HandFar = "hand far";
    /// <summary>
    /// The ends of the arm chains, below the hands: held props hang from them, and sparkles start
    /// there.
    /// </summary>
    public const string GripNear = "grip near";
    public const string GripFar = "grip far";

    public const string Head = "head";
    public const string Hair = "hair";
    public const string HairNear = "hair near";
    public const string HairFar = "hair far";
    public const string HairTop = "hair top";
    public const string EarNear = "ear near";
    public const string EarFar = "ear far";

    public const string Face = "face";
    public const string Eyes = "eyes";
    public const string Brows = "brows";
    public const string Mouth = "mouth";
    public const string Mood = "mood";
}
