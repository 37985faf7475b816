namespace Q_SDK;

/// <summary>The key/value store on the Android side. It does nothing before <see cref="Init"/> or off Android.</summary>
public static class MMKV
{
    public const string javaClass = "com.quellin.mmkv.Quellin_MMKV";

    static ref NativeObject? androidCall => ref World.Current.Get<State>().Handle;

    public static void Init(bool isPrivatePath)
    {
        androidCall = Platform.IsRuntimeAndroid ? new NativeObject(javaClass) : null;
        androidCall?.Call("Init", isPrivatePath);
    }

    public static string GetData(string key) => androidCall?.Call<string>("GetData", key) ?? "";

    public static void SetData(string key, string value) => androidCall?.Call("SetData", key, value);

    public static void ClearData(string key) => androidCall?.Call("ClearData", key);

    sealed class State
    {
        public NativeObject? Handle;
    }
}
