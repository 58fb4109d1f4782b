using SoundsPipkin;

namespace MiniGames.Runner.Collectables;

/// <summary>Something she picks up by riding through it.</summary>
public abstract class Collectable : Component, ITrigger2DListener
{
    protected static MovementController Movement => MovementController.instance!;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Tag == CollisionsHandler.GirlTag && Owner.Exists())
        {
            Collect();
        }
    }

    protected abstract void Collect();

    protected void Play(string clip) =>
        SoundsController.instance?.PlayOnce(clip, false, Movement.GetEffectsAudioSource());
}

/// <summary>A piece of energy: the run's score.</summary>
public sealed class CoinsCollectable : Collectable
{
    public required Sprite normalBone;
    public required Sprite extraBone;
    public int normalAmount = 1;
    public int extraAmount = 5;
    public bool isExtra;

    // Found on its own object when it starts.
    private SpriteRenderer sr = null!;
    private int amount;

    protected override void OnStart()
    {
        sr = Owner.Get<SpriteRenderer>();
        (sr.sprite, amount) = isExtra ? (extraBone, extraAmount) : (normalBone, normalAmount);
    }

    protected override void Collect()
    {
        PlayerStatsController.instance?.AddMoney(amount);
        Owner.Destroy();
        Play(isExtra ? "MV-runner-collect-big-energy-item" : "MV-runner-collect-energy-item");
    }
}

/// <summary>Spins a piece of energy through its frames.</summary>
public sealed class CoinRotation : Component
{
    public List<Sprite> coins = [];
    public float spriteChangeFrequency = 0.1f;

    // Found on its own object when it starts.
    private SpriteRenderer sr = null!;
    private float timeSinceSpriteChange;
    private int currentIndex;

    protected override void OnStart()
    {
        sr = Owner.Get<SpriteRenderer>();
        ShowNext();
    }

    protected override void OnUpdate()
    {
        timeSinceSpriteChange += Time.Delta;
        if (timeSinceSpriteChange >= spriteChangeFrequency)
        {
            ShowNext();
            timeSinceSpriteChange = 0;
        }
    }

    private void ShowNext()
    {
        if (coins.Count > 0)
        {
            currentIndex = (currentIndex + 1) % coins.Count;
            sr.sprite = coins[currentIndex];
        }
    }
}

/// <summary>A heart: one more life, three at most.</summary>
public sealed class LifeCollectable : Collectable
{
    protected override void Collect()
    {
        if (Movement.GetGameOver())
        {
            return;
        }

        Play("MV-runner-powerup-life");
        PlayerStatsController.instance?.AddLife();
        Owner.Destroy();
    }
}

/// <summary>A speed boost, through which nothing hurts her.</summary>
public sealed class BoostCollectable : Collectable
{
    protected override void Collect()
    {
        if (Movement.GetGameOver())
        {
            return;
        }

        Play("MV-runner-powerup-speed-pickup");
        Movement.SetBoost();
        Owner.Destroy();
    }
}

/// <summary>A shield, which takes her hits for a while.</summary>
public sealed class ShieldBoost : Collectable
{
    protected override void Collect()
    {
        if (Movement.GetGameOver())
        {
            return;
        }

        Play("MV-runner-powerup-shield");
        Movement.SetShield();
        Owner.Destroy();
    }
}
