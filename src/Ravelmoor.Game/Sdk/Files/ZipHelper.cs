namespace Q_SDK;

/// <summary>
/// Unpacks and packs zip archives, at once or on a worker thread. Callbacks run on the main thread. The properties tell
/// of the last job of each kind; a running job keeps its own values, so jobs may overlap.
/// </summary>
public static class ZipHelper
{
    public static string m_UnZipFile => Last.Unpacking.Source;
    public static string m_TargetDirectory => Last.Unpacking.Target;
    public static Action<bool>? m_CallBack => Last.Unpacking.CallBack;
    public static bool IsMainUnZip => !Last.Unpacking.IsAsync;

    public static string m_ZipFile => Last.Packing.Source;
    public static string m_ZipFilePath => Last.Packing.Target;
    public static Action<bool>? m_ZipCallBack => Last.Packing.CallBack;

    static State Last => World.Current.Get<State>();

    public static void UnZip(string zipPath, string targetDir, Action<bool>? callBack)
    {
        var job = Last.Unpacking = new(zipPath, targetDir, callBack);
        World.Current.Log.Info("==开始主线程解压!");
        job.Run(ZipFiles.Unpack, UnpackFailure);
    }

    public static void AsyncUnZip(string zipPath, string targetDir, Action<bool>? callBack) =>
        AsyncUnZip(zipPath, targetDir, callBack, Platform.IsEditor);

    /// <param name="asEditor">Extracts every entry under its own name, as the development editor does.</param>
    public static void AsyncUnZip(string zipPath, string targetDir, Action<bool>? callBack, bool asEditor)
    {
        var job = Last.Unpacking = new(zipPath, targetDir, callBack, IsAsync: true);
        World.Current.Log.Info("==开始异步解压!");
        job.Run(asEditor ? ZipFiles.UnpackAll : ZipFiles.Unpack, UnpackFailure);
    }

    /// <summary>Packs the files directly in a folder; with no archive path, into a file beside the folder.</summary>
    public static void AsyncZip(string dirPath, string zipFilePath, Action<bool>? callBack)
    {
        var job = Last.Packing = new(dirPath, zipFilePath, callBack, IsAsync: true);
        Log.i("==开始异步压缩!");
        if (!Directory.Exists(dirPath))
        {
            Log.i(string.IsNullOrEmpty(dirPath) ? "==要压缩的文件夹不能为空！" : "==要压缩的文件夹不存在！");
            World.Current.Post(() => callBack?.Invoke(false));
            return;
        }
        if (string.IsNullOrEmpty(zipFilePath))
            job = job with { Target = (dirPath[^1] is '\\' or '/' ? dirPath[..^1] : dirPath) + ".zip" };
        var now = World.Current.Clock.LocalNow.DateTime;
        job.Run((folder, archive) => ZipFiles.Pack(folder, archive, now), error => error.Message);
    }

    static string UnpackFailure(Exception error) => "==解压错误:" + error;

    sealed record Job(string Source = "", string Target = "", Action<bool>? CallBack = null, bool IsAsync = false)
    {
        public void Run(Action<string, string> work, Func<Exception, string> describe)
        {
            if (IsAsync)
                Worker.Run(Attempt, Report);
            else
                Report(Attempt());

            Exception? Attempt()
            {
                Exception? failure = null;
                TextFile.Try(() => work(Source, Target), error => failure = error);
                return failure;
            }

            void Report(Exception? error)
            {
                if (error is not null)
                    Log.w(describe(error));
                CallBack?.Invoke(error is null);
            }
        }
    }

    sealed class State
    {
        public Job Unpacking = new();
        public Job Packing = new();
    }
}
