namespace Ravelmoor.Game.UI;

// Which hints have done their job, and which are for sale.
public sealed partial class Window_AlreadyBuyTip
{
    IEnumerable<TipsInfo> ForSale => Tips.GetNowMissionAllTipsInfo(m_MissionId)?.Where(IsCanBuy) ?? [];

    static bool IsConditionMet(TipsInfo? hint) => hint != null && hint.Condition.Split(',').All(DataMgr.IsDo);

    /// <summary>A bought hint that is once found complete stays so.</summary>
    static bool IsCheckOk(string id)
    {
        var bought = Tips.GetAlreadyBuyTip(id);
        if (!IsConditionMet(Tips.GetTipInfoByID(id)))
            return bought is { IsComplete: true };
        bought?.IsComplete = true;
        return true;
    }

    static bool IsCanBuy(TipsInfo hint) => !IsConditionMet(hint) && !IsClosed(hint) && hint.AppliesNow();

    /// <summary>Whether a later hint that makes this one needless has done its job.</summary>
    static bool IsClosed(TipsInfo hint) =>
        Tips.m_NeedSkipTip.needSkipTip.Any(closer =>
            closer.CloseTips.Split(',').Contains(hint.ID) && IsConditionMet(Tips.GetTipInfoByID(closer.ID))
        );

    TipsInfo? CheckBuy() => ForSale.FirstOrDefault(hint => !Tips.IsUnLock(hint.ID));

    TipsInfo? EnterFisrtTip() => ForSale.FirstOrDefault();
}
