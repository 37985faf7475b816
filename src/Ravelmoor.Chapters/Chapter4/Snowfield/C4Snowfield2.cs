namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The second snowfield, where a polar bear stands guard. Tapped, it roars and lunges, then it is talked about.</summary>
public sealed class C4Snowfield2 : MPanelBase
{
    const float AttackSeconds = 2;

    public Node m_PolarBear = null!;

    public void OnCLickPolarBear()
    {
        if (m_PolarBear.Find<Figure>() is not { } bear)
            return;
        CanTouch = false;
        PlayEffect("Bearroar");
        bear.Play("Attack", loop: true);
        bear.Queue("Idle", loop: true, delay: AttackSeconds);
        DelayStart(
            AttackSeconds,
            () =>
            {
                CanTouch = true;
                if (DataMgr.IsDo("D4_014"))
                    ShowTop("4_200");
                else
                    Window_Chat.StartChat("D4_014");
            }
        );
    }
}
