namespace Moonvale.Platform;

/// <summary>Hands physics news to the components of an object that listen for it, enabled or not.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TOther>(SceneObject target, TOther other, Action<TListener, TOther> news)
    {
        for (var i = 0; i < target.Components.Count && target.ActiveInTree; i++)
        {
            if (target.Components[i] is not TListener listener)
            {
                continue;
            }

            try
            {
                news(listener, other);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}
