/// <summary>Chooses the scene's building, and dresses the sky and the popups to match.</summary>
public sealed class JumperPresetController : Component
{
    /// <summary>
    /// Needs at least one entry, since OnCreate takes the first as the default, and no type twice,
    /// since ToDictionary throws on a duplicate key.
    /// </summary>
    public required List<JumperPresetWithType> presets;
    public required QuadRenderer skyRenderer;
    public List<UiImage> popupGiftImages = [];
    public JumperPresetTypes presetType;

    private Dictionary<JumperPresetTypes, JumperPresetData> presetMap = [];

    // The first preset, taken as this is made.
    private JumperPresetData currentPreset = null!;

    public JumperPresetTypes PresetType => presetType;

    public JumperPresetData CurrentPreset => currentPreset;

    /// <summary>
    /// Read from the end of the list, so a preset with no levels throws here.
    /// </summary>
    public int LastLevelDistance => CurrentPreset.levelDistances[^1];
    public IReadOnlyList<Template> PlatformTemplates => CurrentPreset.platformTemplates;
    public IReadOnlyList<Template> SkyscraperPlatformTemplates => CurrentPreset.skyscraperPlatformTemplates;
    public IReadOnlyList<Template> SkyPlatformTemplates => CurrentPreset.skyPlatformTemplates;
    public Sprite PlatformSprite => CurrentPreset.platformSprite;
    public Sprite SkyscraperPlatformSprite => CurrentPreset.skyscraperPlatformSprite;
    public Sprite SkyPlatformSprite => CurrentPreset.skyPlatformSprite;
    public IReadOnlyList<Template> PlatformWindows => CurrentPreset.platformWindows;
    public Template GiftTemplate => CurrentPreset.giftTemplate;
    public Gradient SkyGradient => CurrentPreset.skyGradient;

    /// <summary>
    /// Must run after OnCreate, which fills the map and the default, and after presetType is set,
    /// because the type is looked up just here.
    /// </summary>
    public void Init()
    {
        // A type without an entry keeps the preset already held, which on the first call is the
        // first in the list.
        currentPreset = presetMap.GetValueOrDefault(presetType, currentPreset);
        skyRenderer.material = CurrentPreset.skyMaterial.Copy();
        UpdatePopups();
    }

    protected override void OnCreate()
    {
        presetMap = presets.ToDictionary(entry => entry.presetType, entry => entry.presetData);
        currentPreset = presets[0].presetData;
    }

    private void UpdatePopups()
    {
        foreach (var (i, image) in popupGiftImages.Index())
        {
            // Images and sprites are paired by position, and images left over are hidden. With
            // three images and two sprites, 0 and 1 are dressed and 2 is switched off.
            if (i < CurrentPreset.popupGiftImages.Count)
            {
                image.Sprite = CurrentPreset.popupGiftImages[i];
            }
            else
            {
                image.Owner.SetActive(false);
            }
        }
    }

    public sealed record JumperPresetWithType(JumperPresetData presetData, JumperPresetTypes presetType);
}
