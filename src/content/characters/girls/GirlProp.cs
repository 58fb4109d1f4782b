namespace Moonvale.Content;

/// <summary>What a girl can hold: in one hand, in both as a meal, or as a hand sign; and her board's flames.</summary>
public static class GirlProp
{
    public const string TeaCup = "tea cup";
    public const string EmptyCup = "empty cup";
    public const string Drumstick = "drumstick";
    public const string PingPongShield = "ping pong shield";
    public const string VacuumGun = "vacuum gun";
    public const string Microphone = "microphone";

    public const string Meal = "meal";
    public const string BittenMeal = "bitten meal";
    public const string MilkBottle = "milk bottle";

    public const string Rock = "rock";
    public const string Paper = "paper";
    public const string Scissors = "scissors";

    /// <summary>The boost flame's second shape, which it flickers with.</summary>
    public const string BoostFlicker = "boost flame 2";
}
