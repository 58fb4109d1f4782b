using MiniGames.Runner;

/// <summary>The ride's booth: it shows the girl's talisman once she has won it, and the ride's four poses.</summary>
public sealed class RunnerCharCamBooth : CharCamBooth
{
    private const int BodyTrack = 0;
    private const int ReactionTrack = 1;

    public SpriteRenderer? talismanRenderer;

    /// <summary>Shown while the talisman is locked.</summary>
    public SceneObject? signText;

    public override void Init()
    {
        base.Init();
        if (talismanRenderer is not null)
        {
            InitTalisman();
        }
    }

    public void PlayRunnerWin() => Pose(animations.FloatDirectional1.Left, animations.Happy2);

    public void PlayRunnerLose() => Pose(animations.AirBodyFloat1.Left, animations.Panting);

    // Until the ride's own clips are drawn, she floats in their place.
    public void PlayRunnerFailed() => Pose(animations.RunnerFailed ?? animations.AirBodyFloat1.Left, animations.Sad);

    public void PlayRunning() => Pose(animations.RunnerRun ?? animations.FloatDirectional1.Left, animations.Panting);

    private void InitTalisman()
    {
        var talisman = RunnerController.instance?.TalismansDataHolder.GetTalismanDataByGirlType(m_animalType);
        if (talisman is null || !talisman.GetUnlocked())
        {
            return;
        }

        signText?.Destroy();
        talismanRenderer!.color = Color.White;
        talismanRenderer.sprite = talisman.TalismanImage;
    }

    private void Pose(GirlAnimationBase body, GirlAnimationBase reaction)
    {
        m_skeletonAnimation.Player.Play(BodyTrack, body.RefAni, loop: true);
        m_skeletonAnimation.Player.Play(ReactionTrack, reaction.RefAni, loop: true);
    }
}

namespace MiniGames.Runner
{
    /// <summary>The ride's carousel: it opens on the first girl who still lacks her talisman.</summary>
    public sealed class RunnerCharSelectionCarousel : CharSelectionCarousel
    {
        /// <summary>With every talisman won, the last girl chosen, or the first one if that is past the list.</summary>
        public override void SelectFirstCharacter()
        {
            var index = GetCharacterWithoutTalismanId(-1);
            if (index == -1)
            {
                base.SelectFirstCharacter();
                return;
            }

            m_closestID = index;
            m_currChar = m_chars[index];
            m_currChar.Select();
        }

        public int GetCharacterWithoutTalismanId(int defaultValue)
        {
            var talismans = RunnerController.instance?.TalismansDataHolder;
            for (var i = 0; i < m_chars.Count; i++)
            {
                if (talismans?.GetTalismanDataByGirlType(m_chars[i].Skin) is { } talisman && !talisman.GetUnlocked())
                {
                    return i;
                }
            }

            return defaultValue;
        }
    }
}
