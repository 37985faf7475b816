namespace Ravelmoor.Game.Scene;

/// <summary>The refusals that operations, close-ups and panels share.</summary>
public static class SceneGates
{
    public const string NothingLeftTip = "535";
    public const string WrongWayUpTip = "217";
    public const string WrongItemTip = "603";

    /// <summary>Whether the current scene is the way up that this asks for.</summary>
    public static bool IsRightWayUp(PopBase.OpenType wanted) =>
        wanted == PopBase.OpenType.OpenTypeNone
        || PanelMgr.Instance.GetCurrentPanel() is not MPanelBase panel
        || panel.IsHandstand == (wanted == PopBase.OpenType.OpenTypeHandstand);

    /// <summary>The same, telling the player when it is not.</summary>
    public static bool CheckWayUp(PopBase.OpenType wanted) => Check(IsRightWayUp(wanted), WrongWayUpTip);

    /// <summary>A place with keys is finished with once they are all done, and then tells the player so.</summary>
    public static bool CheckUnfinished(string[] keys) => Check(keys is [] || !keys.All(DataMgr.IsDo), NothingLeftTip);

    static bool Check(bool passes, string tipId)
    {
        if (!passes)
            UIRoot.Instance.ShowTop(tipId);
        return passes;
    }
}
