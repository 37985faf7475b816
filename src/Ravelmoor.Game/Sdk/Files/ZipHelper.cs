namespace Q_SDK;

/// <summary>Unpacks and packs zip archives, at once or on a worker thread. Callbacks run on the main thread.</summary>
public static class ZipHelper
{
    public static void UnZip(string zipPath, string targetDir, Action<bool>? callBack)
    {
        World.Current.Log.Info("==开始主线程解压!");
        ReportUnpacked(Attempt(() => ZipFiles.Unpack(zipPath, targetDir)), callBack);
    }

    public static void AsyncUnZip(string zipPath, string targetDir, Action<bool>? callBack) =>
        AsyncUnZip(zipPath, targetDir, callBack, Platform.IsEditor);

    /// <param name="asEditor">Extracts every entry under its own name, as the development editor does.</param>
    public static void AsyncUnZip(string zipPath, string targetDir, Action<bool>? callBack, bool asEditor)
    {
        World.Current.Log.Info("==开始异步解压!");
        Action<string, string> unpack = asEditor ? ZipFiles.UnpackAll : ZipFiles.Unpack;
        Worker.Run(() => Attempt(() => unpack(zipPath, targetDir)), error => ReportUnpacked(error, callBack));
    }

    /// <summary>Packs the files directly in a folder; with no archive path, into a file beside the folder.</summary>
    public static void AsyncZip(string dirPath, string zipFilePath, Action<bool>? callBack)
    {
        Log.i("==开始异步压缩!");
        if (!Directory.Exists(dirPath))
        {
            Log.i(string.IsNullOrEmpty(dirPath) ? "==要压缩的文件夹不能为空！" : "==要压缩的文件夹不存在！");
            World.Current.Post(() => callBack?.Invoke(false));
            return;
        }
        if (string.IsNullOrEmpty(zipFilePath))
            zipFilePath = (dirPath[^1] is '\\' or '/' ? dirPath[..^1] : dirPath) + ".zip";
        var now = World.Current.Clock.LocalNow.DateTime;
        Worker.Run(
            () => Attempt(() => ZipFiles.Pack(dirPath, zipFilePath, now)),
            error =>
            {
                if (error is not null)
                    Log.w(error.Message);
                callBack?.Invoke(error is null);
            }
        );
    }

    static void ReportUnpacked(Exception? error, Action<bool>? callBack)
    {
        if (error is not null)
            Log.w("==解压错误:" + error);
        callBack?.Invoke(error is null);
    }

    static Exception? Attempt(Action job)
    {
        Exception? failure = null;
        TextFile.Try(job, error => failure = error);
        return failure;
    }
}
