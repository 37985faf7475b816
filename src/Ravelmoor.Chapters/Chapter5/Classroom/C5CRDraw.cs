namespace Ravelmoor.Chapters.Chapter5;

/// <summary>The curtain's cloth, to paint on with the brush. Painting is remembered but finishes nothing.</summary>
public sealed class C5CRDraw : UIDETB
{
    const string Painted = "C5CRDrawBrush";

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (m_isEnter)
        {
            DataMgr.SaveDo(Painted);
            m_isEnter = false;
            if (m_MoveSoundName != "")
                SoundManager.Instance.StopEffect();
        }
        m_moveItem?.Node.SetActive(false);
    }

    public void ClearButton()
    {
        m_isInitedTex = false;
        InitTex();
    }
}
