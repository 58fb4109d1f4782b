using System.Text.Json;
using Vexaloom;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Reads a collectables record; a damaged one counts as absent, so a visit never fails on it.</summary>
public static class CollectablesSaves
{
    // The damaged text last warned of, by key: a record is read several times a launch, and one warning tells it.
    private static readonly Dictionary<string, string> Warned = [];

    public static T? Read<T>(string key)
        where T : class
    {
        if (SavedData.GetJSON(key) is not { Length: > 0 } text)
        {
            return null;
        }

        try
        {
            var record = Json.Read<T>(text);

            // A damaged entry is no entry: the rest of the record still counts.
            switch (record)
            {
                case CollectablesDataHolder scene:
                    scene.collectablesData.RemoveAll(each => each is null);
                    break;
                case MinigameCollectablesDataHolder game:
                    game.collectables.RemoveAll(each => each is null);
                    break;
            }

            return record;
        }
        catch (JsonException damage)
        {
            lock (Warned)
            {
                if (Warned.TryGetValue(key, out var told) && told == text)
                {
                    return null;
                }

                Warned[key] = text;
            }

            Log.Warning($"Collectables record \"{key}\" unreadable, counted as absent: {damage.Message}");
            return null;
        }
    }
}
