using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>Plays particles and sounds at the named events of the portal's clips, some only once per player.</summary>
public sealed class PortalEffects : Component
{
    public required Puppet skeletonAnimation;
    public required Rig skeletonDataAsset;
    public PortalEventEffects[] eventsParticles = [];

    public Rig SkeletonDataAsset => skeletonDataAsset;

    protected override void OnCreate() => skeletonAnimation.Player.EventRaised += OnEvent;

    protected override void OnDestroy() => skeletonAnimation.Player.EventRaised -= OnEvent;

    private void OnEvent(ClipPlayback entry, string name)
    {
        if (Array.Find(eventsParticles, effect => effect.EventName == name && effect.MayStart()) is { } found)
        {
            Play(found);
        }
    }

    private void Play(PortalEventEffects effect)
    {
        if (!effect.MayStart())
        {
            return;
        }

        Array.ForEach(effect.eventParticles, particles => particles.Play());
        foreach (var sound in effect.effectSound)
        {
            Play(sound, Owner.Position.X);
        }

        if (effect.playParticlesOneTime)
        {
            SavedData.SetInt(effect.SaveKey, 1);
        }
    }

    private void Play(EffectSound sound, float x)
    {
        var source = sound.audioClip is { } clip
            ? SoundController.instance.PlaySound(clip, x, loop: false, delay: sound.soundDelay)
            : SoundController.instance.PlaySound(
                sound.soundType, isSpatial: true, positionX: x, delay: sound.soundDelay);
        if (sound.soundDuration > 0)
        {
            Tween.Value(Owner, 0, 1, sound.soundDuration, _ => { }).OnComplete(() =>
            {
                if (source.Exists())
                {
                    source.Owner.Destroy();
                }
            });
        }
    }

    /// <summary>What one named event of the clips sets off.</summary>
    public sealed class PortalEventEffects
    {
        public bool playParticlesOneTime;
        public required string eventName;
        public Particles[] eventParticles = [];
        public EffectSound[] effectSound = [];

        public string EventName => eventName;

        public string SaveKey => eventName + "_spine_event_particles_played";

        public bool MayStart() => !playParticlesOneTime || SavedData.GetInt(SaveKey, 0) != 1;
    }

    /// <summary>A sound of an event: its own clip, or else a kind of the sound controller.</summary>
    public sealed class EffectSound
    {
        /// <summary>Above 0, the sound is cut off after this many seconds.</summary>
        public float soundDuration;
        public float soundDelay;
        public AudioClip? audioClip;
        public Sounds soundType;
    }
}
