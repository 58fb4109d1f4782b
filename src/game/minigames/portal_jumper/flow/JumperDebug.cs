namespace Moonvale.PortalJumper;

/// <summary>
/// A developer's shortcuts in the portal jumper: G lays the next line, B boost-jumps. It belongs in test scenes only:
/// in the shipped one it would give children cheat keys.
/// </summary>
public sealed class JumperDebug : Component
{
    public const string FirstPlatformBoost = "Can't use boost jump on first platform";

    public required PlatformsGenerator platformsGenerator;

    /// <summary>The scene's girl, found as it is created.</summary>
    public CharacterController? character { get; private set; }

    public void GeneratePlatformsLine() => platformsGenerator.GeneratePlatformsLine();

    public void BoostJump()
    {
        if (character is null)
        {
            return;
        }

        if (character.PositionIndexY == -1)
        {
            Log.Error(FirstPlatformBoost);
            return;
        }

        character.CharacterJump.StartBoostJump();
    }

    protected override void OnCreate() => character = World.Find<CharacterController>();

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.G))
        {
            GeneratePlatformsLine();
        }

        if (Input.KeyDown(Key.B))
        {
            BoostJump();
        }
    }
}
