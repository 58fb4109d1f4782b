/// <summary>A scene's pool of booths, lent to any popup that wants a live girl. An inactive booth is free.</summary>
public sealed class UnlimitedPopupGirls : Component
{
    public const string ResourcePath = "UnlimitedPopupGirls";

    private const float CAM_BOOTHS_SPACING = 5;

    private static UnlimitedPopupGirls? instance;

    public required Template charCamBoothPrefab;

    /// <summary>
    /// Keyed by the texture that a booth films into, since the texture is what a popup holds and
    /// hands back. A key must be replaced whenever its booth gets a new texture.
    /// </summary>
    private readonly Dictionary<Texture, CharCamBooth> spawnedCamBoothsDictionary = [];

    /// <summary>
    /// Spawns the pool on first use, and again if the last one was destroyed along with its scene.
    /// </summary>
    public static UnlimitedPopupGirls Instance => instance.Exists()
        ? instance
        : instance = World.Spawn(Resources.Load<Template>(ResourcePath)).Get<UnlimitedPopupGirls>();

    /// <summary>Unlike <see cref="Instance"/>, asking creates no pool: safe while a scene is being left.</summary>
    public static bool HasInstance => instance.Exists();

    /// <summary>
    /// Lends the first inactive booth, or spawns one if all are taken. The booth stays taken until
    /// one of the Stop methods switches it off.
    /// </summary>
    public CharCamBooth GetCharCamBooth(GirlTypes girlType, int textureWidth, int textureHeight)
    {
        var booth = spawnedCamBoothsDictionary.Values.FirstOrDefault(each => !each.Owner.ActiveSelf);
        if (booth is null)
        {
            booth = World.Spawn(charCamBoothPrefab, Owner).Get<CharCamBooth>();
            // The count is read before the new booth is listed, so booths stand at x = 0, 5, 10
            // and so on, out of each other's pictures.
            var x = CAM_BOOTHS_SPACING * spawnedCamBoothsDictionary.Count;
            booth.Owner.LocalPosition = booth.Owner.LocalPosition.WithX(x);
            Enlist(booth, girlType, textureWidth, textureHeight);
        }
        else if (booth.Data.Texture.Size == new Vector2(textureWidth, textureHeight))
        {
            // The size fits, so the texture and its key stay valid and only the girl has to
            // change.
            booth.SetSkin(girlType);
        }
        else
        {
            // Has to come before Enlist, because Init replaces Data and the old key could then no
            // longer be found through the booth.
            spawnedCamBoothsDictionary.Remove(booth.Data.Texture);
            Enlist(booth, girlType, textureWidth, textureHeight);
        }

        booth.Owner.SetActive(true);
        return booth;
    }

    public RenderTexture GetRenderTextureWithGirl(GirlTypes girlType, int textureWidth, int textureHeight) =>
        GetCharCamBooth(girlType, textureWidth, textureHeight).Data.Texture;

    /// <summary>
    /// A texture that no booth films into is ignored. The booth and its texture are kept for the
    /// next borrower.
    /// </summary>
    public void StopGirlsRenderTexture(Texture renderTexture) =>
        spawnedCamBoothsDictionary.GetValueOrDefault(renderTexture)?.Owner.SetActive(false);

    public void StopCharCamBooth(CharCamBooth booth) => StopGirlsRenderTexture(booth.Data.Texture);

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // A second pool removes itself, so the booths already lent stay with the first.
            Owner.Destroy();
        }
        else
        {
            instance = this;
        }
    }

    /// <summary>
    /// Init comes first, as it creates the texture that serves as the key.
    /// </summary>
    private void Enlist(CharCamBooth booth, GirlTypes girlType, int width, int height)
    {
        booth.Init(girlType, width, height);
        spawnedCamBoothsDictionary.Add(booth.Data.Texture, booth);
    }
}
