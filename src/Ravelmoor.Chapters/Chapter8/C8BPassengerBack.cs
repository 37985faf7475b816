namespace Ravelmoor.Chapters.Chapter8;

/// <summary>A passenger in the queue, seen from behind: only the dog and its leash show.</summary>
public sealed class C8BPassengerBack : Component
{
    [NotAuthored]
    public C8BPassengerInfo m_Info = new();
    public Image[] m_DogImage = [];
    public Image[] m_DogLeadImage = [];

    public void Init(C8BPassengerInfo info)
    {
        m_Info = info;
        PassengerLook.ShowDog(info, m_DogImage, m_DogLeadImage);
    }
}
