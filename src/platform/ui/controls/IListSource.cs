namespace Moonvale.Platform;

/// <summary>The items that a <see cref="UiRecyclingList"/> shows.</summary>
public interface IListSource
{
    int ItemCount { get; }

    /// <summary>The height of the content, as far as it is known before any cell has been filled.</summary>
    float InitialContentSize { get; }

    /// <summary>Makes a cell, new or used, show an item, and returns the height that it needs.</summary>
    float FillCell(SceneObject cell, int index);
}
