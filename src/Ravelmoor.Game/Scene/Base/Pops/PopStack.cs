namespace Ravelmoor.Game.Scene;

/// <summary>The close-ups that one manager has open, of which the last is on top.</summary>
public abstract class PopStack
{
    /// <summary>Seconds that the scene takes to zoom in or back.</summary>
    public float m_PanelMoveTimes = 0.7f;

    public List<PopBase> m_OpenedPops { get; } = [];

    protected static UIRoot Root => UIRoot.Instance;
    protected static WorldLog Log => World.Current.Log;

    protected Dictionary<string, PopBase> ByName { get; } = [];

    public virtual void ClosePop()
    {
        if (m_OpenedPops is [.., var top])
            ClosePop(top);
        else
            Log.Warn("========没有可关闭的pop了===========");
    }

    public abstract void ClosePop(PopBase popBase);

    public void CloseAllPop() => Empty(pop => pop.Close());

    public void ClearAll() => Empty(pop => pop.Node.Destroy());

    /// <summary>Destroys the close-up that was made for a bag item.</summary>
    public virtual void DestroyBagPop(string name)
    {
        if (ByName.TryGetValue(name + "(Clone)", out var made))
            made.Node.Destroy();
        else
            Log.Error($"No close-up of {name} is open.");
        ByName.Remove(name);
    }

    protected virtual void OnEmptied() { }

    /// <summary>False when it is open already. Another of the same name makes way for it.</summary>
    protected bool Push(PopBase pop, Node layer)
    {
        if (m_OpenedPops.Contains(pop))
            return false;
        if (ByName.TryGetValue(pop.Name, out var namesake))
        {
            Log.Error("有相同名称的PopBase: " + pop.Name);
            CloseNow(namesake);
        }
        ByName[pop.Name] = pop;
        m_OpenedPops.Add(pop);
        pop.Node.SetParent(layer);
        return true;
    }

    protected void CloseNow(PopBase pop)
    {
        if (m_OpenedPops.Count == 1)
            ZoomBack();
        pop.Close();
        if (m_OpenedPops.Remove(pop))
            ByName.Remove(pop.Name);
    }

    void Empty(Action<PopBase> dismiss)
    {
        m_OpenedPops.ToList().ForEach(dismiss);
        m_OpenedPops.Clear();
        ByName.Clear();
        OnEmptied();
        ZoomBack();
    }

    void ZoomBack()
    {
        Root.m_PanelParent.TweenLocalPosition(Vector2.Zero, m_PanelMoveTimes);
        Root.m_PanelParent.TweenScale(1, m_PanelMoveTimes);
    }
}
