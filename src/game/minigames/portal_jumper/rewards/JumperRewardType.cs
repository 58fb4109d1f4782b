namespace Moonvale.PortalJumper;

/// <summary>What a climb can be for. The names are part of saved keys.</summary>
public enum JumperRewardType
{
    PortalCat = 0,
    CollectablesEvent_CapsuleEnergy = 1,
}
