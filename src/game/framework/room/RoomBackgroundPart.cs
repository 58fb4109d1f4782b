/// <summary>One picture of the home that is loaded only once the room has grown as far as its bound.</summary>
public sealed class RoomBackgroundPart : Component
{
    public const string LOAD_PATH = "Backgrounds/";
    public const string AtlasPath = LOAD_PATH + "BackgroundsAtlas";

    public readonly GameEvent onSpriteLoad = new();

    public required BackgroundSprite spriteName;
    public required SpriteRenderer spriteRenderer;
    public required float bound;
    public bool loadFromAtlas;

    public SpriteRenderer SpriteRend => spriteRenderer;

    public float Bound => bound;

    public void LoadSprite()
    {
        spriteRenderer.sprite = loadFromAtlas
            ? Resources.Load<SpriteAtlas>(AtlasPath).Find(spriteName.ToString())
            : Resources.Load<Sprite>(LOAD_PATH + spriteName);
        onSpriteLoad.Invoke();
    }
}
