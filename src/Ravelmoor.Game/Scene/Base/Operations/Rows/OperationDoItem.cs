namespace Ravelmoor.Game.Scene;

/// <summary>A key that an <see cref="OperationDo"/> waits for, and what it says meanwhile.</summary>
[Authored]
public sealed class OperationDoItem
{
    public string m_OperationName = "";

    /// <summary>A paragraph, or a tip when <see cref="m_IsChat"/> is off.</summary>
    public string m_Tip = "";
    public bool m_IsChat = true;
}
