/*
 * Exchanges numbered messages, each with a text, with the Android activity. The sendMessage forms
 * that take a number end in sendMessageToAndroid, which files the callback under that number and
 * calls the activity. Answers enter through recieveMessageFromAndroid, which runs the waiting
 * callback once and then passes the message on to the dispatcher given to initNavInterface. The
 * generic sendMessage stands apart: it calls a method of the activity by name and returns its
 * value directly.
 */
using Newtonsoft.Json;
using Q_SDK;

namespace Vostrik;

/// <summary>The quick path's line to the Android side. Each kind of message can have one callback waiting for its answer.</summary>
public sealed class NativeControl : Component
{
    readonly Dictionary<int, Action<string>> nativeEventDict = [];
    NativeInterface? nativeInterface;

    // The bridge reaches the activity by the name of the player class, so the two handles are one.
    readonly NativeObject enginePlayerClass = NativeObject.Activity;

    NativeObject currentActivity => enginePlayerClass;

    public static NativeControl GetInstance() => SceneSingleton.Get(() => new NativeControl());

    public void initNavInterface(NativeInterface? dispatcher) => nativeInterface = dispatcher;

    public void clearEvent(int type) => nativeEventDict.Remove(type);

    public void sendMessage(int eventType, Action<string>? cb = null) => sendMessage(eventType, "", cb);

    public void sendMessage(int eventType, string paramter, Action<string>? cb = null) =>
        sendMessageToAndroid(eventType, paramter, cb);

    public T? sendMessage<T>(string methodName) => currentActivity.Call<T>(methodName);

    public void sendMessageToAndroid(int type, string paramter, Action<string>? completeCallback)
    {
        // Done even without a new callback, so that an answer to this message cannot reach the
        // callback of an earlier one.
        clearEvent(type);
        if (completeCallback != null)
            nativeEventDict[type] = completeCallback;
        // The texts of these two kinds are kept out of the log.
        bool isSecret = type is EventType.USER_INFO or EventType.Gift;
        Log.i($"==sendMessageToAndroid ------- type:{type} paramter:{(isSecret ? "***" : paramter)}");
        // Called last, so that even an answer that comes during the call finds its callback. The
        // text is the method's name on the Android side and must match it letter for letter.
        currentActivity.Call("recieveMessageFromEngine", type, paramter);
    }

    public void recieveMessageFromAndroid(string data)
    {
        Log.i("==recieveMessageFromAndroid ------ " + data);
        var (type, content) = Read(data);
        // Removed before it runs, so a callback can send the same type again and the new callback
        // stays filed.
        if (nativeEventDict.Remove(type, out var callback))
            callback(content);
        else
            Log.i($"===recieveMessageFromAndroid type not exist is dict ---- type:{type}");
        // Runs whether or not a callback was waiting.
        nativeInterface?.doWork(type, content);
    }

    protected override void OnCreated() => Node.Name = "NativeCtrl";

    /// <summary>As much as can be read.</summary>
    static (int Type, string Content) Read(string data)
    {
        // Declared outside the try so that it survives a failure. A message with type 2 but no
        // content gives (2, ""), which doWork treats as a failed video; one that cannot be parsed
        // gives (0, ""), which matches no message type.
        int type = 0;
        try
        {
            var message = JsonMessage.Parse(data);
            type = message.Number("type");
            return (type, message.Text("content"));
        }
        catch (JsonException error)
        {
            Log.e("recieveMessageFromAndroid Exception:" + error.Message);
            return (type, "");
        }
    }
}
