namespace Ravelmoor.Game.Scene;

/// <summary>An operation that completes by itself when some keys are done. It looks at load, and when it is asked to.</summary>
public class OperationMeltConditions : OperationBase
{
    public string[] m_NeedCompleteOperation = [];

    public override void Init()
    {
        MeltOperation();
        base.Init();
    }

    public void MeltOperation()
    {
        if (m_Value == 1 || !ProgressKeys.AreMet(m_NeedCompleteOperation))
            return;
        m_Value = 1;
        DoCompleteTween();
    }
}
