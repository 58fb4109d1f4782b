namespace Vexaloom.Utils.Debug;

/// <summary>Reads a saved switch so that a damaged value never stops the developer tools.</summary>
public static class SafeSavedInt
{
    private static readonly HashSet<string> reported = [];

    /// <summary>A value that is no integer reads as 0, and is logged once for the run.</summary>
    public static int Read(string key)
    {
        try
        {
            return SavedData.GetInt(key, 0);
        }
        catch (FormatException)
        {
            if (reported.Add(key))
            {
                Log.Warning($"The saved value of '{key}' is damaged; it reads as 0.");
            }

            return 0;
        }
    }
}
