namespace Vexaloom.Utils;

public enum SnapshotStorageType
{
    Local = 0,
    Online = 1,
}

/// <summary>A named copy of the game's stored state.</summary>
public sealed record GameSnapshot(SnapshotStorageType storage_type, DateTime creation_date, string name, string path);
