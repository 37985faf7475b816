namespace Ravelmoor.Chapters.Chapter8;

/// <summary>What a passenger figure wears: picture kind − 1 of each list, and none for kind 0.</summary>
static class PassengerLook
{
    public static void Show(Image[] kinds, int kind)
    {
        foreach (var (index, image) in kinds.Index())
            image.Node.SetActive(index == kind - 1);
    }

    /// <summary>The dog, and its leash only when there is a dog.</summary>
    public static void ShowDog(C8BPassengerInfo info, Image[] dogs, Image[] leads)
    {
        Show(dogs, info.m_DogIndex);
        Show(leads, info.m_IsGuyRope ? info.m_DogIndex : 0);
    }
}
