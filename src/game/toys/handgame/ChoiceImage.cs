/// <summary>The picture of one hand sign.</summary>
public readonly record struct ChoiceImage(GirlsRockPaperScissors.ChoiceType choiceType, Sprite image);
