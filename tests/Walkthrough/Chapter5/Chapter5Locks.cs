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

    /// <summary>
    /// Crawls along the duct while the girls talk, and keeps still from the moment the mark shows until they look down
    /// again.
    /// </summary>
    public static void Crawl(Player player, M5MRPipelinePop pipe)
    {
        var move = pipe.Node.FindChild("Move")!;
        bool IsWatched() => pipe.m_ExclamationMark.Scale.X > 0.05f || pipe.m_ComeUp.Any(face => face.ActiveSelf);
        while (!pipe.IsSolved)
        {
            player.WaitUntil(() => !IsWatched(), what: "the girls look down");
            player.Press(player.Reach(move));
            player.WaitUntil(() => IsWatched() || pipe.IsSolved, what: "the mark shows or the duct ends");
            player.Release();
        }
    }

    /// <summary>
    /// Reads which of the switch box's lamps glow, and finds the switches that light all three, with what each switch
    /// was seen to do: the left flips the middle and right lamps, the middle puts out the left and right, the right
    /// flips the middle and left.
    /// </summary>
    public static void LightLamps(Player player, C5GRLightLock box)
    {
        int[] lit = [.. box.m_SpriteImage.Select(lamp => lamp.Color.A > 0.5f ? 1 : 0)];
        var switches =
            BoardSearch.Solve(
                lit,
                lamps => Enumerable.Range(0, 3).Select(flip => (flip, Flipped(lamps, flip))),
                lamps => lamps.All(lamp => lamp == 1),
                lamps => string.Concat(lamps)
            ) ?? throw player.Stuck("finding the switches that light the lamps");
        foreach (int flip in switches)
            player.Tap(box.m_Triggers[flip]);
    }

    static int[] Flipped(int[] lamps, int flip) =>
        flip switch
        {
            0 => [lamps[0], 1 - lamps[1], 1 - lamps[2]],
            1 => [0, lamps[1], 0],
            _ => [1 - lamps[0], 1 - lamps[1], lamps[2]],
        };

    /// <summary>
    /// Types the code on the locker's slip: a digit on its key, a letter on the key that shows it, first pressing the
    /// case key when the keys show the other case.
    /// </summary>
    public static void EnterSlipCode(Player player, C5TBODeliveryLockerPassWordLock locker)
    {
        string code = player.Find("Yard/SlipCode").Get<Label>().Text;
        string KeyText(int key) => locker.m_Triggers[key].Node.FindChild("Text")!.Get<Label>().Text;
        foreach (char sign in code)
        {
            if (char.IsLetter(sign) && char.IsUpper(KeyText(10)[0]) != char.IsUpper(sign))
                player.Tap("LockerLock/Case");
            int key = Enumerable.Range(0, locker.m_Triggers.Length).First(key => KeyText(key) == $"{sign}");
            player.Tap(locker.m_Triggers[key]);
        }
    }

    /// <summary>
    /// Reads the numbers painted on the board's spots and where the spots are, finds the one way from 1 to the highest
    /// through spots that touch, and taps the spots that still want a number, in order.
    /// </summary>
    public static void JoinSpots(Player player, C5BaskeballLock board)
    {
        var spots = board.m_Triggers.Select(spot => spot.Node).Where(spot => spot.IsActive).ToList();
        int[] painted =
        [
            .. spots.Select(spot => int.TryParse(spot.FindChild("Text")!.Get<Label>().Text, out int n) ? n : 0),
        ];
        float step = spots.Skip(1).Min(spot => Vector2.Distance(spot.WorldPosition, spots[0].WorldPosition));
        bool Touch(int a, int b) =>
            a != b && Vector2.Distance(spots[a].WorldPosition, spots[b].WorldPosition) < step * 1.5f;
        var way =
            JoinFrom([Array.IndexOf(painted, 1)], painted, Touch) ?? throw player.Stuck("finding the board's way");
        foreach (int spot in way.Where(spot => painted[spot] == 0))
            player.Tap(spots[spot]);
    }

    static List<int>? JoinFrom(List<int> way, int[] painted, Func<int, int, bool> touch)
    {
        if (way.Count == painted.Length)
            return way;
        int next = way.Count + 1;
        int given = Array.IndexOf(painted, next);
        var options =
            given >= 0
                ? [given]
                : Enumerable.Range(0, painted.Length).Where(spot => painted[spot] == 0 && !way.Contains(spot));
        foreach (int spot in options.Where(spot => touch(way[^1], spot)))
        {
            if (JoinFrom([.. way, spot], painted, touch) is { } whole)
                return whole;
        }
        return null;
    }

    /// <summary>
    /// Reads which insect sits on each flower and which the plan wants there, and finds the turns that carry them home.
    /// The flowers are the corners of the two beds, each counted clockwise from its top; the right bed's two left
    /// corners are the left bed's two right ones. The plan shows its insects in the order of the flowers.
    /// </summary>
    public static void TurnBeds(Player player, C5ParterreRotateLock bed)
    {
        int[][] rings =
        [
            [0, 1, 2, 3, 4, 5],
            [6, 7, 8, 9, 2, 1],
        ];
        var beds = new[] { "RingA", "RingB" }.Select(ring => bed.Node.FindChild(ring)!).ToArray();
        float radius = 100 * beds[0].WorldTransform.M11;
        Vector2 Corner(Node ring, int corner) =>
            ring.WorldPosition
            + radius * new Vector2(MathF.Sin(corner * MathF.PI / 3), MathF.Cos(corner * MathF.PI / 3));
        Vector2[] flowers =
        [
            .. Enumerable.Range(0, 6).Select(corner => Corner(beds[0], corner)),
            .. Enumerable.Range(0, 4).Select(corner => Corner(beds[1], corner)),
        ];
        var insects = bed.Node.FindChild("Insects")!.Children;
        string[] kinds = ["Ladybird", "Bee", "Snail", "Butterfly", "Beetle"];
        int Kind(Node insect) => Array.FindIndex(kinds, kind => insect.Get<Image>().Picture!.Name.EndsWith(kind));
        int[] now =
        [
            .. flowers.Select(flower => Kind(insects.MinBy(insect => Vector2.Distance(insect.WorldPosition, flower))!)),
        ];
        int[] plan = [.. bed.Node.FindChild("Target")!.Children.Select(Kind)];
        var turns =
            BoardSearch.Solve(
                now,
                layout => rings.Select((ring, turn) => (turn, C5ParterreTurn(layout, ring))),
                layout => layout.SequenceEqual(plan),
                layout => string.Concat(layout)
            ) ?? throw player.Stuck("finding the turns of the flower beds");
        foreach (int turn in turns)
        {
            player.Tap(bed.m_Triggers[turn]);
            player.WaitUntil(() => !bed.isMove);
        }
    }

    /// <summary>A turn carries each insect of a bed one flower on, clockwise.</summary>
    static int[] C5ParterreTurn(int[] layout, int[] ring)
    {
        int[] after = [.. layout];
        for (int k = 0; k < ring.Length; k++)
            after[ring[(k + 1) % ring.Length]] = layout[ring[k]];
        return after;
    }

    /// <summary>
    /// Watches the fuse box's lamps, remembering which were lit, and presses the one that has just joined them each
    /// time they come on again.
    /// </summary>
    public static void FollowLamps(Player player, M5CLightLock box)
    {
        List<int> Lit() =>
            [
                .. Enumerable
                    .Range(0, box.m_Triggers.Length)
                    .Where(lamp => box.m_Triggers[lamp].Node.FindChild("downLight")!.Get<Image>().Alpha > 0.99f),
            ];
        List<int> seen = [];
        while (true)
        {
            player.WaitUntil(
                () => box.IsSolved || (player.IsInputFree && !box.m_IsMove && Lit().Count == seen.Count + 1),
                what: "one more lamp is lit"
            );
            if (box.IsSolved)
                return;
            int newest = Lit().Except(seen).Single();
            seen.Add(newest);
            player.Tap(box.m_Triggers[newest]);
        }
    }

    static int Mod(int value, int by) => ((value % by) + by) % by;
}
