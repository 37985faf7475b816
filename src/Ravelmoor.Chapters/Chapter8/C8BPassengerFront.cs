namespace Ravelmoor.Chapters.Chapter8;

/// <summary>A passenger in the bus's mirror, seen from the front: the mask shows, and the dog with its leash.</summary>
public sealed class C8BPassengerFront : Component
{
    [NotAuthored]
    public C8BPassengerInfo m_Info = new();
    public Image[] m_Mask = [];
    public Image[] m_DogImage = [];
    public Image[] m_DogLeadImage = [];

    public void Init(C8BPassengerInfo info)
    {
        m_Info = info;
        PassengerLook.Show(m_Mask, info.m_MaskIndex);
        PassengerLook.ShowDog(info, m_DogImage, m_DogLeadImage);
    }
}
