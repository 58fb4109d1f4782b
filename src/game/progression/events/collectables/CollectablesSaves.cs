using System.Text.Json;
using Vexaloom;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Reads a collectables record; a damaged one counts as absent, so a visit never fails on it.</summary>
public static class CollectablesSaves
{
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
            Log.Warning($"Collectables record \"{key}\" unreadable, counted as absent: {damage.Message}");
            return null;
        }
    }
}
