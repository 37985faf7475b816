/*
 * Stacks close-ups in a layer of their own and shows them at once or, with m_IsMoveScene, after a
 * zoom of the same scene node that PopMgr moves.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Opens and closes the close-ups that take the whole screen, behind a short fade to black.</summary>
public sealed class BagPopMgr : PopStack
{
    const float FadeSeconds = 0.3f;

    public static BagPopMgr Instance => World.Current.Get<BagPopMgr>();

    public Dictionary<string, PopBase> m_BagPopDic => ByName;

    public void OpenBagPop(PopBase popBase)
    {
        Push(popBase, Root.m_BagPopScaleTrans);
        ShowPops(popBase);
    }

    public void ShowPops(PopBase popBase)
    {
        if (!popBase.m_IsMoveScene)
        {
            popBase.Open();
            return;
        }
        PopMgr.Instance.ScaleMoveAction(Root.m_PanelParent);
        // Darkens over the same m_PanelMoveTimes as the zoom, 0.7 by default, and clears in 0.3.
        Root.ShowBlack(
            m_PanelMoveTimes,
            () =>
            {
                PopMgr.Instance.InitScaleAction(Root.m_PanelParent);
                Root.HideBlack(FadeSeconds);
                popBase.Open();
            }
        );
    }

    /// <summary>
    /// The close-up stays stacked until the callback runs CloseNow, which also zooms the scene back
    /// if it was the only one.
    /// </summary>
    public override void ClosePop(PopBase popBase) =>
        Root.ShowBlack(
            FadeSeconds,
            () =>
            {
                Root.HideBlack(FadeSeconds);
                CloseNow(popBase);
            }
        );
}
