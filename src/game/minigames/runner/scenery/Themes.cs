namespace MiniGames.Runner
{
    /// <summary>A look that the road's pieces take from a distance on.</summary>
    public class Theme
    {
        public List<Sprite> sprites = [];

        /// <summary>The x from which it applies.</summary>
        public float distance;

        public Sprite GetSprite() => sprites[Rng.Range(0, sprites.Count)];

        public float GetDistance() => distance;

        /// <summary>The first theme that applies at x; the lists run from the greatest distance down.</summary>
        public static T? At<T>(IReadOnlyList<T> themes, float x)
            where T : Theme
        {
            foreach (var theme in themes)
            {
                if (theme.distance <= x)
                {
                    return theme;
                }
            }

            return null;
        }
    }

    /// <summary>A look of a road obstacle or of a puddle or pit.</summary>
    public sealed class ObstacleTheme : Theme
    {
        /// <summary>Other looks inside the obstacle, one of which is shown in place of a sprite.</summary>
        public List<SceneObject>? mainObject;

        /// <summary>She splashes through it instead of sinking into it.</summary>
        public bool playSplash;

        public bool ObjectAvailable() => mainObject is { Count: > 0 };

        public void EnableObject() => mainObject![Rng.Range(0, mainObject.Count)].SetActive(true);

        public bool GetPlaySplash() => playSplash;
    }
}

namespace MiniGames.Runner.Themes
{
    /// <summary>A landscape's ground: its pieces, and the one that leads into it from the landscape before.</summary>
    public sealed class GroundTheme : Theme
    {
        /// <summary>Lasts the whole run of the game: the next ride goes on from the look this one ended with.</summary>
        public static bool transitionSpriteSet;

        public Sprite? transitionSprite;
        public string themeName = "";

        public Sprite GetGroundSprite()
        {
            if (!transitionSpriteSet && transitionSprite is not null)
            {
                transitionSpriteSet = true;
                return transitionSprite;
            }

            return GetSprite();
        }
    }
}
