namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The first room of plants against zombies. A fed plant has grown into a sunflower by the next visit.</summary>
public sealed class M2PlantsVsZombiesRoom1 : MPanelBase
{
    public OperationBase m_WaterFertilizerItem = null!;
    public OperationItem m_ShowSunflowerItem = null!;

    public void ShowSunflower()
    {
        if (m_WaterFertilizerItem.m_Value == 1 && m_ShowSunflowerItem.m_Value == 0)
            m_ShowSunflowerItem.OnPointerClickSave(true);
    }

    public override void Open()
    {
        ShowSunflower();
        base.Open();
    }

    public override void Close()
    {
        ShowSunflower();
        base.Close();
    }

    /// <summary>The television hisses until it has its aerial.</summary>
    public void PlayTVSound()
    {
        if (!IsDo("TouchPVZ1TVSwitch") || IsDo("UseRVL_2Room2_Antenna"))
            return;
        PlayEffectNoSuccession("TV");
        Window_Chat.StartChat("D2_046", null, true, false);
    }
}
