namespace Ravelmoor.Engine.Device;

/// <summary>A handle on a class or object of the phone's side, called through the current world's bridge.</summary>
public sealed record NativeObject(string ClassName)
{
    /// <summary>The activity that the game runs in.</summary>
    public static NativeObject Activity { get; } = new("Activity");

    public void Call(string method, params object?[] args) => Call<object>(method, args);

    public T? Call<T>(string method, params object?[] args) => (T?)NativeBridge.Current.Call(ClassName, method, args);
}
