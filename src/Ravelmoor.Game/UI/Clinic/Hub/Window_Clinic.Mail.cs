/*
 * Lets the player search the bin for the day's letter. A click fades out the daytime figure and
 * plays the search; MailAnimEnd then either throws the paper ball and opens the letter or shows
 * that there is none, and both ways meet in ShowPlayer and EndSearch. m_IsFindAction is held from
 * the click until EndSearch, which keeps a second search from starting.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Clinic
{
    public PlayFrameBySprites m_Trash = null!;
    public FadeGroup m_DaytimePeople = null!;
    public PlayFrameBySprites m_PeopleMail = null!;
    public Image m_SpitballImage = null!;
    public Node m_NoMailTrans = null!;

    Vector2 spitballStart;
    bool m_IsFindAction;

    /// <summary>
    /// Letters are numbered from 1, hence Today + 1. Content of one character or none counts as no
    /// letter.
    /// </summary>
    static MailInfo? TodaysMail =>
        MailManager.Instance.GetMailInfoForId(Today + 1) is { Content.Length: > 1 } mail ? mail : null;

    Image Searcher => m_PeopleMail.Node.Get<Image>();

    public void UpDateMail()
    {
        StillTheBin();
        if (TodaysMail is { } mail && !DataMgr.IsDoGame(mail.Content))
            m_Trash.Play();
    }

    public void OnClickTrash()
    {
        World.Log.Info("OnClickTrash");
        if (RefuseWhileRinging() || m_IsFindAction)
            return;
        m_IsFindAction = true;
        m_DaytimePeople.TweenAlpha(0, 0.5f).Then(Search);

        void Search()
        {
            Searcher.Show(0.5f);
            m_PeopleMail.Play();
        }
    }

    public void MailAnimEnd()
    {
        // The read flag is not asked for here, so a letter already read can be found again.
        if (TodaysMail is { } mail)
        {
            CanUITouch = false;
            m_SpitballImage.Show(0.5f).Then(() => ThrowBall(mail));
        }
        else
        {
            World.Log.Info("没有信件");
            m_NoMailTrans.PopUp(0.3f, stay: 2).Then(ShowPlayer);
        }
    }

    void ThrowBall(MailInfo mail)
    {
        m_SpitballImage.Node.TweenScale(1, 0.3f);
        m_SpitballImage.Node.TweenLocalPosition(Vector2.Zero, 0.3f).Then(() => Unfold(mail));
    }

    void Unfold(MailInfo mail)
    {
        CanUITouch = true;
        m_SpitballImage.Hide(0.3f);
        // The letter's content doubles as the key of its read flag, which UpDateMail checks.
        DataMgr.SaveDoGame(mail.Content);
        WindowManager.Instance.OpenWindow<Window_Mail>(WindowName.Window_Mail).SetContent(mail);
        DelayStart(1, PutBallBack);
    }

    void PutBallBack()
    {
        // The ball has faded out after 0.3 seconds, so a second later it is shrunk and moved back
        // unseen.
        m_SpitballImage.Node.Scale = new Vector2(0.1f);
        m_SpitballImage.Node.AnchoredPosition = spitballStart;
        ShowPlayer();
    }

    void ShowPlayer()
    {
        m_PeopleMail.Stop();
        Searcher.Hide(0.5f).Then(EndSearch);
    }

    void EndSearch()
    {
        m_DaytimePeople.TweenAlpha(1, 0.5f);
        StillTheBin();
        m_IsFindAction = false;
    }

    /// <summary>Leaving the room stops the search's animation, whose end would never come.</summary>
    void AbandonSearch()
    {
        if (!m_IsFindAction)
            return;
        // This fade's continuation would start Search, so it is ended before the figure is brought
        // back.
        m_DaytimePeople.KillTweens();
        ShowPlayer();
    }

    void StillTheBin()
    {
        m_Trash.Stop();
        m_Trash.ShowLastImage();
    }
}
