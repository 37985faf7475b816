/*
 * Decides whether a player may go on, and stops those who may not with a pop-up. IfNeedOpen lets
 * an adult through at once by running closeAction, and sends others to IsNotNonageTimeOpen. That
 * checks the hour first and asks the web for the holiday list only within the play hour. Decide
 * then runs closeAction or opens the pop-up when the answer comes, which can be after IfNeedOpen
 * has returned.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Stops a minor, who may play only from 20:00 to 21:00 on days off. Its one button quits the game.</summary>
public sealed class Pop_NonageTip : CompliancePop<Pop_NonageTip>
{
    const int AdultAge = 18;
    const int PlayHour = 20;

    public Button Btn_Know = null!;

    public static void IfNeedOpen(IAuthentication? store, IServerTime clock, Node parent, Action? closeAction)
    {
        if (instance != null)
            return;
        // Without a store or a valid number the age is 0, so an unidentified player is treated as
        // a minor.
        if (CalculateAge(store?.GetIDNumber() ?? "") < AdultAge)
            IsNotNonageTimeOpen(clock, parent, closeAction);
        else
            closeAction?.Invoke();
    }

    /// <summary>0 for a number that is not valid.</summary>
    public static int CalculateAge(string number) =>
        Pop_Authentication.CheckChinaIDCardNumberFormat(number) ? CitizenNumber.Age(number) : 0;

    /// <summary>Without a list of holidays, no day is a day off.</summary>
    public static void IsNotNonageTimeOpen(IServerTime clock, Node parent, Action? closeAction)
    {
        var world = World.Current;
        var now = TimeZoneInfo.ConvertTime(
            DateTimeOffset.FromUnixTimeSeconds(clock.GetServerTime()),
            world.Clock.TimeZone
        );
        // Hour drops the minutes: 20:59 passes and 21:00 does not.
        if (now.Hour != PlayHour)
        {
            Open(parent, closeAction);
            return;
        }
        var request = world.Stage.AddChild("RequestRestTime").Add<WWWRequest>();
        // The fixed path keeps the address from being empty, in which case IRequest would end
        // without calling Decide.
        request.StartRoutine(request.IRequest(OnlineSettings.Get("HolidayHost") + "/api/getHolidayDate.php", Decide));

        void Decide(string answer)
        {
            // A failed request gives the empty text and so refuses play. The day is judged by the
            // time taken before the request, not by when the answer came.
            if (answer != "" && JsonUtil.FromJson<HolidayAndNotRestDay>(answer)?.IsDayOff(now) == true)
                closeAction?.Invoke();
            else
                Open(parent, closeAction);
        }
    }

    public static Pop_NonageTip Open(Node parent, Action? closeAction)
    {
        // A pop-up that is already open is reused, and its closeAction replaced.
        var pop = instance ?? Create(parent);
        pop.closeAction = closeAction;
        return pop;
    }

    public void OnBtn_KnowClick()
    {
        World.Guard(Closed);
        World.Device.Quit();
    }

    protected override void OnEnabled() => Btn_Know.OnClick.AddListener(OnBtn_KnowClick);

    protected override void OnDisabled() => Btn_Know.OnClick.RemoveListener(OnBtn_KnowClick);
}
