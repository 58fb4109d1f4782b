/*
 * Reports the prize as collected when her jump ends, not at the moment of contact.
 * OnCollisionDetected remembers her jump, and OnUpdate checks it until it stops working, then
 * hides the prize and raises OnRewardCollected.
 */
namespace Moonvale.PortalJumper;

/// <summary>The prize: won once she has landed beside it.</summary>
public sealed class PlatformReward : PlatformInteractiveObject
{
    public event Action<PlatformReward>? OnRewardCollected;

    private JumperRewardData? rewardData;
    private CharacterJump? characterJump;
    private bool detectCharacterJumpEnd;

    public JumperRewardData RewardData =>
        rewardData ?? throw new InvalidOperationException("The reward object was given no reward.");

    public void SetRewardData(JumperRewardData data) => rewardData = data;

    // Heard whether shown or not.
    public override void OnCollisionDetected(Collider2D other)
    {
        if (JumpOf(other) is { } jump)
        {
            (characterJump, detectCharacterJumpEnd) = (jump, true);
        }
    }

    protected override void OnUpdate()
    {
        // A contact made while hidden is kept, and counts once the prize is shown and the jump is
        // over.
        if (!active || !detectCharacterJumpEnd || characterJump is not { } jump || jump.JumpWorking())
        {
            return;
        }

        // Cleared before the event, so one contact raises it once.
        detectCharacterJumpEnd = false;
        DeactivateObject();
        OnRewardCollected?.Invoke(this);
    }
}
