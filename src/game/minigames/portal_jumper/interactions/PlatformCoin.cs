/*
 * Pays out a coin on her touch and turns it while it is shown.
 */
namespace Moonvale.PortalJumper;

/// <summary>A spinning coin: touched, it flies to the bar and is saved at once.</summary>
public sealed class PlatformCoin : PlatformInteractiveObject
{
    public required SceneObject coinTransform;

    public override void OnCollisionDetected(Collider2D other)
    {
        if (!active || other.Owner.Tag != CharacterController.PLAYER_TAG || JumperController.Instance is not { } game)
        {
            return;
        }

        // The cast drops the fraction: a multiplier of 2.7 pays 2 coins.
        var amount = (int)game.GlobalRewardsData.JumperCoinsMultiplier;
        game.Character.CoinsCollected += amount;
        var screen = game.mainCamera.WorldToScreen(coinTransform.Position).WithZ(0);
        game.UIController.CoinsBar.AddCoins(amount, screen);
        SoundController.instance?.PlaySound(Sounds.CoinPickUp);
        // Clearing active here keeps a second contact from paying again.
        DeactivateObject();
    }

    protected override void OnUpdate()
    {
        if (active)
        {
            // The width swings between 1 and -1, so the coin narrows, flips and widens as if
            // turning.
            coinTransform.LocalScale = new Vector3(MathF.Sin(Time.Now * 4), 1, 1);
        }
    }
}
