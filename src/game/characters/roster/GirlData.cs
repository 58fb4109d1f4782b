/// <summary>One type of girl: her voice and her pictures.</summary>
public sealed class GirlData : ItemData
{
    public required GirlTypes girlType;
    /// <summary>
    /// The one field here that isn't required: left out, it holds the zero value of GirlVoiceType.
    /// The others must be set at creation.
    /// </summary>
    public GirlVoiceType voiceType;
    public required Sprite egg;
    public required Sprite grownUp;
    public required Sprite hologramFace;

    public GirlTypes GirlType => girlType;

    public GirlVoiceType VoiceType => voiceType;

    public Sprite Egg => egg;

    public Sprite GrownUp => grownUp;

    public Sprite HologramFace => hologramFace;
}
