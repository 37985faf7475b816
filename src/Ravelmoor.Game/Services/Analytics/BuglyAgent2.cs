/*
 * Hands the app id and the current activity to the native crash reporter, and remembers in the
 * current world that it did.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Starts crash reporting on the Android side, once.</summary>
public static class BuglyAgent2
{
    const string AgentClass = "com.quellin.bugly.BuglyAgent";

    public static bool IsInitialized => World.Current.Get<State>().IsInitialized;

    public static void InitWithAppId(string? appId)
    {
        if (
            IsInitialized
            || string.IsNullOrEmpty(appId)
            || AndroidJavaClassMgr.Instance.currentActivity is not { } activity
        )
            return;
        new NativeObject(AgentClass).Call("InitWithAppId", activity, appId);
        // Set only after the native call returns; a call without an id or an activity leaves it
        // false, so a later one can still start the service.
        World.Current.Get<State>().IsInitialized = true;
    }

    sealed class State
    {
        public bool IsInitialized;
    }
}
