/*
 * Gives the names of the rig's slots as constants, so that poses which show, hide or fade a slot
 * and clips which flicker one, such as Eyes and Mouth in GirlFaceClips, spell it alike and a
 * mistyped slot fails to compile.
 */
namespace Moonvale.Content;

/// <summary>The slots of the girls' rig that clips switch, or at which she is split.</summary>
public static class GirlSlot
{
    public const string Eyes = "eyes";
    public const string Brows = "brows";
    public const string Mouth = "mouth";
    public const string Tongue = "tongue";
    public const string Cheeks = "cheeks";
    public const string Mood = "mood";

    public const string ArmNear = "arm near";
    public const string ArmFar = "arm far";
    public const string HandNear = "hand near";
    public const string HandFar = "hand far";
    public const string PropNear = "prop near";
    public const string PropFar = "prop far";

    public const string Shadow = "shadow";
    public const string Meal = "meal";
    public const string FoodTemplate = "food template";
    public const string HandSign = "hand sign";
    public const string HoverBoard = "hover board";
    public const string BoostFlame = "boost flame";
    public const string ShieldBubble = "shield bubble";
}
