namespace Ravelmoor.Game.Scene;

/// <summary>A password that is entered sign by sign, and can be corrected.</summary>
public abstract class PasswordLock : KitLock
{
    public string m_Key = "";

    /// <summary>What has been entered.</summary>
    public string m_CorrectKeys { get; protected set; } = "";

    protected abstract int Capacity { get; }
    protected bool IsFull => m_CorrectKeys.Length >= Capacity;

    public virtual void Btn_Delete()
    {
        if (AcceptCorrection() && m_CorrectKeys != "")
            SetEntry(m_CorrectKeys[..^1]);
    }

    public virtual void Btn_Clear()
    {
        if (AcceptCorrection())
            SetEntry("");
    }

    protected virtual bool AcceptCorrection() => AcceptTap();

    /// <summary>Adds to the entry if there is room, and judges it.</summary>
    protected void Enter(string sign)
    {
        if (IsFull)
            return;
        SetEntry(m_CorrectKeys + sign);
        if (m_CorrectKeys.Equals(m_Key, StringComparison.OrdinalIgnoreCase))
            LockOpen();
        else if (IsFull)
            Reject();
    }

    /// <summary>The entry is full and wrong.</summary>
    protected virtual void Reject() { }

    protected void SetEntry(string entry)
    {
        m_CorrectKeys = entry;
        ShowEntry();
    }

    protected abstract void ShowEntry();

    protected override void ShowAnswer() => SetEntry(m_Key);

    protected override IEnumerable<string?> Check() =>
        [Expect.That(m_Key.Length <= Capacity, $"the answer is longer than the {Capacity} signs that can be entered")];
}
