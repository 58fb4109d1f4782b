/// <summary>A pair and its result without their pictures, for a designer's notes.</summary>
public sealed record AnimalCombination(string name, GirlTypes resultType, GirlTypes type1, GirlTypes type2);
