namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A notebook that shows the order of the concealed pictures; rubbed with charcoal, its page opens wider.</summary>
public sealed class C7GCNotebookPop : BagPopBase
{
    public const string Rubbed = "UseRVL_7MFW_CharcoalSticks";
    const float RubbedWidth = 240;

    /// <summary>One for each place of the concealed lock.</summary>
    public Image[] m_KeyImage = [];

    /// <summary>One for each of its pictures.</summary>
    public Picture[] m_KeySprite = [];
    public Node m_ContentTrans = null!;

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        if (MissionManager.Instance.m_MissionNow is Mission7 { _M7ConcealedLockLock: { } pictures })
            foreach (var (image, picture) in m_KeyImage.Zip(pictures.m_Key))
                image.Picture = m_KeySprite[picture];
        if (IsDo(Rubbed))
            Widen();
    }

    /// <summary>
    /// Also called as the charcoal is rubbed on the open page, so that what the rubbing brings out shows at once and not
    /// only the next time the notebook is opened.
    /// </summary>
    public void Widen() => m_ContentTrans.Size = new Vector2(RubbedWidth, m_ContentTrans.Size.Y);
}
