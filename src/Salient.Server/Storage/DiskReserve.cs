namespace Salient.Server.Storage;

/// <summary>Free space on the data folder's disk that uploads leave for everything else the database writes.</summary>
public sealed class DiskReserve(string folder, long bytes)
{
    /// <summary>
    /// Whether less than the reserve is free now. The pages that the database has freed, such as a rejected map's, count as free,
    /// since it fills them before it grows.
    /// </summary>
    public bool IsReached(Transaction work) => new DriveInfo(folder).AvailableFreeSpace + work.UnusedBytes < bytes;
}
