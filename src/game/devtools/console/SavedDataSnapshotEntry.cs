using System.Globalization;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>One saved state in the Saved Data tab, with its Load and Delete buttons.</summary>
public sealed class SavedDataSnapshotEntry : Component
{
    public required UiText label;
    public required UiButton load_button;
    public required UiButton delete_button;

    public ContentSavedData? content;
    public GameSnapshot? snapshot;
    public ConfirmationDialogPopup? confirmation_popup;

    public static string Label(GameSnapshot? snapshot) => snapshot is null
        ? "Failed loading entry. Provided snapshot data is null."
        : snapshot.creation_date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " " +
            snapshot.name.Trim('/', '\\');

    public SavedDataSnapshotEntry Init(ContentSavedData tab, GameSnapshot? shown)
    {
        (content, snapshot, confirmation_popup) = (tab, shown, tab.GetPopup());
        label.Text = Label(shown);
        load_button.Clicked.Add(OnClickLoad);
        delete_button.Clicked.Add(OnClickDelete);
        return this;
    }

    public GameSnapshot? GetSnapshot() => snapshot;

    public void OnClickLoad()
    {
        if (snapshot is null || content is null)
        {
            return;
        }

        if (GameSnapshotController.Load(snapshot))
        {
            content.SetInfoText($"'{snapshot.name}' loaded.", ContentSavedData.Good);
        }
        else
        {
            content.SetInfoText($"'{snapshot.name}' failed to load.", ContentSavedData.Bad);
        }
    }

    public void OnClickDelete()
    {
        if (snapshot is not { } shown)
        {
            return;
        }

        confirmation_popup?.Present(
            $"Delete '{shown.name}' snapshot?", "Cancel", "Delete", null,
            () => GameSnapshotController.RemoveSnapshot(shown));
    }
}
