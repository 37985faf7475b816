namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Mrs Harrowby's chapter. Each half has its own music.</summary>
public sealed class Mission1 : MissionBase
{
    public override void Open()
    {
        base.Open();
        bool isFirstHalf = IsInP1Panel();
        World.Log.Info(isFirstHalf ? "进入P1" : "进入P2");
        SoundManager.Instance.PlayBGM(isFirstHalf ? "P1_1" : "P1_2");
    }
}
