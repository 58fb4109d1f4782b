using Vexaloom;

namespace Moonvale.Talismans;

/// <summary>A girl's talisman, won in the ride, and its two saved flags.</summary>
public sealed class TalismanData
{
    public required GirlTypes girlType;

    /// <summary>Shown while it is locked, and by the ride's win popup.</summary>
    public required Sprite talismanImage;

    public Color color = Color.White;

    public GirlTypes GirlType => girlType;

    public Sprite TalismanImage => talismanImage;

    public Color Color => color;

    public string GetUnlockKey() => $"{girlType}_talisman_unlocked";

    public string GetShowTalismanInClosetKey() => $"{girlType}_show_reward_in_closet";

    /// <summary>Only a stored 1 counts.</summary>
    public bool GetUnlocked() => SavedData.GetInt(GetUnlockKey()) == 1;

    public void SetUnlocked() => SavedData.SetInt(GetUnlockKey(), 1);

    public bool GetShowTalismanInCloset() => SavedData.GetInt(GetShowTalismanInClosetKey()) == 1;

    public void SetShowTalismanInCloset(bool show) => SavedData.SetInt(GetShowTalismanInClosetKey(), show ? 1 : 0);
}
