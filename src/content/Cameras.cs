namespace Moonvale.Content;

/// <summary>The camera that a scene is seen and heard through.</summary>
public static class Cameras
{
    public static SceneObject Main(float x = 0, float y = 0) => new SceneObject(ObjectNames.MainCamera)
        .At(x, y, -10)
        .Tagged(Camera.MainTag)
        .With(new Camera { size = 5, far = 100, background = Palette.Night }, new AudioListener());
}
