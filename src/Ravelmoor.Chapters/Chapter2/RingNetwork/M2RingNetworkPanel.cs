namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The ring-network room. Once its fire is lit, Toby has something to say about it.</summary>
public sealed class M2RingNetworkPanel : MPanelBase
{
    public override void Open()
    {
        base.Open();
        if (IsDo("ShowM2Fire"))
            Window_Chat.StartChat("D2_015", null, true, false);
    }
}
