namespace Ravelmoor.Walkthrough;

/// <summary>The clinic: the title, the telephone, the post, the case file and the round of the days.</summary>
public static class ClinicSteps
{
    static int Today => GameDataManager.GetCurrentDay();

    extension(Player player)
    {
        /// <summary>The clinic, while it is open.</summary>
        public Window_Clinic? Clinic =>
            WindowManager.Instance.FindWindow<Window_Clinic>(WindowName.Window_Clinic) is { IsOpen: true } clinic
                ? clinic
                : null;

        /// <summary>
        /// Goes along with whatever the clinic puts up: title, film, dialogue, newspaper, stamp and tutorial steps. It
        /// ends when the player is free to choose, which may be in the schedule, or when a chapter has been entered.
        /// </summary>
        public void FollowClinic()
        {
            player.WaitUntil(() => player.Clinic != null || IsInChapter);
            while (true)
            {
                player.WaitUntil(() => IsInChapter || player.IsClinicReady(), what: "the clinic takes taps");
                if (IsInChapter || !player.TryGoAlong())
                    return;
            }
        }

        /// <summary>Waits for the title's prompt and taps it, no more.</summary>
        public void LeaveTitle()
        {
            player.Find("TitleScreen/Prompt");
            if (player.Sees("FullPromotion"))
                player.Tap("FullPromotion/Close");
            player.Tap("TouchContinue");
        }

        /// <summary>Answers the telephone, hears the call out and puts away the newspaper.</summary>
        public void TakeCall()
        {
            player.Tap("ConsultingRoom/Telephone");
            player.FollowClinic();
        }

        /// <summary>The second chapter's paper is followed by a request for a rating, whose only answer earns gold.</summary>
        public void ReadPaper()
        {
            player.Tap("MorningPaper");
            player.WaitUntil(() => !player.Sees("MorningPaper"));
            if (!player.Sees("Window_CW*"))
                return;
            player.Confirm();
            player.WaitUntil(() => !player.Sees("Window_CW*"));
            player.Confirm();
        }

        /// <summary>Has the cat fetch today's letter, and puts it down again.</summary>
        public void ReadMail()
        {
            player.Tap("ConsultingRoom/Bin");
            player.Reach("Window_Mail*/Close");
            player.Wait(0.5f);
            player.Look($"mail{Today + 1}");
            player.Tap("Window_Mail*/Close");
        }

        public void OpenCaseFile()
        {
            if (!player.Sees("CloseCaseFile"))
                player.Tap("OpenCaseFile");
            player.Reach("CloseCaseFile");
        }

        public void CloseCaseFile()
        {
            if (player.Sees("CloseCaseFile"))
                player.Tap("CloseCaseFile");
            player.WaitUntil(() => !player.Sees("CloseCaseFile"));
        }

        /// <summary>Opens the case file at a patient, scrolling to their head if need be.</summary>
        public void TurnTo(int chapter)
        {
            player.OpenCaseFile();
            int shown = player.Clinic!.m_Window_Dossier.GetChooseIndex();
            if (shown == chapter)
                return;
            player.Tap($"Cameo{chapter}");
        }

        /// <summary>Goes into a half (0 or 1) of the chapter whose page is shown.</summary>
        public void EnterCase(int half = 0)
        {
            player.OpenCaseFile();
            if (!player.Sees("HistoryPage"))
                player.Tap("HistoryTab");
            player.Tap($"Memory{half + 1}");
            player.WaitUntil(() => IsInChapter);
        }

        /// <summary>From the clinic, waits for the chapter's patient and goes into a half (0 or 1) of their memory.</summary>
        public void ResumeCase(int chapter, int half)
        {
            player.AwaitPatient(chapter);
            player.TurnTo(chapter);
            player.EnterCase(half);
        }

        /// <summary>After a chapter's last word: watches the score counted and stamped, and follows what comes of it.</summary>
        public void AwaitVerdict()
        {
            player.WaitUntil(() => player.Clinic != null);
            player.FollowClinic();
        }

        /// <summary>Picks these rows of the schedule, by default the first two, and plays the day until evening.</summary>
        public void PlanDay(params int[] rows)
        {
            if (!player.Sees("Window_Schedule*"))
            {
                // A player lets the prizes told over the clinic pass before opening the day's plan over them.
                player.WaitUntil(() => !UIRoot.Instance.isShowAchievement);
                player.TapInRoom("Controls/Arrange");
            }
            player.FollowClinic();
            foreach (int row in rows is [] ? [0, 1] : rows)
                player.PickActivity(row);
            player.PlayPlannedDay();
        }

        public void PickActivity(int row)
        {
            player.Tap(player.Find("Activities/Rows").Children[row]);
            player.WaitUntil(() => !player.Sees("PlanPage/RowPattern*"));
        }

        public void PlayPlannedDay()
        {
            player.Tap("PlanPanel/Begin");
            player.WatchTheDay();
        }

        /// <summary>Taps through what is left of the day's two halves.</summary>
        public void WatchTheDay()
        {
            var day = player.Find("DayView").Get<Animator>();
            player.WaitUntil(() => day.Speed == 0);
            for (int half = 0; half < 2 && !player.CanReach("DayView/Leave"); half++)
            {
                player.Tap(day);
                player.WaitUntil(() => day.Speed == 0);
            }
            player.Tap("DayView/Leave");
            player.FollowClinic();
        }

        public void Sleep()
        {
            player.TapInRoom("Controls/Rest");
            player.FollowClinic();
        }

        /// <summary>
        /// From anywhere in the clinic, or a game just started, passes the days until this chapter's patient has called.
        /// </summary>
        public void AwaitPatient(int chapter)
        {
            player.FollowClinic();
            player.LeaveSchedule();
            while (GameDataManager.LastMaxMission < chapter)
                player.PassDay();
            player.TakeAnyCall();
        }

        /// <summary>Does whatever is left of today, and sleeps.</summary>
        public void PassDay()
        {
            int day = Today;
            if (!player.Sees("Window_Schedule*"))
                player.CloseCaseFile();
            // An afterword may begin just as the case file closes.
            player.FollowClinic();
            player.TakeAnyCall();
            if (player.Sees("DayView"))
                player.WatchTheDay();
            else if (!GameDataManager.IsArrange(day))
                player.PlanDay();
            if (Today == day)
                player.Sleep();
            if (Today == day)
                throw player.Stuck($"trying to sleep on day {day + 1}");
        }

        public void TakeAnyCall()
        {
            if (player.Clinic?.IsRing() != true)
                return;
            player.CloseCaseFile();
            player.TakeCall();
        }

        /// <summary>Sees a day that is under way to its end, or drops a plan. The tutorial's plan cannot be dropped.</summary>
        void LeaveSchedule()
        {
            while (player.Sees("Window_Schedule*") && (player.Sees("DayView") || DataMgr.IsGuide2()))
            {
                string[] ways = ["DayView/Leave", "DayView", "PlanPanel/Close"];
                player.WaitUntil(() => ways.Any(player.CanReach) || !player.Sees("Window_Schedule*"));
                if (ways.FirstOrDefault(player.CanReach) is { } way)
                    player.TapAt(Aim.At(player.Find(way))!.Value);
                player.Wait(0.5f);
                player.FollowClinic();
            }
        }

        /// <summary>The Doctor may have a word to say first.</summary>
        void TapInRoom(string control)
        {
            while (player.TryWaitUntil(() => player.Dialogue != null, patience: 1))
                player.FollowClinic();
            player.Tap(control);
        }

        bool IsClinicReady() =>
            !UIRoot.Instance.m_UITouchGo.ActiveSelf
            && !UIRoot.Instance.m_LoadingBg.TakesHits
            && (player.Dialogue != null || player.Sees("Prompt") || !player.Sees("TitleScreen"))
            && !player.Sees("LogoTransition*")
            && (
                player.FindAll("Window_CharacterAttributes*") is not [var mirror]
                || mirror.Get<Animator>().State == "Open"
            );

        bool TryGoAlong()
        {
            if (player.Sees("Window_CW*"))
                player.Confirm();
            else if (player.Dialogue != null)
                player.ReadDialogue();
            else if (player.SeesSpotlight)
                player.TapSpotlight();
            else if (player.Sees("MorningPaper"))
                player.ReadPaper();
            else if (player.Sees("TitleScreen/Prompt"))
                player.LeaveTitle();
            else
                return false;
            return true;
        }
    }

    static bool IsInChapter => MissionManager.Instance.m_MissionNow != null;
}
