using static Moonvale.Content.GirlHand;

namespace Moonvale.Content;

/// <summary>The poses that several families of clips start from or pass through.</summary>
internal static class GirlPoses
{
    /// <summary>Says nothing: the start of what a wave adds.</summary>
    public static readonly Pose By = Poses.Rest;

    public static readonly Pose Standing = By.Feet(-0.12f, 0.12f);
    public static readonly Pose Astride = By.Feet(-0.22f, 0.22f).Hips(0, -0.012f);
    public static readonly Pose Tiptoe = By.NearFoot(-0.12f, 0.07f, -26).FarFoot(0.12f, 0.07f, -26).Hips(0, 0.07f);

    public static readonly Pose HandsOnHips = By.Hands(0.25f, 0.88f, Fist);
    public static readonly Pose HandsClasped = By.Hands(0.05f, 0.84f);
    public static readonly Pose HandsOnCheeks = By.Hands(0.46f, 1.52f, Open);
    public static readonly Pose HandsUnderChin = By.Hands(0.1f, 1.28f, Fist);
    public static readonly Pose ArmsOut = By.Hands(0.72f, 1.14f, Open);
    public static readonly Pose ArmsUp = By.Hands(0.66f, 1.5f, Open);

    public static readonly Pose Hero = Astride.And(HandsOnHips).Lean(2).Tilt(3).Cape(-8);

    public static readonly Pose Dip = Standing.Hips(-0.02f, -0.09f).Stretch(0.95f).Lean(-4).Hands(0.34f, 0.8f, Fist);

    public static readonly Pose Squat = Standing.Hips(-0.07f, -0.2f).Stretch(0.9f).Lean(-13).Tilt(6)
        .Near(-0.6f, 0.92f, Fist).Far(0.1f, 0.8f, Fist);

    public static readonly Pose Soaring = By.NearLeg(-4, 4, -40).FarLeg(8, 14, -40).And(ArmsUp).Stretch(1.08f);

    public static readonly Pose Star = By.NearLeg(-32, 0).FarLeg(32, 0).And(ArmsUp).Billow(1).Perk(12);

    public static readonly Pose Tucked = By.NearLeg(85, 125).FarLeg(95, 125).Lean(-12).Tilt(-10)
        .Near(0.05f, 0.86f, Fist).Far(0.36f, 0.9f, Fist).Billow(0.5f);

    public static readonly Pose HeelsUp = By.NearLeg(-12, 80).FarLeg(14, 88).And(ArmsUp).Billow(0.8f).Perk(12);

    public static readonly Pose Hovering = By.NearLeg(-5, 14, -35).FarLeg(42, 78, -25).And(ArmsOut).Billow(0.6f);

    /// <summary>On a seat whose surface is at her origin, with her legs over its edge.</summary>
    public static readonly Pose Seated = By.Lift(-0.54f).NoShadow().NearLeg(52, 46, -6).FarLeg(58, 48, -6)
        .Scale(GirlBone.Skirt, 1.1f, 0.82f).Scale(GirlBone.Cape, 1.08f, 0.86f).Tail(-14)
        .Near(-0.05f, 0.8f).Far(0.24f, 0.8f);

    /// <summary>Seated on level ground, with her legs out in front.</summary>
    public static readonly Pose LegsOut = Seated.NearLeg(84, 4, 0).FarLeg(92, 8, 0);
}
