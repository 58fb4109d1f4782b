namespace Moonvale.PortalJumper;

/// <summary>The sounds of the climb's own collection, asked for by these names.</summary>
public enum PortalJumperSoundName
{
    GirlJump = 0,
    GirlSomersault = 1,
    BoostLoop = 2,
}
