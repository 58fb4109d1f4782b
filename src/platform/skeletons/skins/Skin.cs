using System.Runtime.InteropServices;

namespace Moonvale.Platform;

/// <summary>An editable map from a slot and a name to an attachment.</summary>
public sealed class Skin(string name)
{
    private readonly List<List<SkinEntry>?> slots = [];
    private PicturePage[]? pages;
    private int pagesAtEdit;

    public string Name => name;

    /// <summary>A snapshot in slot order, so the skin may be edited while it is walked.</summary>
    public IReadOnlyList<SkinEntry> Entries => [.. slots.SelectMany(entries => entries ?? [])];

    internal int Edits { get; private set; }

    /// <summary>The pages that its attachments' pictures lie on, gathered again only once it has been edited.</summary>
    internal PicturePage[] Pages
    {
        get
        {
            if (pages != null && pagesAtEdit == Edits)
            {
                return pages;
            }

            var found = new HashSet<PicturePage>();
            foreach (var entries in slots)
            {
                foreach (var entry in CollectionsMarshal.AsSpan(entries))
                {
                    if (entry.Attachment.Region is { } region)
                    {
                        found.Add(PictureStore.PageOf(region.Sprite.Cutting));
                    }
                }
            }

            (pages, pagesAtEdit) = ([.. found], Edits);
            return pages;
        }
    }

    public Attachment? Find(int slot, string name)
    {
        foreach (var entry in CollectionsMarshal.AsSpan(slot < slots.Count ? slots[slot] : null))
        {
            if (entry.Name == name)
            {
                return entry.Attachment;
            }
        }

        return null;
    }

    public void Set(int slot, string name, Attachment attachment)
    {
        Remove(slot, name);
        while (slots.Count <= slot)
        {
            slots.Add(null);
        }

        (slots[slot] ??= []).Add(new SkinEntry(slot, name, attachment));
    }

    public void Remove(int slot, string name)
    {
        slots.ElementAtOrDefault(slot)?.RemoveAll(entry => entry.Name == name);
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

    /// <summary>Empties every place that another skin has an entry for.</summary>
    public void RemoveAll(Skin other)
    {
        foreach (var entry in other.Entries)
        {
            Remove(entry.Slot, entry.Name);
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
