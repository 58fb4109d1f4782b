using MiniGames.Runner.Themes;

namespace MiniGames.Runner;

/// <summary>A ground piece, which takes the look of the landscape it is laid in.</summary>
public sealed class Ground : Component
{
    /// <summary>Lasts the whole run of the game.</summary>
    public static GroundTheme? currentTheme;

    public List<GroundTheme> themesData = [];

    /// <summary>x and y shift the piece when it is laid.</summary>
    public Vector3 offset;

    public Vector3 GetOffset() => offset;

    protected override void OnStart()
    {
        currentTheme ??= themesData[^1];
        if (Theme.At(themesData, Owner.Position.X + LevelGenerator.groundOffset) is { } theme)
        {
            if (theme.themeName != currentTheme.themeName)
            {
                GroundTheme.transitionSpriteSet = false;
            }

            currentTheme = theme;
        }

        Owner.Get<SpriteRenderer>().sprite = currentTheme.GetGroundSprite();
    }
}

/// <summary>A puddle or a pit: she falls in, and splashes or sinks.</summary>
public sealed class GroundObstacle : Component, ITrigger2DListener
{
    public List<ObstacleTheme> themesData = [];
    public Vector3 offset;

    // Its own look, chosen when it starts.
    private ObstacleTheme? currentTheme;
    private SpriteRenderer? sr;

    public Vector3 GetOffset() => offset;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Tag == CollisionsHandler.GirlTag && sr is { sprite: not null })
        {
            MovementController.instance?.PerformDrop(sr.Bounds.Size.X / 2, currentTheme?.playSplash ?? false);
        }
    }

    protected override void OnStart()
    {
        sr = Owner.Find<SpriteRenderer>();
        currentTheme ??= themesData[^1];
        currentTheme = Theme.At(themesData, Owner.Position.X + LevelGenerator.groundOffset) ?? currentTheme;
        if (currentTheme.ObjectAvailable())
        {
            currentTheme.EnableObject();
        }
        else if (sr is not null)
        {
            sr.sprite = currentTheme.GetSprite();
        }
    }
}

/// <summary>A road obstacle, whose pictures take the look of the landscape it stands in.</summary>
public sealed class Obstacle : Component
{
    /// <summary>Lasts the whole run of the game.</summary>
    public static Theme? currentTheme;

    public List<Theme> themesData = [];
    public List<SpriteRenderer> srs = [];

    protected override void OnStart()
    {
        currentTheme ??= themesData[^1];
        currentTheme = Theme.At(themesData, Owner.Position.X + LevelGenerator.groundOffset) ?? currentTheme;
        foreach (var renderer in srs)
        {
            renderer.sprite = currentTheme.GetSprite();
        }
    }
}
