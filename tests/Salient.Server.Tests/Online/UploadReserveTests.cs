/*
 * Checks that the server refuses maps once free space falls below a reserve, while accounts and
 * mail are still written. The test class mounts a memory disk, points the server's data folder at
 * it and shrinks the free space with a filler file. SmallDisk mounts and unmounts by running the
 * system's tools, and its trial mount decides whether the test runs or is skipped.
 */
using System.Diagnostics;
using Salient.Server.Storage;

namespace Salient.Server.Tests.Online;

/// <summary>The server on a small disk of its own, which another program fills.</summary>
public sealed class UploadReserveTests : ServerTest, IDisposable
{
    private const int DiskMegabytes = 64;
    private const int ReserveMegabytes = 32;
    private const string DiskFull = "服务器存储空间不足，暂时无法上传地图，请稍后再试！";
    private const string NoSuchMap = "该地图不存在或尚未通过审核！";
    private const string Uploaded = "地图上传成功，请等待审核！";

    /// <summary>
    /// Field initialisers run before the base class's constructor, so the folder is already there
    /// if Settings is read during construction.
    /// </summary>
    private readonly string disk = SmallDisk.Mount(DiskMegabytes);

    protected override ServerSettings Settings => base.Settings with { DataDir = disk, UploadReserveMegabytes = ReserveMegabytes };

    [SmallDiskFact]
    public async Task No_map_is_taken_while_less_than_the_reserve_is_free_and_accounts_and_mail_still_find_room()
    {
        var author = await PlayerAsync("Author", account => account.Account.Add(Currency.Diamonds, 5000));
        var filler = Path.Combine(disk, "filler");

        // The disk fills while the file comes.
        Assert.Equal(["WorkShop UpLoad 1: 1,Map1"], (await author.AskAsync(Announcement("Map1"))).Readable());
        // Leaves 28 MB free, under the reserve of 32. The announcement above was accepted while
        // there was room, so the file itself must be checked again when it comes.
        FillLeaving(filler, ReserveMegabytes - 4);
        Assert.Equal([DiskFull], (await author.AskAsync(new NetModel(WorkshopCommand.UpLoad, 1, MapFile("Map1")))).Readable());
        Assert.Equal([DiskFull], (await author.AskAsync(Announcement("Map1"))).Readable());
        Assert.Equal(5000, await author.BalanceAsync(Currency.Diamonds));
        Assert.Equal([NoSuchMap], (await author.AskAsync(new NetModel(WorkshopCommand.Down, 0, "1"))).Readable());

        // Meanwhile a player registers and mail goes out.
        var staff = await PlayerAsync("Staff", account => account.User.Adm = 99);
        // Two accounts, the author and the staff member, who registered after the disk had filled.
        Assert.Equal("Sent to 2 account(s).", await OperateAsync("mail", "all", "公告", "欢迎"));

        File.Delete(filler);
        Assert.Contains(Uploaded, await UploadAsync(author, "Map1"));

        // A rejected map leaves room in the database for the next.
        FillLeaving(filler, ReserveMegabytes - 2);
        // With 30 MB free the announcement is refused. Rejecting the 4 MB map then lets the same
        // one through with the filler unchanged, so room inside the database counts as free.
        Assert.Equal([DiskFull], (await author.AskAsync(Announcement("Map2"))).Readable());
        // Id 2, because the first announcement of Map1 took 1 and the refused ones took none.
        await staff.AskAsync(new NetModel(WorkshopCommand.Audit, 0, "2,"));
        Assert.Contains(Uploaded, await UploadAsync(author, "Map2"));
    }

    /// <summary>
    /// A busy disk cannot be unmounted, so nothing may still hold its files open at this point.
    /// </summary>
    public void Dispose() => SmallDisk.Unmount(disk);

    // Another program's file, which leaves so much free.
    private static void FillLeaving(string file, int megabytes)
    {
        // The filler must not exist yet, since its own size would be missing from the free space
        // measured. With 60 MB free and 28 to leave, it gets 32 MB. Less free than asked for gives
        // a negative length, which throws.
        var free = new DriveInfo(Path.GetDirectoryName(file)!).AvailableFreeSpace;
        File.WriteAllBytes(file, new byte[free - (megabytes * (1L << 20))]);
    }

    private static async Task<string[]> UploadAsync(TestClient author, string id)
    {
        var announced = await author.AskAsync(Announcement(id));
        // Without a request for the file the announcement was refused, and the refusal is the
        // result.
        if (!announced.Any(reply => reply.IsLike(new(WorkshopCommand.UpLoad))))
        {
            return announced.Readable();
        }

        var serverId = int.Parse(announced.Text(new(WorkshopCommand.UpLoad)).Split(',')[0]);
        return (await author.AskAsync(new NetModel(WorkshopCommand.UpLoad, serverId, MapFile(id)))).Readable();
    }

    /// <summary>
    /// The uid is written out, so this suits just the player named Author.
    /// </summary>
    private static NetModel Announcement(string id) =>
        new(WorkshopCommand.UpLoadInfo, 0, $",{id},山谷,Anyone,uidAuthor, ,1,2,100x100,4000,120,,,,,说明,0");

    // As large as an upload may be.
    private static string MapFile(string id) =>
        $$"""{"Base":"{{id}},山谷,说明,1,Author,uidAuthor,","Cretae":"{{new string('x', 4_000_000)}}"}""";
}

/// <summary>A test that mounts a small disk of memory, which needs Linux and the right to mount.</summary>
internal sealed class SmallDiskFactAttribute : FactAttribute
{
    /// <summary>
    /// Null lets the test run. The first reading tries a real mount.
    /// </summary>
    public override string? Skip => SmallDisk.CanMount ? null : "Mounting a small disk of memory needs Linux and root.";
}

internal static class SmallDisk
{
    /// <summary>
    /// Tried once and remembered. Privilege alone does not settle it, as a container may forbid
    /// mounting even to root, so a disk of 1 MB is really mounted. A tool that fails or cannot be
    /// started counts as no.
    /// </summary>
    private static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return false;
        }

        try
        {
            Unmount(Mount(1));
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public static bool CanMount => Mountable.Value;

    public static string Mount(int megabytes)
    {
        var folder = Directory.CreateTempSubdirectory("salient-disk-").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "salient", folder);
        }
        catch
        {
            // Without this a failed mount would leave its empty folder behind.
            Directory.Delete(folder);
            throw;
        }

        return folder;
    }

    public static void Unmount(string folder)
    {
        // Unmounted first, because a folder that is still a mount point cannot be deleted.
        Run("umount", folder);
        Directory.Delete(folder);
    }

    private static void Run(params string[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
        // Read to the end before waiting for the exit; a tool that filled the pipe would otherwise
        // wait for a reader while this waits for the tool.
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new InvalidOperationException($"{string.Join(' ', command)}: {complaint.Trim()}");
        }
    }
}
