/*
 * Checks effects on girls: a timed one made from a template, sparkles, and invisibility, which
 * takes her skeleton away to a far place until it ends. The constructor registers the effects
 * before Girl builds a host around a new skeleton. Shower then takes an invisibility effect from
 * its start to the end of its shower, and RunUntil measures how long effects last.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class PowerEffectsTests : EngineTest
{
    public PowerEffectsTests() => GirlEffects.Register();

    [GameFact]
    public void An_effect_is_restarted_paused_and_then_removed()
    {
        var host = Girl();
        Resources.AddTemplate("Glow", () => new SceneObject("Glow").With(new PowerEffectBase { effectTime = 4 }));
        host.powerEffectsData =
            [new() { effectTypeName = "Treadmill", pathToEffect = "Glow", destroyOnComplete = true }];
        var effect = host.StartPowerEffect(PowerEffectType.Treadmill);
        var completions = 0;
        effect.SetOnCompleteCallback(_ => completions++);

        Run(3);
        // Starting again after 3 of the 4 seconds returns the same effect with its full time. One
        // more second leaves 3, and the 10 paused seconds take nothing off.
        Assert.Same(effect, host.StartPowerEffect(PowerEffectType.Treadmill));
        Run(1);
        effect.SetEffectPause(true);
        Run(10);
        effect.SetEffectPause(false);

        Assert.Equal(3, RunUntil(() => !effect.Exists()), 0.1);
        Assert.Equal(1, completions);
        Assert.Null(host.TryGetWorkingEffect(PowerEffectType.Treadmill));
    }

    [GameFact]
    public void Only_some_girls_sparkle_and_those_for_good_from_both_hands_with_their_own_sprites()
    {
        Assert.Null(Girl().TryStartSparkleGirlPowerEffect());
        var ice = Girl(GirlTypes.IceGirl);

        ice.TryStartSparkleGirlPowerEffect();
        // Twenty seconds on, the particles must still be there, as this effect has no end.
        Run(20);

        var hands = ice.Owner.AllInChildren<Particles>();
        Assert.Equal([-1, 1], hands.Select(hand => Math.Sign(hand.Owner.Position.X)).Order());
        Assert.All(hands, hand => Assert.Equal(("snowflake", true), (hand.sprites[0].Name, hand.Count > 0)));
    }

    [GameFact]
    public void Invisibility_stays_then_fades_and_gives_her_skeleton_back()
    {
        var (host, other) = (Girl(), Girl());
        var (figure, effect) = (host.skeletonAnimation.Owner, Invisibility(host));
        var endings = 0;
        effect.OnInvisibilityOver += () => endings++;

        Shower(Invisibility(other));
        Shower(effect);
        Assert.Equal(new Vector3(15, 10000, 0), figure.Position);
        // The amount holds for 10 seconds and then fades at a rate that empties a full 1 in 120.
        // After 34 seconds, 24 of them fading, 0.5 has lost 0.2.
        Run(9.9f);
        Assert.Equal(0.5, effect.Amount, 0.001);
        Run(24.1f);
        Assert.Equal(0.3, effect.Amount, 0.01);
        Shower(effect);
        Assert.Equal(0.8, effect.Amount, 0.01);
        // Another 0.5 on top of 0.8 stops at 1.
        Shower(effect);
        Assert.Equal((1, 15), (effect.Amount, figure.Position.X));

        // A full amount lasts 10 seconds of hold and 120 of fading.
        Assert.Equal(130, RunUntil(() => !effect.m_isInvisible, within: 140), 0.2);
        Run(1);
        Assert.Equal((1, host.Owner, Vector3.Zero, 0), (endings, figure.Parent, figure.Position, figure.Layer));
    }

    [GameFact]
    public void A_shower_that_never_ran_leaves_her_solid_and_an_empty_timer_still_ends()
    {
        var effect = Invisibility(Girl());

        effect.FinishShowering();
        Step(30);
        Assert.Equal((false, 0), (effect.m_isInvisible, effect.Owner.GetInChildren<Particles>().Count));

        // With nothing added there is nothing to fade, so only the 10 second hold passes.
        Shower(effect, adds: 0);
        Assert.Equal(10, RunUntil(() => !effect.m_isInvisible), 0.1);
    }

    [GameFact]
    public void A_far_away_skeleton_does_not_outlive_its_girl()
    {
        var host = Girl();
        Shower(Invisibility(host));

        // Her hidden skeleton stands far from her, so its removal along with her is checked on its
        // own.
        host.Owner.Destroy();
        Step(2);

        Assert.False(host.skeletonAnimation.Exists());
    }

    private static PowerEffects Girl(GirlTypes type = GirlTypes.FlowerGirl)
    {
        var girl = World.Create("Girl");
        var host = girl.Add(GirlEffects.Host(girl.Child("Skeleton").AddSkeleton(GirlRig.Data)));
        host.SetGirlType(type);
        return host;
    }

    private static InvisibilityPowerEffect Invisibility(PowerEffects host) =>
        (InvisibilityPowerEffect)host.GetEffectByType(PowerEffectType.Invisibility);

    private void Shower(InvisibilityPowerEffect effect, float adds = 0.5f)
    {
        // Clearing the flag leaves the amount as it was, which lets showers add up: 0.3 and 0.5
        // make 0.8.
        effect.m_isInvisible = false;
        effect.EnableInvisibility(adds, 120, 10, 1);
        Run(1.1f);
        effect.FinishShowering();
    }
}
