/// <summary>One girl's colours and pictures of her glow after a won ride.</summary>
public sealed record RunnerEffectSettings(GirlTypes girlType, Sprite[] textureSheetAnimImages, Color color)
{
    public GirlTypes GirlType => girlType;

    public Sprite[] TextureSheetAnimImages => textureSheetAnimImages;

    public Color Color => color;
}

/// <summary>The glow a won ride gives a girl in the room, and the pictures the win popup flies onto her.</summary>
public sealed class RunnerEffectData : PowerEffectData
{
    public RunnerEffectSettings[] effectColors = [];

    public Color GetEffectColorByGirlType(GirlTypes girlType)
    {
        if (Array.Find(effectColors, entry => entry.girlType == girlType) is { } found)
        {
            return found.color;
        }

        Log.Error($"Runner effect color not found for girl: {girlType}");
        return Color.White;
    }

    public Sprite[]? GetTextureSheetAnimImages(GirlTypes girlType)
    {
        if (Array.Find(effectColors, entry => entry.girlType == girlType) is { } found)
        {
            return found.textureSheetAnimImages;
        }

        Log.Error($"Runner power effect - texture sheet images not found for girl {girlType}");
        return null;
    }

    /// <summary>Makes the particles show exactly these pictures, in this order.</summary>
    public static void ShowExactly(Particles particle, Sprite[] sprites)
    {
        particle.sprites.RemoveRange(Math.Min(sprites.Length, particle.sprites.Count),
            Math.Max(0, particle.sprites.Count - sprites.Length));
        for (var i = 0; i < sprites.Length; i++)
        {
            if (i < particle.sprites.Count)
            {
                particle.sprites[i] = sprites[i];
            }
            else
            {
                particle.sprites.Add(sprites[i]);
            }
        }
    }
}

/// <summary>The glow itself: her own pictures sparkle round her for as long as the ride saved.</summary>
public sealed class RunnerPowerEffect : PowerEffectBase
{
    public required Particles particle;

    public override void StartEffect(
        IGirlPowerEffectsHelper host, PowerEffectData effectData, Action<PowerEffectBase>? completed)
    {
        base.StartEffect(host, effectData, completed);
        if (effectData is RunnerEffectData runner && runner.GetTextureSheetAnimImages(host.GirlType) is { } sprites)
        {
            RunnerEffectData.ShowExactly(particle, sprites);
        }

        particle.Play();
    }

    public override void EffectOver()
    {
        particle.Stop();
        base.EffectOver();
    }
}
