/*
 * Lists the snapshots of one storage type and lets the user create or reset saved data. The rows
 * exist only while the tab is enabled: OnEnable builds them and subscribes the handlers, OnDisable
 * destroys them and unsubscribes. Saving a snapshot, or the deletion event for the same storage
 * type, goes through Rebuild, which recreates the rows and ends in Sort. Sort only moves rows
 * among their siblings, so a change of dropdown needs no new read of the snapshots.
 */
namespace Vexaloom.Utils.Debug.Console;

/// <summary>The "Saved Data" tab: save the state under a name, reset it, and load or delete saved ones.</summary>
public sealed class ContentSavedData : Component
{
    public static readonly Color Good = Color.Rgb(0x3FC46A);
    public static readonly Color Bad = Color.Rgb(0xE0485A);

    /// <summary>What the list says while it has no snapshot to show.</summary>
    public const string NoSnapshots =
        "No snapshots yet. Type a name above and press Save to keep the game as it is now.";

    /// <summary>
    /// The numbers are the option indexes of the dropdown filled in OnCreate, so the two orders
    /// have to match.
    /// </summary>
    public enum SortByParameter
    {
        Name = 0,
        Date = 1,
    }

    /// <summary>
    /// Tied to the option order of its dropdown in the same way.
    /// </summary>
    public enum SortByOrder
    {
        ASC = 0,
        DSC = 1,
    }

    /// <summary>Characters that file names cannot hold here, and the separators of paths everywhere.</summary>
    public static readonly HashSet<char> invalid_chars = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    public SnapshotStorageType storage_type = SnapshotStorageType.Local;
    public required Template entry;
    public required ConfirmationDialogPopup popup;
    public required UiText info_text;
    public required UiRect snapshots_group;
    public required UiText empty_hint;
    public required UiTextField create_snapshot_input;
    public required UiButton create_snapshot_button;
    public required UiDropdown sort_parameter_dropdown;
    public required UiDropdown sort_order_dropdown;

    public readonly List<SavedDataSnapshotEntry> entries = [];

    /// <summary>
    /// Refuses blank text and forbidden characters, and also "." and "..", which as path segments
    /// mean a directory. The check trims first, so " .. " is refused too.
    /// </summary>
    public static bool IsValidName(string text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Any(invalid_chars.Contains))
        {
            return false;
        }

        var trimmed = text.Trim();
        return trimmed is not "." and not "..";
    }

    public void OnSaveClicked()
    {
        // Repeats the check that drives the button, so a call that does not come from the button
        // is held to the same rule.
        if (!IsValidName(create_snapshot_input.Text))
        {
            return;
        }

        // Stored without outer spaces: " run 1 " is saved as "run 1".
        GameSnapshotController.CreateSnapshot(create_snapshot_input.Text.Trim(), storage_type);
        Rebuild();
    }

    public void OnResetClicked()
    {
        GameSnapshotController.ResetSavedData();
        SetInfoText("Saved data resetted", Good);
    }

    public void SetInfoText(string message, Color colour)
    {
        info_text.Text = message;
        info_text.Color = colour;
    }

    public ConfirmationDialogPopup GetPopup() => popup;

    protected override void OnCreate()
    {
        sort_parameter_dropdown.SetOptions(["Name", "Date"]);
        sort_order_dropdown.SetOptions(["ASC", "DSC"]);
        // Index 1 in both dropdowns is Date and DSC, so the list opens with the latest snapshot on
        // top.
        sort_parameter_dropdown.SetValueQuietly(1);
        sort_order_dropdown.SetValueQuietly(1);
        empty_hint.Text = NoSnapshots;
        create_snapshot_button.Clicked.Add(OnSaveClicked);
    }

    protected override void OnEnable()
    {
        // Fills the list and sets the button before the handlers are attached, since text typed
        // earlier may still be in the field.
        Rebuild();
        CheckName(create_snapshot_input.Text);
        create_snapshot_input.Changed.Add(CheckName);
        sort_parameter_dropdown.Changed.Add(Sort);
        sort_order_dropdown.Changed.Add(Sort);
        GameSnapshotController.OnSnapshotDeletedEvent += OnDeleted;
    }

    protected override void OnDisable()
    {
        // Iterates over a copy, as destroying a row changes the list of children.
        foreach (var row in snapshots_group.Owner.Children.ToList())
        {
            row.DestroyNow();
        }

        entries.Clear();
        // Each subscription made in OnEnable is undone here; otherwise every reopening would add
        // another call per change, and a hidden tab would rebuild its rows on a deletion.
        create_snapshot_input.Changed.Remove(CheckName);
        sort_parameter_dropdown.Changed.Remove(Sort);
        sort_order_dropdown.Changed.Remove(Sort);
        GameSnapshotController.OnSnapshotDeletedEvent -= OnDeleted;
    }

    private void CheckName(string text) => create_snapshot_button.Interactable = IsValidName(text);

    private void OnDeleted(SnapshotStorageType type)
    {
        if (type == storage_type)
        {
            Rebuild();
        }
    }

    private void Rebuild()
    {
        var snapshots = GameSnapshotController.GetSnapshots(storage_type);
        // Goes by the children of the group and not by entries, so whatever else stands in the
        // group is cleared as well.
        foreach (var row in snapshots_group.Owner.Children.ToList())
        {
            row.DestroyNow();
        }

        entries.Clear();
        foreach (var snapshot in snapshots)
        {
            // Relies on Init handing back the entry that it fills.
            entries.Add(snapshots_group.Owner.Child(entry).Get<SavedDataSnapshotEntry>().Init(this, snapshot));
        }

        empty_hint.Owner.SetActive(entries.Count == 0);
        // The argument is ignored; Sort has it only to fit the dropdowns' Changed handlers and
        // reads both dropdowns itself.
        Sort(0);
    }

    private void Sort(int _)
    {
        var byName = sort_parameter_dropdown.Value == (int)SortByParameter.Name;
        var comparer = StringComparer.CurrentCulture;
        // A missing snapshot compares as less than a present one, by name as by date, so it comes
        // first in ascending order.
        Comparison<SavedDataSnapshotEntry> compare = byName
            ? (a, b) => comparer.Compare(a.GetSnapshot()?.name, b.GetSnapshot()?.name)
            : (a, b) => Nullable.Compare(a.GetSnapshot()?.creation_date, b.GetSnapshot()?.creation_date);
        // Descending order swaps the arguments instead of reversing the result. The sort is
        // stable, so rows that compare equal keep the order of entries in both directions.
        var sorted = sort_order_dropdown.Value == (int)SortByOrder.DSC
            ? entries.Order(Comparer<SavedDataSnapshotEntry>.Create((a, b) => compare(b, a)))
            : entries.Order(Comparer<SavedDataSnapshotEntry>.Create(compare));
        var index = 0;
        foreach (var row in sorted.ToList())
        {
            // Indexes are handed out from 0 upwards, so each row settles behind those already
            // placed; entries itself keeps its order.
            row.Owner.SiblingIndex = index++;
        }
    }
}
