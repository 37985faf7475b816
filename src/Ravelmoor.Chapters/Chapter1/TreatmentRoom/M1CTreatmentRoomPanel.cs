namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The treatment room, with the fuse box and a wheel that never stops turning.</summary>
public sealed class M1CTreatmentRoomPanel : MPanelBase
{
    public const string SwitchOn = "TouchC1TBElectricBoxSwitchOn";
    public const string SwitchOff = "TouchC1TBElectricBoxSwitchOff";

    public Image m_WheelImage = null!;

    public override void Init()
    {
        if (!IsDo(SwitchOff) && !IsDo(SwitchOn))
            SaveDo(SwitchOn);
        base.Init();
        m_WheelImage.Node.TweenRotation(-360, 4, RotationMode.AddLocal).Linear().Forever();
    }
}
