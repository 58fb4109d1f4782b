/// <summary>A small stage out of sight, where a camera films one girl into a texture for the interface.</summary>
public class CharCamBooth : Component
{
    private const string HelmetSkin = "SpaceJumperHelmet";
    private const int BodyTrack = 0;

    public required GirlAnimationsData animations;
    public bool useDressUpItems;
    public bool useHalmets;

    protected GirlTypes m_animalType;
    // Both set by Init, which its owner calls before anything else.
    protected Puppet m_skeletonAnimation = null!;
    private Camera m_boothCamera = null!;
    private RenderTexture? m_renderTexture;
    private int m_RTWidth = 520;
    private int m_RTHeight = 800;
    private bool m_selected;

    public GirlAnimationsData GirlAnimations => animations;

    public Puppet GirlSkeletonAnimation => m_skeletonAnimation;

    // Set by Init, which its owner calls before anything else.
    public CharSelectionData Data { get; private set; } = null!;

    public void Init(GirlTypes type, int rtWidth, int rtHeight)
    {
        (m_RTWidth, m_RTHeight) = (rtWidth, rtHeight);
        Init(type);
    }

    public void Init(GirlTypes type)
    {
        m_animalType = type;
        Init();
    }

    /// <summary>Works while the booth is switched off, as it is whenever its popup is closed.</summary>
    public virtual void Init()
    {
        Owner.Name = m_animalType.ToString();
        m_skeletonAnimation = Owner.FindInChildren<Puppet>(includeInactive: true)!;
        m_boothCamera = Owner.FindInChildren<Camera>(includeInactive: true)!;
        SetSkin(m_animalType);

        m_renderTexture?.Release();
        m_boothCamera.target = m_renderTexture = new RenderTexture(m_RTWidth, m_RTHeight, Owner.Name);
        Data = new CharSelectionData(m_animalType, m_renderTexture);
        PlayBody(animations.AirBodyFloat1.Left);
    }

    public virtual void SetSkin(GirlTypes girlType)
    {
        if (useDressUpItems)
        {
            AnimalSkinsManager.instance.SetCustomizationSkin(girlType, m_skeletonAnimation);
            m_skeletonAnimation.Skeleton.ResetSlots();
        }
        else
        {
            AnimalSkinsManager.instance.SetSkin(girlType, m_skeletonAnimation);
        }

        if (useHalmets)
        {
            PutOnHelmet(m_skeletonAnimation.Skeleton);
        }
    }

    public virtual void PlayAnimation(GirlAnimationBase animation, bool loop) =>
        m_skeletonAnimation.Player.Play(animation.Ind, animation.RefAni, loop);

    public void PlayUnselected()
    {
        m_selected = false;
        PlayBody(animations.AirBodyFloat1.Left);
    }

    public void PlaySelected()
    {
        m_selected = true;
        PlayBody(animations.AirBodyReleased1.Left, loop: false).Completed += Greet;
        m_skeletonAnimation.Player.Queue(BodyTrack, animations.PoseStandFrontDirectional.Right.RefAni, loop: true);
    }

    /// <summary>Once she is shown small again, her art may go back to the density that the room needs.</summary>
    public void AllowCoarserArt()
    {
        if (m_skeletonAnimation.Skeleton.Skin is { } skin)
        {
            Art.AllowCoarser(skin.Entries.Select(entry => entry.Attachment.Region?.Sprite).OfType<Sprite>());
        }
    }

    public void PlayWin() => React(animations.FloatDirectional1, animations.Happy2);

    public void PlayLose() => React(animations.AirBodyFloat1, animations.Panting);

    public void PlayAdIncompleteSad() => React(animations.FloatDirectional1, animations.Sad);

    public void PlayAdCompletedHappy() => React(animations.PoseStandFrontDirectional, animations.Happy3);

    protected override void OnDestroy() => m_renderTexture?.Release();

    // On a copy, since everybody who shows this girl shares her skin.
    private static void PutOnHelmet(Skeleton skeleton)
    {
        skeleton.Skin = skeleton.Skin!.Copy("temp_skin_with_helmet");
        skeleton.Skin.AddAll(skeleton.Rig.GetSkin(HelmetSkin));
        skeleton.ResetSlots();
    }

    private ClipPlayback PlayBody(GirlAnimationBase animation, bool loop = true) =>
        m_skeletonAnimation.Player.Play(BodyTrack, animation.RefAni, loop);

    private void React(DirectionalAnimationDataBase body, GirlAnimationBase face)
    {
        PlayBody(body.Left);
        PlayAnimation(face, loop: true);
    }

    private void Greet(ClipPlayback landing)
    {
        landing.Completed -= Greet;
        if (m_selected)
        {
            SoundController.instance.PlaySound(
                Sounds.CharacterSelectionGreet, isSpatial: true, positionX: 0, ignoreSceneTransitionMuting: true);
        }
    }
}
