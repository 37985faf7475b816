namespace Ravelmoor.Chapters.Chapter8;

/// <summary>One passenger in the bus queue: the mask, the dog and its leash, and which figure shows them.</summary>
public sealed class C8BPassengerInfo
{
    public const int ProperMask = 1;

    /// <summary>1 is a proper mask; 2 to 4 are not.</summary>
    public int m_MaskIndex;

    /// <summary>0 for no dog, else its kind, 1 or 2.</summary>
    public int m_DogIndex;
    public bool m_IsGuyRope;

    /// <summary>Which of the four figures shows the passenger.</summary>
    public int m_Id;
}
