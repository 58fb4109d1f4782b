/// <summary>The villain's entries of the girls' animations, which are optional there and needed here.</summary>
public static class CutSceneClips
{
    public static T Required<T>(T? animation) where T : class =>
        animation ?? throw new InvalidOperationException("A cut-scene's clip is not set in the girls' animations.");
}
