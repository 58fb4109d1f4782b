/// <summary>A table for two on the terrace.</summary>
public sealed class CoffeeTable : SitAndTalkToy;
