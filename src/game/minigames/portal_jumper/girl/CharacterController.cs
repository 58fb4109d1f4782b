/*
 * Joins taps, jumps, clips and platforms for the girl. A tap's position or a given direction goes
 * to CharacterJump, which decides whether she may jump, and its events come back here. A start
 * takes her off her platform, a landing or a pass moves her slot and line, and both of these go on
 * to listeners through OnCharacterJumpCompleted. Init has to run before any jump, since it hands
 * over her object and connects those events.
 */
namespace Moonvale.PortalJumper;

/// <summary>The girl of the climb: where she stands, whether she is alive, and what a tap makes her do.</summary>
public sealed class CharacterController : Component
{
    public const string PLAYER_TAG = "Player";

    public event Action<Platform?>? OnCharacterJumpCompleted;

    public required CharacterJump characterJump;
    public required CharacterAnimator characterAnimator;
    public required Collider2D characterCollider;
    public required BonePositionChangeFollower bonePositionChangeFollower;
    public required Camera mainCamera;

    private Platform? containsCharacterPlatform;
    /// <summary>
    /// Both indexes stay at -1 from Init until the first landing or pass.
    /// </summary>
    private int positionIndexY = -1;
    private int positionIndexX = -1;
    private bool alive;

    public int CoinsCollected { get; set; }
    public bool Alive => alive;
    public int PositionIndexX => positionIndexX;
    public int PositionIndexY => positionIndexY;
    public SceneObject CharacterTransform => Owner;
    public CharacterJump CharacterJump => characterJump;
    public BonePositionChangeFollower BonePositionChangeFollower => bonePositionChangeFollower;
    public Platform? StandingOn => containsCharacterPlatform;

    public void Init(GirlTypes type)
    {
        characterAnimator.SetSkin(type);
        (positionIndexY, positionIndexX) = (-1, -1);
        characterJump.Init(Owner, characterAnimator);
        // Handlers are added on each call, so Init belongs once in her life; a second call would
        // report one landing twice.
        characterJump.OnJumpStarted += LeavePlatform;
        characterJump.OnJumpCompleted += Landed;
        characterJump.OnPlatformSkipped += Passed;
        SetCharacterAlive(true);
        characterAnimator.PlayIdleAnimation(Direction.Left);
    }

    /// <summary>
    /// She leaves her platform in both cases. Jumps are allowed only while she lives, so taps after
    /// a miss are neither jumped nor saved for later.
    /// </summary>
    public void SetCharacterAlive(bool isAlive, Platform? respawnPlatform = null)
    {
        alive = isAlive;
        characterJump.SetJumpsAllowed(isAlive);
        LeavePlatform();
        if (isAlive)
        {
            characterAnimator.StopFallingAnimation();
        }
        else
        {
            characterAnimator.PlayFallingAnimation(Owner);
        }
    }

    /// <summary>
    /// Counts landings, misses included, and also the platforms passed in a boost.
    /// </summary>
    public int GetScore() => characterJump.JumpsCount;

    public int GetJumpsCount() => characterJump.JumpsCount;

    public void SetJumpAllowed(bool allowed) => characterJump.SetJumpsAllowed(allowed);

    public void SetCollidableState(bool enabled) => characterCollider.Enabled = enabled;

    public void NoUIClickDetected(Vector2 position)
    {
        if (alive)
        {
            StartJump(position);
        }
    }

    public void StartJump(Vector2 position)
    {
        var x = mainCamera.ScreenToWorld(new Vector3(position, 0)).X;
        // Her own X divides the screen: with her at 2, a tap at 1.5 goes left and one at exactly 2
        // goes right.
        StartJump(x < Owner.Position.X ? Direction.Left : Direction.Right);
    }

    public void StartJump(Direction direction) => characterJump.TryJump(direction);

    private void LeavePlatform()
    {
        containsCharacterPlatform?.RemoveCharacter();
        containsCharacterPlatform = null;
    }

    /// <summary>
    /// The indexes are set first, so that the platform and the listeners already read her new
    /// place. A null platform is a miss: she is put on nothing, yet the event still goes out.
    /// </summary>
    private void Landed(int slot, int line, Platform? platform)
    {
        (positionIndexX, positionIndexY) = (slot, line);
        if (platform is not null)
        {
            LeavePlatform();
            platform.SetCharacter(this);
            containsCharacterPlatform = platform;
        }

        OnCharacterJumpCompleted?.Invoke(platform);
    }

    /// <summary>
    /// She only flies by, so the platform is not told that she stands on it.
    /// </summary>
    private void Passed(int slot, int line, Platform? platform)
    {
        (positionIndexX, positionIndexY) = (slot, line);
        OnCharacterJumpCompleted?.Invoke(platform);
    }
}
