/// <summary>A girl, as her effects see her.</summary>
public interface IGirlPowerEffectsHelper
{
    GirlTypes GirlType { get; }

    Puppet SkeletonAnimation { get; }

    /// <summary>Has an object move by as much as a bone of hers does.</summary>
    void SetBonePositionChangeFollower(SceneObject effect, string boneName);

    /// <summary>Keeps an object on a bone of hers.</summary>
    void SetBoneFollower(SceneObject effect, string boneName);
}
