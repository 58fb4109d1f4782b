/// <summary>A big fan that floats a girl in one of two shows, and lets her go when the show is over.</summary>
public sealed class Ventilator : ToyBase
{
    public const string SHADOW_SLOT_AND_ATTACHMENT_NAME = "shadow";

    /// <summary>The volume to which either show lowers the fan's sound as it winds down.</summary>
    public const float WindingDownVolume = 0.3f;

    public required VentilatorAnimator ventilatorAnimations;
    public required VentilatorSpineAnimator ventilatorSpineAnimations;

    /// <summary>There is none when the ride began under the transition overlay.</summary>
    private AudioSource? source;
    private AnimationsUsing currentUsingAnim;

    public enum AnimationsUsing
    {
        Spine = 0,
        Code = 1,
    }

    public AnimationsUsing CurrentUsingAnim => currentUsingAnim;

    public static void RemoveGirlsShadow(GirlBehaviour? girl) =>
        girl?.skeletonAnimation.Skeleton.SetAttachment(SHADOW_SLOT_AND_ATTACHMENT_NAME, null);

    public static void SetShadowToGirl(GirlBehaviour? girl) => girl?.skeletonAnimation.Skeleton
        .SetAttachment(SHADOW_SLOT_AND_ATTACHMENT_NAME, SHADOW_SLOT_AND_ATTACHMENT_NAME);

    public override void BeginEquip(GirlBehaviour girl)
    {
        RemoveGirlsShadow(girl);
        base.BeginEquip(girl);
    }

    public override void EndEquip()
    {
        base.EndEquip();
        source = SoundController.instance.PlaySound(Sounds.FanWorking, 1, isSpatial: true, Owner.Position.X);
        currentUsingAnim = (AnimationsUsing)Rng.Range(0, 2);
        if (currentUsingAnim == AnimationsUsing.Spine)
        {
            ventilatorSpineAnimations.StartAnimations(Girl!, source, BeginRemove);
        }
        else
        {
            ventilatorAnimations.StartAnimations(Girl!, source, BeginRemove);
        }
    }

    public void StopVentilator()
    {
        if (source.Exists())
        {
            source.Stop();
        }

        if (currentUsingAnim == AnimationsUsing.Spine)
        {
            ventilatorSpineAnimations.StopAnimations();
        }
        else
        {
            ventilatorAnimations.StopAnimations();
        }
    }

    public override void BeginRemove()
    {
        StopVentilator();
        base.BeginRemove();

        // Last, because starting the jump out resets her slots.
        RemoveGirlsShadow(Girl);
    }

    public override void TryForceRemove()
    {
        StopVentilator();
        base.TryForceRemove();
    }

    public override void EndRemove()
    {
        SetShadowToGirl(Girl);
        base.EndRemove();
    }

    // She stays for as long as the show lasts.
    protected override void EquipedUpdate() { }
}
