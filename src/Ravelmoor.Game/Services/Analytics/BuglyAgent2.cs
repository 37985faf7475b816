// PENDING
namespace Ravelmoor.Game.Services;

public static class BuglyAgent2
{
    public static void InitWithAppId(string appId) { }
}
