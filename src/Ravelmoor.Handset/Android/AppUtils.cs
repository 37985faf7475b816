/*
 * Answers Android utility calls on behalf of the Phone it is given. Facts such as version and
 * folder are returned directly, while questions go through phone.Dialogs and most answers come
 * back by phone.Send, which takes a receiver, a method name and a text. The list of granted
 * permissions and NotificationsAllowed live in this object, and the id lives in World.Settings.
 * Activity arguments are ignored, because the Phone is already known.
 */
namespace Ravelmoor.Handset;

/// <summary>The Android utility class: facts about the app, dialogs, the clipboard, links and leaving.</summary>
public sealed class AppUtils(Phone phone)
{
    const string Receiver = "Q_SDK";
    const string IdKey = "handset.uuid";

    /// <summary>
    /// These two are granted from the start. RequestPermissions adds to the list, and nothing here
    /// takes a permission away.
    /// </summary>
    readonly List<string> permissions = ["android.permission.INTERNET", "android.permission.VIBRATE"];

    public bool NotificationsAllowed { get; set; } = true;

    World World => phone.World;

    public object GetCurApplication() => phone;

    public string PackageName(object activity) => Phone.PackageName;

    public string AppVer(object activity) => "1.0.0";

    public int VersionCode(object activity) => 1;

    public string GetInternalPath(object activity) => phone.Folder;

    /// <summary>Made up once per data folder. It says nothing about the machine.</summary>
    public string GetUUID()
    {
        // The 32 hex digits are the 128 bits of a Guid, and parsing them gives the usual form with
        // hyphens. Later calls find the key and return the same id.
        if (!World.Settings.Has(IdKey))
            World.Settings.SetString(IdKey, Guid.Parse(World.Random.GetHexString(32)).ToString());
        return World.Settings.GetString(IdKey);
    }

    public void ShowProgressDialog(string title, string message) => phone.Dialogs.ShowProgress(title, message);

    public void HideProgressDialog() => phone.Dialogs.HideProgress();

    /// <summary>
    /// The first button answers "1" and the second "2". An empty secondButton leaves a dialog with
    /// one button.
    /// </summary>
    public void ShowAlert(object activity, string title, string message, string firstButton, string secondButton) =>
        phone.Dialogs.Ask(
            title,
            message,
            new Choice(firstButton, () => phone.Send(Receiver, "AlertCallBack", "1")),
            secondButton == "" ? null : new Choice(secondButton, () => phone.Send(Receiver, "AlertCallBack", "2"))
        );

    /// <param name="protocols">The links, as "name,name;address,address".</param>
    public void ShowPrivacyDialog(string title, string content, string protocols, string button)
    {
        var dialog = phone.Dialogs.Ask(
            title,
            content,
            new Choice(button, () => phone.Send(Receiver, "PrivacyCall", ""))
        );
        // Splits at the first semicolon only, so later ones stay in the addresses. Without a
        // semicolon, or with no names before it, the dialog gets no links.
        if (protocols.Split(';', 2) is not [not "" and var names, var addresses])
            return;
        // Names and addresses pair up by position, so "A,B;x,y" links A to x and B to y. Zip ends
        // with the shorter list, so a name without an address gets no link. A comma inside an
        // address would split it in two.
        foreach (var (name, address) in names.Split(',').Zip(addresses.Split(',')))
            dialog.AddLink(new Choice(name, () => ShowWeb(address)));
    }

    public void ShowWeb(string url)
    {
        // Only an absolute address that StandInWeb does not claim reaches the device. Anything
        // else brings up the "NoPage" notice.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && !StandInWeb.IsStandIn(address))
            World.Device.OpenLink(url);
        else
            phone.Dialogs.Tell("NoPage");
    }

    public bool IsNotificationOpen(object activity) => NotificationsAllowed;

    public void OpenNotificationSetting(object activity)
    {
        var dialogs = phone.Dialogs;
        // The flag keeps its old value until one of the buttons is pressed.
        dialogs.Ask(
            dialogs.Text("Notifications.Title"),
            dialogs.Text("Notifications.Message"),
            new Choice(dialogs.Text("Allow"), () => NotificationsAllowed = true),
            new Choice(dialogs.Text("Refuse"), () => NotificationsAllowed = false)
        );
    }

    /// <summary>Grants a comma-separated list at once: here a permission opens nothing.</summary>
    public void RequestPermissions(string list) =>
        permissions.AddRange([.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Except(permissions)]);

    /// <summary>Asks the player, and tells the receiver's node the answer.</summary>
    public void AskPermission(string permission, string receiver)
    {
        var dialogs = phone.Dialogs;
        // The question names only the last piece of the permission, so
        // "android.permission.VIBRATE" appears as "VIBRATE".
        dialogs.Ask(
            dialogs.Text("Permission.Title"),
            dialogs.Text("Permission.Message", permission.Split('.')[^1]),
            new Choice(dialogs.Text("Allow"), Grant),
            new Choice(dialogs.Text("Refuse"), () => phone.Send(receiver, "PermissionDenied", permission))
        );

        void Grant()
        {
            // Recorded before the message goes out, so a receiver that calls GetPermisions in
            // reply finds it in the list.
            RequestPermissions(permission);
            phone.Send(receiver, "PermissionGranted", permission);
        }
    }

    public string GetPermisions() => string.Join(',', permissions);

    public void CopyTextToClipboard(object activity, string text) => World.Device.Clipboard = text;

    /// <summary>From now on, the last unexpected exception is kept in a file.</summary>
    public void InitSelfCrash()
    {
        // Removing a handler that is not there does nothing, so repeated calls still leave just
        // one subscribed.
        World.Log.Written -= KeepCrash;
        World.Log.Written += KeepCrash;
    }

    /// <summary>
    /// The exception is thrown by the posted action and not by this method itself.
    /// </summary>
    public void TestCrash() => World.Post(() => throw new InvalidOperationException("This is a test crash."));

    public void ExitGame() => World.Device.Quit();

    void KeepCrash(LogEntry entry)
    {
        // Entries of other levels are passed over. WriteAllText replaces the file, which is why
        // only the last exception remains.
        if (entry.Level == LogLevel.Exception)
            phone.TryWrite(
                "The crash",
                () => File.WriteAllText(Path.Combine(phone.Folder, "last-crash.txt"), entry.Text)
            );
    }
}
