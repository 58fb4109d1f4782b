namespace Vexaloom;

/// <summary>The ad networks that may attribute installs, by mediation. Carried, never filled or read.</summary>
public sealed class SkadNetworkData
{
    public Skadnetworks? skadnetworks;
}

/// <summary>The network lists of each mediation.</summary>
public sealed class Skadnetworks
{
    public Mediation? ironsource_mediation;
    public Mediation? admob_mediation;
    public Mediation? applovin_max_mediation;
    public Mediation? engine_mediation;
}

/// <summary>The ad networks behind one mediation.</summary>
public sealed class Mediation
{
    public List<AdNetwork> ad_networks = [];
}

/// <summary>One ad network and its attribution ids.</summary>
public sealed class AdNetwork
{
    public string? name;
    public List<string> skadnetworks_ids = [];
}
