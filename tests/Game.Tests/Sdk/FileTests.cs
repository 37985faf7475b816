/*
 * Checks the file helpers and ZipHelper on real files in the world's own folder. Write creates
 * files that hold their own last name and Zip creates an archive whose entries hold "in " and
 * their full name, so the path=text lines from sdk.Files show both where a file went and where it
 * came from. Archive and Out are the usual source and target of unpacking.
 */
using System.Diagnostics;
using System.IO.Compression;
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class FileTests : IDisposable
{
    readonly SdkWorld sdk = new();

    string Archive => sdk.PathOf("test.zip");
    string Out => sdk.PathOf("out");

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void TheTwoWritersDifferInMarkFoldersAndLogLevel()
    {
        // FileUtil creates the missing folder and writes no byte order mark. FileUtils writes the
        // mark and, as shown further down, fails when the folder is missing.
        Assert.True(FileUtil.WriteFile("new/plain", "文"));
        Assert.True(FileUtils.WriteFile("marked", "文"));
        Assert.Equal("文"u8.ToArray(), File.ReadAllBytes(sdk.PathOf("new/plain")));
        Assert.Equal("\uFEFF文"u8.ToArray(), File.ReadAllBytes(sdk.PathOf("marked")));
        // The readers are swapped on purpose: each must cope with the other writer's file, and the
        // mark must not reach the text.
        Assert.Equal(
            ("文", "文", ""),
            (FileUtils.ReadFile("new/plain"), FileUtil.ReadFile("marked"), FileUtil.ReadFile("none"))
        );

        Assert.False(FileUtils.WriteFile("missing/file", ""));
        Assert.False(FileUtil.WriteFileByPath("no-slash", ""));
        Assert.Single(sdk.Logged(LogLevel.Error));
        Assert.Single(sdk.Logged(LogLevel.Warning));
    }

    /// <summary>
    /// A res folder is spared only directly under Android, so z/res goes. The link itself is
    /// deleted, but nothing behind it.
    /// </summary>
    [Fact]
    public void ASweepSparesAndroidResWithItsParentsAndFollowsNoLink()
    {
        Write("tree/top", "tree/a/Android/res/kept", "tree/a/Android/lib/x", "tree/z/res/x", "elsewhere/safe");
        Directory.CreateSymbolicLink(sdk.PathOf("tree/link"), sdk.PathOf("elsewhere"));
        FileUtil.DeleteDirectory(sdk.PathOf("tree"));
        Assert.Equal(["a/Android/res/kept=kept"], sdk.Files("tree"));
        // Only the folder a may be left; sdk.Files alone might not reveal an empty folder or the
        // link.
        Assert.Single(Directory.GetFileSystemEntries(sdk.PathOf("tree")));
        Assert.Equal(["safe=safe"], sdk.Files("elsewhere"));

        // This one spares nothing, but leaves the emptied folder itself standing.
        FileUtils.DeleteAllFile(sdk.PathOf("tree"));
        Assert.Empty(Directory.GetFileSystemEntries(sdk.PathOf("tree")));
    }

    [Fact]
    public void FoldersAreCopied()
    {
        Write("from/a", "from/sub/b");
        FileUtil.CopyFolder(sdk.PathOf("from"), sdk.PathOf("flat"), CopyChildFolder: false);
        FileUtil.CopyDir(sdk.PathOf("from"), sdk.PathOf("deep"));
        // An empty target copies nothing and logs the message expected below.
        FileUtil.CopyDir(sdk.PathOf("from"), "");
        Assert.Equal(["a=a"], sdk.Files("flat"));
        Assert.Equal(["a=a", "sub/b=b"], sdk.Files("deep"));
        Assert.Equal(["无法复制!"], sdk.Logged(LogLevel.Info));
    }

    [Fact]
    public void UnpackingKeepsNamesakesAndSkipsLitter()
    {
        // A top-level Android comes out as ZipAndroid. The entries __MACOSX/x, .DS_Store and
        // data.zip.txt leave no file, and the job still succeeds.
        Zip("a/readme", "b/readme", "empty/", "Android", "__MACOSX/x", "a/.DS_Store", "data.zip.txt");
        Assert.True(sdk.Answer<bool>(done => QSDK.Instance.UnZip(Archive, Out + "/", done)));
        Assert.Equal(["ZipAndroid=in Android", "a/readme=in a/readme", "b/readme=in b/readme"], sdk.Files("out"));
        Assert.True(Directory.Exists(sdk.PathOf("out/empty")));
    }

    /// <summary>
    /// The second name resolves to out-escaped beside the target, whose full path also begins with
    /// that of out, so comparing bare prefixes would let it through. Backslashes count as
    /// separators on every system.
    /// </summary>
    [Theory]
    [InlineData("../escaped", false)]
    [InlineData("a/../../out-escaped", false)]
    [InlineData(@"..\escaped", false)]
    [InlineData("ROOT/escaped", false)]
    [InlineData("../escaped", true)]
    public void AnEntryOutsideTheTargetFailsTheJob(string name, bool asEditor)
    {
        // The folder is known only at run time and an attribute takes only constants, so ROOT is
        // filled in here to make an absolute path.
        Zip(name.Replace("ROOT", sdk.Folder));
        Assert.False(sdk.Answer<bool>(done => ZipHelper.AsyncUnZip(Archive, Out, done, asEditor)));
        // The archive must be the only file left, so nothing was written inside the target either.
        Assert.Equal([Archive], Directory.GetFiles(sdk.Folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AMissingOrDamagedArchiveFailsBeforeUnZipReturns()
    {
        List<bool> results = [];
        ZipHelper.UnZip(Archive, Out, results.Add);
        Zip("file");
        byte[] bytes = File.ReadAllBytes(Archive);
        // The entry is stored uncompressed, so its text can be found in the raw bytes. Flipping
        // one bit turns the i into an h, and the checksum no longer matches.
        bytes[bytes.AsSpan().IndexOf("in file"u8)] ^= 1;
        File.WriteAllBytes(Archive, bytes);
        ZipHelper.UnZip(Archive, Out, results.Add);
        // No step was taken, so both answers came within the calls.
        Assert.Equal([false, false], results);
        Assert.False(sdk.Answer<bool>(done => ZipHelper.AsyncUnZip(Archive, Out, done, asEditor: true)));
    }

    [Fact]
    public void PackingTakesTheTopFilesAndPutsTheArchiveBesideTheFolder()
    {
        Write("test/a", "test/乙", "test/sub/c");
        Assert.False(sdk.Answer<bool>(done => ZipHelper.AsyncZip("", Archive, done)));
        // With no archive path the name comes from the folder: test/ gives test.zip beside it,
        // which is what Archive points to. The file in sub is not packed.
        Assert.True(sdk.Answer<bool>(done => ZipHelper.AsyncZip(sdk.PathOf("test/"), "", done)));
        Assert.True(sdk.Answer<bool>(done => ZipHelper.AsyncUnZip(Archive, Out, done, asEditor: true)));
        Assert.Equal(["a=a", "乙=乙"], sdk.Files("out"));
    }

    [Fact]
    public void OurArchiveOpensWithTheSystemsUnzip()
    {
        WriteSamples();
        Assert.True(sdk.Answer<bool>(done => ZipHelper.AsyncZip(sdk.PathOf("in"), Archive, done)));
        RunInSamples("unzip", "-q", Archive, "-d", Out);
        Assert.Equal(sdk.Files("in"), sdk.Files("out"));
    }

    /// <summary>
    /// The options stand for best compression, no compression and encryption. The programs zip and
    /// unzip must be installed for this test and the one above.
    /// </summary>
    [Theory]
    [InlineData("-9", true)]
    [InlineData("-0", true)]
    [InlineData("--password=secret", false)]
    public void AnArchiveOfTheSystemsZipOpensUnlessItIsLocked(string option, bool opens)
    {
        WriteSamples();
        // Added only here, since our own packing leaves out subfolders and the comparison in the
        // test above would fail.
        Write("in/sub/乙");
        RunInSamples("zip", "-qr", option, Archive, ".");
        Assert.Equal(opens, sdk.Answer<bool>(done => ZipHelper.UnZip(Archive, Out, done)));
        Assert.Equal(opens, sdk.Files("in").SequenceEqual(sdk.Files("out")));
    }

    /// <summary>
    /// Covers a space and a non-ASCII character in names, an empty file and one of 23,889
    /// characters that compresses well. The last two bypass Write, which would fill them with their
    /// names.
    /// </summary>
    static void WriteSamples()
    {
        Write("in/a b", "in/乙");
        FileUtil.WriteFile("in/empty", "");
        FileUtil.WriteFile("in/long", string.Join(' ', Enumerable.Range(0, 5000)));
    }

    void RunInSamples(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = sdk.PathOf("in") };
        // In any other locale the tools would spell the names in another encoding.
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    static void Write(params string[] names) =>
        Assert.All(names, name => Assert.True(FileUtil.WriteFile(name, Path.GetFileName(name))));

    /// <summary>
    /// Create mode refuses an existing archive, so a test can call this once.
    /// </summary>
    void Zip(params string[] names)
    {
        using var archive = ZipFile.Open(Archive, ZipArchiveMode.Create);
        foreach (string name in names)
        {
            // Closed at the end of each pass, because an archive being created allows only one
            // open entry at a time.
            using var entry = new StreamWriter(archive.CreateEntry(name, CompressionLevel.NoCompression).Open());
            entry.Write("in " + name);
        }
    }
}
