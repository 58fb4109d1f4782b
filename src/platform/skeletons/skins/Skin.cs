namespace Moonvale.Platform;

/// <summary>An editable map from a slot and a name to an attachment.</summary>
public sealed class Skin(string name)
{
    private readonly OrderedDictionary<(int Slot, string Name), Attachment> attachments = [];

    public string Name => name;

    /// <summary>A snapshot in the order of adding, so the skin may be edited while it is walked.</summary>
    public IReadOnlyList<SkinEntry> Entries =>
        [.. attachments.Select(entry => new SkinEntry(entry.Key.Slot, entry.Key.Name, entry.Value))];

    internal int Edits { get; private set; }

    public Attachment? Find(int slot, string name) => attachments.GetValueOrDefault((slot, name));

    public void Set(int slot, string name, Attachment attachment)
    {
        attachments[(slot, name)] = attachment;
        Edits++;
    }

    public void Remove(int slot, string name)
    {
        attachments.Remove((slot, name));
        Edits++;
    }

    /// <summary>Takes over every entry of another skin, in place of any under the same slot and name.</summary>
    public void AddAll(Skin other)
    {
        foreach (var entry in other.Entries)
        {
            Set(entry.Slot, entry.Name, entry.Attachment);
        }
    }

    /// <summary>A skin that can be edited by itself. Attachments never change, so the two share them.</summary>
    public Skin Copy(string name)
    {
        var copy = new Skin(name);
        copy.AddAll(this);
        return copy;
    }
}
