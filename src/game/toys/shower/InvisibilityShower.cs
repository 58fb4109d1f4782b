/// <summary>A shower that washes a girl see-through, and more so each time she uses it.</summary>
public sealed class InvisibilityShower : ToyBase
{
    /// <summary>The share of full invisibility that one shower adds.</summary>
    public float addsPercentage;
    /// <summary>
    /// In minutes, unlike invisibilityStaysSecs; EndEquip multiplies it by 60, so 2 becomes 120.
    /// </summary>
    public float fullEffectEvaporatesOverMins;
    public float invisibilityStaysSecs;
    public Particles? showerParticles;
    public required Puppet skeletonAnimation;
    public required SpineAniMultiple showerOn;
    public required SpineAni showerOff;

    // Set by Init, which its owner calls before anything else.
    private SpineAnimationsController m_spineAnimController = null!;
    /// <summary>
    /// Held with the effect from a successful EquipToy until StopShower clears both.
    /// </summary>
    private GirlBehaviour? m_girl;
    private InvisibilityPowerEffect? m_invisibilityEffect;

    /// <summary>
    /// Builds the controller that EndEquip and StopShower play through, so it has to run before
    /// either, and leaves the shower looping its off animation.
    /// </summary>
    public override void Init()
    {
        base.Init();
        m_spineAnimController = new SpineAnimationsController(skeletonAnimation);
        m_spineAnimController.PlayAnimation(showerOff, loop: true);
    }

    public override bool EquipToy(GirlBehaviour girl, bool selfEquipped)
    {
        // A girl the base class refuses leaves the stored girl and effect untouched.
        if (!base.EquipToy(girl, selfEquipped))
        {
            return false;
        }

        m_girl = girl;
        m_invisibilityEffect = (InvisibilityPowerEffect)girl.powerEffects.GetEffectByType(PowerEffectType.Invisibility);
        m_invisibilityEffect.m_isInvisible = false;
        return true;
    }

    public override void EndEquip()
    {
        base.EndEquip();
        SoundController.instance.PlaySound(
            Sounds.InvisibilityShowerWorking, isSpatial: true, positionX: Owner.Position.X);
        m_spineAnimController.PlayAnimation(showerOn, loop: true);
        // The girl may be gone by the time she is seated; the sound and the shower's own animation
        // run regardless, but the effect and the particles need her.
        if (m_girl.Exists())
        {
            m_invisibilityEffect?.EnableInvisibility(
                addsPercentage, fullEffectEvaporatesOverMins * 60, invisibilityStaysSecs, timeInToy);
            showerParticles?.Play();
        }

        Girl?.PlayAnimation(Girl.Animations.UseInvisibilityShower, loop: true)?.TimeScale = 1;
    }

    public override void BeginRemove()
    {
        StopShower();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        StopShower();
        base.TryForceRemove();
    }

    /// <summary>
    /// Shared by the ordinary and the forced removal, and run before the base class does its part.
    /// Clearing the effect means a second call doesn't finish the same shower twice; it only
    /// replays the off animation and stops the particles again.
    /// </summary>
    private void StopShower()
    {
        m_spineAnimController.PlayAnimation(showerOff, loop: true);
        if (m_girl.Exists())
        {
            m_invisibilityEffect?.FinishShowering();
        }

        (m_girl, m_invisibilityEffect) = (null, null);
        showerParticles?.Stop();
    }
}
