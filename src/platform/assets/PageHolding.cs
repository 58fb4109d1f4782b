namespace Moonvale.Platform;

/// <summary>What one page of pixels holds, as <see cref="Art.Holdings"/> charts them.</summary>
/// <param name="Name">Its first piece: the file, and the group after a '#'.</param>
/// <param name="Pieces">How many pieces share it.</param>
/// <param name="OnCardMb">Its pixels in a texture.</param>
/// <param name="MipmapsMb">What its texture's mipmaps add.</param>
/// <param name="OnCpuMb">Its pixels painted but in no texture yet, also finer or coarser ones made to follow.</param>
/// <param name="FramesSinceShown">Frames since it was last drawn; null if it has not been since it was made.</param>
/// <param name="ViewsAway">
/// How far its nearest piece drawn by a camera lies outside every camera's view, in widths or heights of the view;
/// infinity where no camera's sprite shows it, as a puppet's pieces or a canvas's.
/// </param>
/// <param name="MostShown">The largest share of its density that it has been drawn at; 0 if never.</param>
/// <param name="MadeFor">The scene that was loading or shown when its pixels were ordered.</param>
public readonly record struct PageHolding(
    string Name,
    int Pieces,
    int Width,
    int Height,
    double OnCardMb,
    double MipmapsMb,
    double OnCpuMb,
    int? FramesSinceShown,
    float ViewsAway,
    bool IsBig,
    bool IsResident,
    float MostShown,
    string MadeFor);
