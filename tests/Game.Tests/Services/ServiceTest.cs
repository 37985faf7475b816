/*
 * Gives each service test a fresh SdkWorld, which xUnit disposes of with the test object, and
 * helpers that read its log, its alerts and its events.
 */
using Newtonsoft.Json;
using Q_SDK;
using Quellin.Core;

namespace Ravelmoor.Game.Tests;

/// <summary>The services without the game, and with everything logged.</summary>
public abstract class ServiceTest : IDisposable
{
    /// <summary>
    /// The world already exists here, as property initializers run before the constructor's body.
    /// </summary>
    protected ServiceTest() => File.WriteAllText(Sdk.PathOf(BuildSetting.MarkerFile), $"{BuildSetting.DebugCode}");

    private protected SdkWorld Sdk { get; } = new();

    /// <summary>
    /// Grouped by level and not by time, so it suits a search for a text but not a check of order.
    /// </summary>
    protected string WholeLog => string.Join('\n', Enum.GetValues<LogLevel>().SelectMany(Sdk.Logged));

    protected IEnumerable<string> Alerts =>
        Sdk.World.Overlay.Children.Select(alert => alert.Get<Handset.AlertDialog>().Message.Text);

    public void Dispose()
    {
        Sdk.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Json(object value) => JsonConvert.SerializeObject(value);

    /// <summary>The names of these events, as they are raised from now on.</summary>
    protected List<string> Events(params EventCenterName[] names)
    {
        // Returned while still empty and filled as events arrive, so it must be requested before
        // the action under test.
        List<string> raised = [];
        foreach (var name in names)
            EventCenter.AddEvent(this, name, argument => raised.Add($"{name} {argument}".Trim()));
        return raised;
    }
}
