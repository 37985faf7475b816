// PENDING
namespace Ravelmoor.Game.Services;

public static class AnalyticsGA
{
    public static string GetDeviceId() => "";

    public static void Event(string eventId) { }

    public static void OnEvent(string eventId, Dictionary<string, object> parameters) { }

    public static void SetLevel(int level) { }

    public static void OnBegin(string missionId) { }

    public static void OnCompleted(string missionId) { }

    public static void OnFailed(string missionId, string cause) { }
}
