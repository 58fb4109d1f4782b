/// <summary>Makes a girl see-through: her skeleton is filmed far away, and the film ripples in her place.</summary>
public sealed class InvisibilityPowerEffect : PowerEffectBase
{
    public const int INVISIBILITY_LAYER = 20;
    public const int TextureWidth = 563;
    public const int TextureHeight = 845;

    public required Camera invisibilityCamera;
    public required SceneObject invisibilityQuad;
    public required Template invisibilityParticles;

    /// <summary>From the end of a shower until it has worn off. During a shower the fading stands still.</summary>
    public bool m_isInvisible;

    // Set by StartEffect, which begins each use of it.
    private Puppet skeletonAnimation = null!;
    private int m_originalLayer;
    private SceneObject? m_originalParent;
    private Vector3 m_originalLocalPos;
    private Vector3 m_originalLocalScale;
    // Set by StartEffect, which begins each use of it.
    private QuadRenderer m_invisibilityQuadRenderer = null!;
    private RenderTexture? m_invisibilityRT;
    // Set by StartEffect, which begins each use of it.
    private Particles m_invisibilityParticles = null!;
    private InvisibilityPos? m_invisibility;
    private float m_invisibilityEffectDuration;
    private float m_invisibilityEffectTimer;
    private float m_invisibilityEffectStaysDuration;
    private TweenId rising;

    public event Action? OnInvisibilityOver;

    /// <summary>From 0, solid, to 1, a faint ripple.</summary>
    public float Amount => m_invisibilityQuadRenderer.material.GetFloat(RippleMaterial.BlendName);

    private bool IsSeeThrough => invisibilityQuad.ActiveSelf;

    private SceneObject Figure => skeletonAnimation.Owner;

    public override void StartEffect(
        IGirlPowerEffectsHelper host, PowerEffectData effectData, Action<PowerEffectBase>? completed)
    {
        skeletonAnimation = host.SkeletonAnimation;
        invisibilityCamera.Owner.SetParent(Figure);
        base.StartEffect(host, effectData, completed);

        (m_originalParent, m_originalLayer) = (Figure.Parent, Figure.Layer);
        (m_originalLocalPos, m_originalLocalScale) = (Figure.LocalPosition, Figure.LocalScale);
        m_invisibilityParticles = World.Spawn(invisibilityParticles, Owner).Get<Particles>();
        m_invisibilityParticles.Stop();
        host.SetBonePositionChangeFollower(m_invisibilityParticles.Owner, effectData.boneToFollow);

        // Seen through the ripple, her pose may move on every second frame.
        invisibilityCamera.target = m_invisibilityRT =
            new RenderTexture(TextureWidth, TextureHeight, "Invisibility") { framesPerFill = 2 };
        m_invisibilityQuadRenderer = invisibilityQuad.Get<QuadRenderer>();
        m_invisibilityQuadRenderer.material.MainTexture = m_invisibilityRT;
        m_invisibilityQuadRenderer.material.SetTexture("_BumpMap", m_invisibilityRT);
    }

    public void EnableInvisibility(
        float percentageToAdd, float fullEffectDurationSecs, float invisibilityStaysSecs, float effectAddDuration)
    {
        if (!m_isInvisible)
        {
            RenderSeeThrough();
        }

        var to = Math.Clamp(Amount + percentageToAdd, 0, 1);
        m_invisibilityEffectDuration = fullEffectDurationSecs;
        m_invisibilityEffectTimer = to * fullEffectDurationSecs;
        m_invisibilityEffectStaysDuration = invisibilityStaysSecs;
        m_invisibilityParticles.Stop();
        Tween.Cancel(rising);
        rising = Tween.Value(Owner, Amount, to, effectAddDuration, SetInvisibilityAmount).Id;
    }

    public void FinishShowering()
    {
        // She may have been taken away before the water came on.
        if (IsSeeThrough)
        {
            m_invisibilityParticles.Play();
            m_isInvisible = true;
        }
    }

    public void SetInvisibilityAmount(float value) =>
        m_invisibilityQuadRenderer.material.SetFloat(RippleMaterial.BlendName, value);

    protected override void OnUpdate()
    {
        if (!working || !m_isInvisible)
        {
            return;
        }

        if (m_invisibilityEffectStaysDuration < 0)
        {
            Fade();
        }

        m_invisibilityEffectStaysDuration -= Time.Delta;
    }

    // Toys and drags sort her by her skeleton, and the picture stands in for that.
    protected override void OnLateUpdate()
    {
        if (working && IsSeeThrough)
        {
            var group = Figure.Find<SortingGroup>();
            Sortable sorted = group is { Enabled: true } ? group : skeletonAnimation.Renderer;
            m_invisibilityQuadRenderer.sortingLayer = sorted.sortingLayer;
            m_invisibilityQuadRenderer.sortingOrder = sorted.sortingOrder;
        }
    }

    protected override void OnDestroy()
    {
        m_invisibilityRT?.Release();

        // Far away, her skeleton is no child of hers and would outlive her.
        if (skeletonAnimation.Exists() && Figure.Parent != m_originalParent)
        {
            Figure.Destroy();
        }
    }

    private void Fade()
    {
        m_invisibilityEffectTimer -= Time.Delta;
        if (m_invisibilityEffectTimer > 0)
        {
            SetInvisibilityAmount(m_invisibilityEffectTimer / m_invisibilityEffectDuration);
            return;
        }

        SetInvisibilityAmount(0);
        RenderOpaque();
        m_invisibilityParticles.Stop();
        m_isInvisible = false;
        OnInvisibilityOver?.Invoke();
    }

    private void RenderSeeThrough()
    {
        m_invisibility ??= InvisibilityManager.Instance.GetInvisibility();
        PlaceFigure(null, m_invisibility.Position, INVISIBILITY_LAYER, filmed: true);
    }

    private void RenderOpaque() => PlaceFigure(m_originalParent, m_originalLocalPos, m_originalLayer, filmed: false);

    private void PlaceFigure(SceneObject? parent, Vector3 localPosition, int layer, bool filmed)
    {
        invisibilityQuad.SetActive(filmed);
        invisibilityCamera.Owner.SetActive(filmed);
        Figure.SetParent(parent, keepWorldPose: false);
        (Figure.LocalPosition, Figure.LocalScale, Figure.Layer) = (localPosition, m_originalLocalScale, layer);
    }
}
