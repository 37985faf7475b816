namespace Ravelmoor.Game.UI;

/// <summary>What the clinic's steps of the second tutorial have in common.</summary>
static class ClinicGuide
{
    public static bool IsFirstDayPlanned => DataMgr.IsGuide2() || GameDataManager.IsArrange(0);

    /// <summary>Whether the tutorial is running and has not had this step.</summary>
    public static bool IsDue(string step) => !DataMgr.IsGuide2() && !DataMgr.IsDoGame(step);

    public static void Point(string caption, Node target, string step, Action? then = null, bool isReverse = false) =>
        UIRoot.Instance.m_Guide.InitClick(caption, target, 40, step, then, GameDataManager.NoviceGuide2, isReverse);
}
