/// <summary>Chooses the scene's building, and dresses the sky and the popups to match.</summary>
public sealed class JumperPresetController : Component
{
    public required List<JumperPresetWithType> presets;
    public required QuadRenderer skyRenderer;
    public List<UiImage> popupGiftImages = [];
    public JumperPresetTypes presetType;

    private Dictionary<JumperPresetTypes, JumperPresetData> presetMap = [];

    public JumperPresetTypes PresetType => presetType;
    public JumperPresetData CurrentPreset { get; private set; } = null!;
    public int LastLevelDistance => CurrentPreset.LevelDistances[^1];
    public IReadOnlyList<Template> PlatformTemplates => CurrentPreset.PlatformTemplates;
    public IReadOnlyList<Template> SkyscraperPlatformTemplates => CurrentPreset.SkyscraperPlatformTemplates;
    public IReadOnlyList<Template> SkyPlatformTemplates => CurrentPreset.SkyPlatformTemplates;
    public Sprite PlatformSprite => CurrentPreset.PlatformSprite;
    public Sprite SkyscraperPlatformSprite => CurrentPreset.SkyscraperPlatformSprite;
    public Sprite SkyPlatformSprite => CurrentPreset.SkyPlatformSprite;
    public IReadOnlyList<Template> PlatformWindows => CurrentPreset.PlatformWindows;
    public Template GiftTemplate => CurrentPreset.GiftTemplate;
    public Gradient SkyGradient => CurrentPreset.SkyGradient;

    public void Init()
    {
        CurrentPreset = presetMap.GetValueOrDefault(presetType, CurrentPreset);
        skyRenderer.material = CurrentPreset.SkyMaterial.Copy();
        UpdatePopups();
    }

    protected override void OnCreate()
    {
        presetMap = presets.ToDictionary(entry => entry.presetType, entry => entry.presetData);
        CurrentPreset = presets[0].presetData;
    }

    private void UpdatePopups()
    {
        foreach (var (i, image) in popupGiftImages.Index())
        {
            if (i < CurrentPreset.PopupGiftImages.Count)
            {
                image.Sprite = CurrentPreset.PopupGiftImages[i];
            }
            else
            {
                image.Owner.SetActive(false);
            }
        }
    }

    public sealed record JumperPresetWithType(JumperPresetData presetData, JumperPresetTypes presetType);
}
