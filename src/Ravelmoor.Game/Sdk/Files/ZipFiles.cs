/*
 * Extracts and creates zip archives for ZipHelper. The two internal unpack entry points choose
 * what to skip and how to rename, then share one private Unpack, which checks each path and hands
 * files to Extract. Failures are thrown, and files extracted before one stay on disk.
 */
using System.IO.Compression;

namespace Q_SDK;

/// <summary>The file work of <see cref="ZipHelper"/>. It touches no world, so any thread can do it.</summary>
static class ZipFiles
{
    const string MacLitter = "__MACOSX";

    /// <summary>
    /// Matched as case-sensitive text anywhere in an entry's full name, so "a/__MACOSX/x" and
    /// "old.zip.txt" are both skipped.
    /// </summary>
    static readonly IReadOnlyList<string> Skipped = [MacLitter, ".DS_Store", ".zip"];

    public static void Unpack(string archivePath, string targetFolder) =>
        Unpack(archivePath, targetFolder, Skipped, name => name == "Android" ? "ZipAndroid" : name);

    public static void UnpackAll(string archivePath, string targetFolder)
    {
        // Everything is extracted first, and then the litter folders directly under the target are
        // deleted.
        Unpack(archivePath, targetFolder, skipped: [], name => name);
        foreach (var litter in Directory.GetDirectories(targetFolder, $"*{MacLitter}*"))
            FileUtil.DeleteDirectory(litter, isDeleteRoot: true);
    }

    public static void Pack(string folder, string archivePath, DateTime stamp)
    {
        // The archive itself may lie in the folder.
        var files = Directory.GetFiles(Path.GetFullPath(folder)).Except([Path.GetFullPath(archivePath)]).ToList();
        using var archive = new ZipArchive(File.Create(archivePath), ZipArchiveMode.Create);
        foreach (var file in files)
        {
            var entry = archive.CreateEntry(Path.GetFileName(file), CompressionLevel.SmallestSize);
            // The time must be set before the entry is opened, and the entry must be closed before
            // the next one is created, because a archive in Create mode writes straight through.
            entry.LastWriteTime = stamp;
            using var source = File.OpenRead(file);
            using var target = entry.Open();
            source.CopyTo(target);
        }
    }

    static void Unpack(string archivePath, string target, IReadOnlyList<string> skipped, Func<string, string> rename)
    {
        var root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(target).FullName);
        using var archive = ZipFile.OpenRead(archivePath);
        foreach (var entry in archive.Entries.Where(entry => !skipped.Any(entry.FullName.Contains)))
        {
            var path = Path.GetFullPath(entry.FullName.Replace('\\', '/'), root);
            // The separator after the root matters: with root "/out", the entry "../out-old/x"
            // resolves to "/out-old/x", which a bare prefix test would accept.
            if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                throw new InvalidDataException($"The entry {entry.FullName} lies outside the target folder.");
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
            // An entry ending in a slash has an empty file name, so only its folder is made.
            // Renaming touches the file name, not the folders above it.
            if (Path.GetFileName(path) is not "" and var name)
                Extract(entry, Path.Join(folder, rename(name)));
        }
    }

    // The reader does not check an entry's sum, so damaged or encrypted data would pass for a good file.
    static void Extract(ZipArchiveEntry entry, string path)
    {
        using var source = entry.Open();
        using var target = File.Create(path);
        var block = new byte[2048];
        // Starts with all bits set and is inverted at the end, as zip's CRC-32 requires. An empty
        // entry skips the loop and gives 0.
        var crc = uint.MaxValue;
        while (source.Read(block) is > 0 and var count)
        {
            target.Write(block, 0, count);
            crc = Crc32(crc, block.AsSpan(0, count));
        }
        if (~crc != entry.Crc32)
            throw new InvalidDataException($"The entry {entry.FullName} is damaged.");
    }

    static uint Crc32(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var next in bytes)
        {
            crc ^= next;
            // Works from the lowest bit up: a 1 shifted out mixes in the polynomial, a 0 only
            // shifts. So 2 becomes 1, and 1 becomes 0xEDB88320.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return crc;
    }
}
