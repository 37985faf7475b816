namespace Ravelmoor.Game.Scene;

/// <summary>Offers one of the side buttons for as long as its lock is on view and unsolved.</summary>
public abstract class LockControl : Component
{
    public LockBase m_Lock = null!;

    /// <summary>Keys, separated by commas, that the button waits for.</summary>
    public string m_NeedPreOperation = "";

    public string[] m_NeedName => m_NeedPreOperation.Split(',');

    /// <summary>Null while the first chapter of a run is being built.</summary>
    protected static Window_Common? Controls =>
        WindowManager.Instance.FindWindow<Window_Common>(WindowName.Window_Common);

    protected virtual bool IsReady => IsComplete();

    bool IsLockDone => m_Lock.m_Value || m_Lock.IsSolved;

    public bool IsComplete() => ProgressKeys.AreMet(m_NeedName);

    public IEnumerator ChargeCondition()
    {
        while (!IsReady && !IsLockDone)
            yield return null;
        if (IsLockDone)
            Enabled = false;
        else
            Show();
    }

    protected abstract void Show();

    protected abstract void Hide();

    protected override void OnEnabled()
    {
        StopRoutines();
        StartRoutine(ChargeCondition());
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        Hide();
    }
}
