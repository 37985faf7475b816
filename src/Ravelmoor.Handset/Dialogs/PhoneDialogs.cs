using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Handset;

/// <summary>Shows the phone's dialogs above the game, the latest on top, and holds the phone's own words.</summary>
public sealed class PhoneDialogs(World world)
{
    Node? progress;

    Bundle Bundle => world.Content.FindBundle("handset") ?? throw new InvalidOperationException("No handset bundle.");

    JObject Texts => field ??= JObject.Parse(Bundle.Find<TextAsset>("PhoneText")!.Text);

    string Column =>
        world.Device.GetSystemLanguage() switch
        {
            SystemLanguage.ChineseSimplified => "Ch",
            SystemLanguage.ChineseTraditional => "Ch_TW",
            SystemLanguage.Japanese => "Ja",
            _ => "En",
        };

    /// <summary>A text of the table "PhoneText", in the system's language.</summary>
    public string Text(string id, params object[] values) =>
        string.Format(
            CultureInfo.InvariantCulture,
            (string?)Texts[id]?[Column] ?? throw new KeyNotFoundException($"No phone text {id}."),
            values
        );

    /// <summary>Puts a template of the handset's bundle on the overlay.</summary>
    public Node Show(string template)
    {
        var node = Bundle.Find<Template>(template)!.Instantiate(world.Overlay);
        node.Name = template;
        return node;
    }

    /// <summary>A modal dialog with one or two buttons. Either closes it.</summary>
    public AlertDialog Ask(string title, string message, Choice first, Choice? second = null)
    {
        var dialog = Show("PhoneAlert").Get<AlertDialog>();
        dialog.Fill(title, message, first, second);
        return dialog;
    }

    /// <summary>Shows the texts "<paramref name="id"/>.Title" and ".Message" with an OK button.</summary>
    public void Tell(string id) => Ask(Text($"{id}.Title"), Text($"{id}.Message"), new Choice(Text("OK")));

    public void ShowProgress(string title, string message)
    {
        HideProgress();
        progress = Show("PhoneProgress");
        progress.Get<ProgressDialog>().Fill(title, message == "" ? Text("Wait") : message);
    }

    public void HideProgress()
    {
        progress?.DestroyNow();
        progress = null;
    }
}
