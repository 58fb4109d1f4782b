using Moonvale.Talismans;

namespace Moonvale.Cinematics.Runner.MainRoomIntro;

/// <summary>
/// The closet that pops up for the theft, full of every girl's talisman, won or not. It takes no touches; it only
/// lets the villain vacuum its talismans away, the last one first.
/// </summary>
public sealed class Closet : Component
{
    public const float FirstFlightDelay = 1;
    public const float FlightSeconds = 0.5f;
    public const float BetweenFlights = 0.2f;
    public const float ShrunkScale = 0.3f;

    public required TalismansDataHolder talismansDataHolder;

    private List<Talisman> m_talismans = [];

    public IReadOnlyList<Talisman> Talismans => m_talismans;

    /// <summary>Seconds from the start of the grab until the last talisman is in the gun.</summary>
    public static float GrabSeconds(int talismans) =>
        FirstFlightDelay + (talismans - 1) * BetweenFlights + FlightSeconds;

    public void GrabItems(SceneObject target) => StartRoutine(Grab(target));

    protected override void OnCreate()
    {
        m_talismans = Owner.AllInChildren<Talisman>(includeInactive: true);
        var entries = talismansDataHolder.TalismansData;
        for (var i = 0; i < m_talismans.Count; i++)
        {
            m_talismans[i].TalismanAnimator.SetSkin(i < entries.Length ? entries[i].girlType : GirlTypes.None);
        }
    }

    private IEnumerator<Wait> Grab(SceneObject target)
    {
        yield return Wait.Seconds(FirstFlightDelay);
        for (var i = m_talismans.Count - 1; i >= 0; i--)
        {
            Fly(m_talismans[i], target);
            yield return Wait.Seconds(BetweenFlights);
        }
    }

    // The gun moves with her, so each flight keeps aiming at where it is now.
    private void Fly(Talisman talisman, SceneObject target)
    {
        var thing = talisman.Owner;
        var start = thing.Position;
        CutSceneSound.PlayAt(Sounds.ColoringPencilSelect, Owner.Position.X);
        Tween.Value(thing, 0, 1, FlightSeconds, share => thing.Position = Vector3.Lerp(start, target.Position, share))
            .Ease(Easing.SineIn)
            .OnComplete(() =>
            {
                CutSceneSound.PlayAt(Sounds.ColoringColorSelect, Owner.Position.X);
                talisman.DisableRenderer();
            });
        Tween.Scale(thing, ShrunkScale, FlightSeconds).Ease(Easing.SineIn);
    }
}
