/*
 * Answers which kind of build is running. The fixed flags are constant properties, while the ones
 * that change live in a State object fetched from the current world, so reading or setting them
 * needs a current world.
 */
namespace Q_SDK;

/// <summary>Which build this is: flags fixed when it was made, and the few that are set as it runs.</summary>
public static class Platform
{
    public static bool IsEditor => false;
    public static bool IsAndroid => true;
    public static bool IsiOS => false;
    public static bool IsWebGL => false;
    public static bool IsVQKQuick => false;
    public static bool IsBugly => true;
    public static bool IsTalkingData => true;
    public static bool IsUmeng => false;
    public static bool IsBeacon => false;
    public static bool IsKolv => false;

    /// <summary>
    /// Asks the native bridge at run time, whereas IsAndroid is a constant and stays true wherever
    /// the program runs.
    /// </summary>
    public static bool IsRuntimeAndroid => Runtime == RuntimePlatform.Android;

    public static bool IsDebug
    {
        get
        {
            // Tools.IsDev is asked on the first read only. isCheck records that the answer is
            // known, because a cached false would look the same as a field not yet filled.
            if (!Flags.isCheck)
                (Flags._IsDebug, Flags.isCheck) = (Tools.IsDev(), true);
            return Flags._IsDebug;
        }
    }

    public static bool IsGooglePlay => Tools.GetChannelID() == (int)ChannelID.C_GooglePlay;

    public static bool IsKolv_overseas
    {
        get => Flags.IsKolv_overseas;
        set => Flags.IsKolv_overseas = value;
    }

    /// <summary>The publishing partner has registered its channels.</summary>
    public static bool IsVqk
    {
        get => Flags.IsVqk;
        set => Flags.IsVqk = value;
    }

    public static PlatformEnum PlatformEnum
    {
        get => Flags._platformEnum;
        set
        {
            Flags._platformEnum = value;
            World.Current.Log.Info($"==设置PlatformEnum:{value}");
        }
    }

    internal static RuntimePlatform Runtime => NativeBridge.Current.Platform;

    static State Flags => World.Current.Get<State>();

    sealed class State
    {
        public bool _IsDebug;
        public bool isCheck;
        public bool IsKolv_overseas;
        public bool IsVqk;
        /// <summary>
        /// Reads as VQK, the zero value of the enum, until the setter is used.
        /// </summary>
        public PlatformEnum _platformEnum;
    }
}
