using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Walkthrough;

/// <summary>The school's puzzles, solved from what is on show.</summary>
public static class Chapter5Locks
{
    /// <summary>Rolls the drawer's drums to the first numbers that the classroom's curtain bears.</summary>
    public static void SetStrips(Player player, LockSliderText strips)
    {
        const int Faces = 10;
        for (int drum = 0; drum < strips.m_Triggers.Length; drum++)
        {
            int wanted = int.Parse(player.Find($"{Chapter5Map.Classroom}/Copy{drum}").Get<Label>().Text);
            for (int roll = (wanted - strips.m_MyKey[drum] + Faces) % Faces; roll > 0; roll--)
            {
                player.Tap(strips.m_Triggers[drum]);
                player.WaitUntil(() => !strips.IsMoving);
            }
        }
    }

    /// <summary>Paints the curtain's linen all over with the brush, to bring out what is on it.</summary>
    public static void Paint(Player player)
    {
        player.Select("RVL_5JSA_Brush");
        player.Rub("CurtainView/Cloth");
        player.Look("painted");
    }

    /// <summary>Pushes the class photo up as far as it goes, where it stays.</summary>
    public static void LiftPhoto(Player player) => player.DragBy("ClassPhotoView/Lift", new(0, 360));

    /// <summary>
    /// The tune painted on the curtain, as the keys that wear its colours, counted from the lowest: red, red, teal,
    /// teal, blue, blue, teal, green, green, yellow.
    /// </summary>
    static readonly int[] Tune = [0, 0, 4, 4, 5, 5, 4, 3, 3, 2];

    public static void PlayTune(Player player, M5MRPianoLock piano)
    {
        foreach (int key in Tune)
            player.Tap(piano.m_Triggers[key]);
    }

    /// <summary>
    /// Reads where the safe's dials point, an eighth of a turn clockwise a step, and finds the presses that bring all
    /// three to the top, with what each button was seen to do: the first turns the left and right dials on, the second
    /// the left back and the middle on, the third the left and middle on and the right back.
    /// </summary>
    public static void OpenSafe(Player player, M5MRSafetyBoxLock safe)
    {
        const int Stops = 8;
        int[][] turns =
        [
            [1, 0, 1],
            [-1, 1, 0],
            [1, 1, -1],
        ];
        int[] shown = [.. safe.m_moveTrans.Select(dial => Mod((int)MathF.Round(-dial.Angle / (360f / Stops)), Stops))];
        var presses =
            BoardSearch.Solve(
                shown,
                dials =>
                    turns.Select(
                        (turn, button) => (button, (int[])[.. dials.Select((at, dial) => Mod(at + turn[dial], Stops))])
                    ),
                dials => dials.All(at => at == 0),
                dials => string.Join(",", dials)
            ) ?? throw player.Stuck("finding the safe's presses");
        foreach (int button in presses)
        {
            player.Tap(safe.m_Triggers[button]);
            player.WaitUntil(() => !safe.IsMoving);
        }
        player.Tap("SafeLock/Test");
    }

    /// <summary>Opens the school app on Edie's phone and reads her report in it.</summary>
    public static void ReadReport(Player player)
    {
        player.Tap(OpenApp(player, 0).m_AppSceneImage[0].Node.FindChild("Appraise")!);
        player.WaitForInput();
        player.Look("report");
    }

    /// <summary>Types the date on Edie's hidden photo, which is in view, into the weight app.</summary>
    public static void OpenDiary(Player player) => EnterPassword(player, PhotoDate(player));

    /// <summary>
    /// Reads the diary's history. The phone comes out of the bag at its home screen, so the diary takes its password
    /// again, from the photo that is in view.
    /// </summary>
    public static void ReadHistory(Player player)
    {
        string password = PhotoDate(player);
        if (OpenPhone(player).m_State != IphoneAppState.IphoneAppStateWeightRecord)
            EnterPassword(player, password);
        player.Tap("Record/ToHistory");
        player.WaitForInput();
        player.Look("history");
    }

    static string PhotoDate(Player player) =>
        string.Concat(player.Find("ClassPhotoView/Written").Get<Label>().Text.Where(char.IsAsciiDigit));

    static void EnterPassword(Player player, string password)
    {
        OpenApp(player, 1);
        player.Type("Screen1/Password", password);
        player.Tap("Screen1/Enter");
        player.WaitForInput();
    }

    /// <summary>Opens the phone from the bag, goes back to its home screen, and opens an app there.</summary>
    static M5CIphonePop OpenApp(Player player, int app)
    {
        var phone = OpenPhone(player);
        while (phone.m_State != IphoneAppState.IphoneAppStateHome)
        {
            player.Tap(phone.Node.FindChild("Back")!);
            player.WaitForInput();
        }
        player.Tap(phone.m_AppImage[app].Node);
        player.WaitForInput();
        return phone;
    }

    static M5CIphonePop OpenPhone(Player player)
    {
        if (player.CloseUp is not M5CIphonePop)
            player.TapItem("RVL_5YYS_Phone");
        player.WaitUntil(() => player.CloseUp is M5CIphonePop, what: "the phone is open");
        return (M5CIphonePop)player.CloseUp!;
    }

    static int Mod(int value, int by) => ((value % by) + by) % by;
}
