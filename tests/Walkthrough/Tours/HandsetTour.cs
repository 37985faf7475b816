/*
 * Calls up the phone's privacy, notification, alert and progress dialogs directly through the SDK
 * and Tools, then answers them by tapping nodes under PhoneAlert. After each answer it waits for
 * the state that the answer should change, such as a flag set by a callback, so a dialog that
 * closes without reporting back still fails the tour.
 */
using Q_SDK;

namespace Ravelmoor.Walkthrough;

/// <summary>The phone's own dialogs, opened as the game opens them and answered by pointer.</summary>
public sealed class HandsetTour : Tour
{
    public override string Name => "handset";

    protected override void Play(Player player)
    {
        Privacy(player);
        Alerts(player);

        NativeLoadingDialog.ShowLoading();
        // Two shows are followed by a single hide, after which PhoneProgress must vanish, so the
        // dialog may not count its callers.
        NativeLoadingDialog.ShowLoading();
        player.Wait(0.2f);
        player.Look("progress");
        NativeLoadingDialog.HideLoading();
        player.WaitUntil(() => !player.Sees("PhoneProgress"));
    }

    static void Privacy(Player player)
    {
        bool accepted = false;
        var privacy = new PrivacyData
        {
            Title = "Before you begin",
            Content = "By going on, you agree to these two.",
            Protocols = new()
            {
                ["Terms"] = "https://example.org/terms",
                ["Privacy"] = OnlineSettings.Get("PrivacyPolicyUrl"),
            },
        };
        // In Chinese no data is passed, so the dialog has to bring its own text; other languages
        // show the data built above.
        QSDK.Instance.ShowPrivacy(Tools.IsChinese() ? null : privacy, () => accepted = true, isAllLanguage: true);
        player.Tap("PhoneAlert/Link2");
        player.Look("no-page");
        // The link raised a second alert under the same node name. This tap answers that one, and
        // the next tap on First accepts the privacy dialog.
        player.Tap("PhoneAlert/First");
        player.Look("privacy");
        player.Tap("PhoneAlert/First");
        player.WaitUntil(() => accepted && !player.Sees("PhoneAlert"));
    }

    static void Alerts(Player player)
    {
        Tools.OpenNotificationSetting();
        player.Wait(0.1f);
        player.Look("notifications");
        player.Tap("PhoneAlert/Second");
        player.WaitUntil(() => !Tools.IsNotificationOpen());

        string answers = "";
        foreach (string button in (string[])["Second", "First"])
        {
            Tools.ShowNativeAlert("", "Go on?", "Yes", "No", () => answers += "1", () => answers += "2");
            player.Tap($"PhoneAlert/{button}");
            player.Wait(0.1f);
        }
        // Second is pressed before First, so the string grows from "2" to "21". Swapped callbacks
        // would give "12" and a repeated one "221", and neither ends the wait.
        player.WaitUntil(() => answers == "21");
    }
}
