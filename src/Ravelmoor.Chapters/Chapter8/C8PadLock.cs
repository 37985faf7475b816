using System.Globalization;
using Q_SDK;

namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// A tablet whose clock shows the player's own time. Its card game asks for that time as a code, then deals the girl's
/// card among others, turns them face down and shuffles them; three stages found in a row open the lock.
/// </summary>
public sealed class C8PadLock : LockBase
{
    public const int Stages = 3;
    public const int Girl = 1;
    public const int Back = 4;
    public const int SkipPrice = 3;
    const string AppOpened = "OpenC7PadApp";
    const string WrongCode = "8_032";
    const float CardWidth = 98;
    const float DealSeconds = 0.5f;
    const float ReturnSeconds = 0.3f;
    const float ScreenSeconds = 0.3f;

    public Label m_TimesText = null!;
    public Label m_DayText = null!;
    public Node[] m_Arrange3 = [];
    public Node[] m_Arrange4 = [];

    /// <summary>The cards of each stage by image, the girl's being 1.</summary>
    public CustomArrays[] m_Keys = [];
    public Image[] m_Cads = [];

    /// <summary>The faces by card, then the back.</summary>
    public Picture[] m_CadSprite = [];

    [NotAuthored]
    public int m_Index;

    /// <summary>The card image at each place.</summary>
    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public Vector2 m_initPoint;

    [NotAuthored]
    public int[] m_MyIndex = [];
    public InputField m_Field = null!;

    [NotAuthored]
    public string m_Password = "";
    public Node m_AppInit = null!;
    public Node m_AppTrans = null!;
    public FadeGroup m_AppPassword = null!;

    [NotAuthored]
    public IpadAppState m_State;
    public Node m_ChatBg = null!;
    public Label m_ChatText = null!;

    [NotAuthored]
    public Tween? m_ChatSeq;
    public Node m_BlackObject = null!;
    public Label? m_ContentText;

    [NotAuthored]
    public Tween? seq;

    [NotAuthored]
    public Tween? m_CardSseq;

    /// <summary>How many swaps a stage's shuffle makes at least and at most less one, and how long each takes.</summary>
    public static (int From, int To, float Seconds) Shuffle(int stage) =>
        stage switch
        {
            0 => (6, 9, 0.5f),
            1 => (10, 19, 0.3f),
            _ => (20, 29, 0.2f),
        };

    /// <summary>The code the app asks for: the time on the tablet's clock.</summary>
    public static string Code(DateTimeOffset now) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}{1:D2}", now.Hour, now.Minute);

    Node[] Places => m_Index == 0 ? m_Arrange3 : m_Arrange4;
    FadeGroup AppFade => m_AppTrans.Get<FadeGroup>();

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_initPoint = m_Cads[0].Node.AnchoredPosition;
    }

    public override void Open()
    {
        base.Open();
        var now = World.Clock.LocalNow;
        m_TimesText.Text = DeviceFace.Clock(now);
        m_DayText.Text = DeviceFace.Date(now);
        m_Password = Code(now);
        if (IsDo(AppOpened))
            m_AppPassword.Node.SetActive(false);
    }

    public override void Close()
    {
        StopCards();
        m_BlackObject.SetActive(false);
        base.Close();
        CanTouch = true;
    }

    public void OnClickApp()
    {
        CanTouch = false;
        m_AppTrans.SetActive(true);
        m_AppTrans.TweenAnchoredPosition(Vector2.One, ScreenSeconds).For(this);
        AppFade.TweenAlpha(1, ScreenSeconds);
        m_AppTrans
            .TweenScale(1, ScreenSeconds)
            .For(this)
            .Then(() =>
            {
                m_State = IpadAppState.IpadeAppStateApp;
                CanTouch = true;
                if (IsDo(AppOpened))
                    Deal();
            });
    }

    public void OnClickEnter()
    {
        // The time as the clock writes it is the same code, and a wrong one is said to be wrong, not only wiped.
        if (m_Field.Text != m_Password && m_Field.Text != m_TimesText.Text)
        {
            m_Field.Text = "";
            PlayEffect("ErrorClick");
            ShowTopTip(WrongCode);
            return;
        }
        SaveDo(AppOpened);
        // The deal follows the fade: held until it begins, so that the tablet cannot be put down or sent home in the
        // meantime and leave the deal to run with nobody looking, holding up the room and offering its skip there.
        CanTouch = false;
        // Gone as it is when the tablet is opened again, so that it no longer stands over the cards.
        m_AppPassword
            .TweenAlpha(0, 1)
            .Then(() =>
            {
                m_AppPassword.Node.SetActive(false);
                Deal();
            });
    }

    public void OnClickHome()
    {
        HiedSkip();
        if (m_State == IpadAppState.IpadAppStateHome)
        {
            Btn_Close();
            return;
        }
        AppFade.TweenAlpha(0, ScreenSeconds);
        m_AppTrans.TweenAnchoredPosition(m_AppInit.AnchoredPosition, ScreenSeconds).For(this);
        m_AppTrans
            .TweenScale(m_AppInit.Scale, ScreenSeconds)
            .For(this)
            .Then(() =>
            {
                m_AppTrans.SetActive(false);
                CanTouch = true;
                m_State = IpadAppState.IpadAppStateHome;
            });
    }

    /// <summary>Deals the stage's cards, shows the girl's, turns them over and shuffles them.</summary>
    public void Deal()
    {
        if (m_Value || m_Index >= Stages)
            return;
        ShowSkip();
        CanTouch = false;
        m_MyKey = [.. m_Keys[m_Index].Array];
        m_MyIndex = [.. Enumerable.Range(0, m_MyKey.Length)];
        foreach (var (card, image) in m_Cads.Index())
        {
            image.Node.SetActive(card < m_MyKey.Length);
            if (card < m_MyKey.Length)
                image.Picture = m_CadSprite[m_MyKey[card]];
        }
        var deal = new Sequence().For(this);
        for (int card = 0; card < m_MyKey.Length; card++)
            MoveSeque(deal, card);
        var girl = m_Cads[GetGirlIndex()].Node;
        deal.Append(girl.TweenScale(1.5f, 1)).Wait(1).Append(girl.TweenScale(1, 1));
        AppendTurnOver(deal, Dealt(), _ => m_CadSprite[Back], ReturnSeconds);
        AppendShuffle(deal);
        deal.Call(() => CanTouch = true);
        seq = Own(deal);
    }

    public void MoveSeque(Sequence sequence, int index) =>
        sequence
            .Call(() => PlayEffect("Fapai"))
            .Append(m_Cads[index].Node.TweenAnchoredPosition(Places[index].AnchoredPosition, DealSeconds));

    public int GetGirlIndex() => Math.Max(0, Array.IndexOf(m_MyKey, Girl));

    /// <summary>A place, drawn at random, whose card is not this one.</summary>
    public int GetOtherIndex(int value) =>
        Tools.RandomSort([.. Enumerable.Range(0, m_MyKey.Length)]).First(place => m_MyKey[place] != value);

    /// <summary>Swaps the cards at two places, each moving to where the other is.</summary>
    public void Exchange(int index, int changeIndex, float seconds)
    {
        var (one, other) = (m_Cads[m_MyKey[index]].Node, m_Cads[m_MyKey[changeIndex]].Node);
        one.CompleteTweens();
        other.CompleteTweens();
        var (to, from) = (other.AnchoredPosition, one.AnchoredPosition);
        Own(one.TweenAnchoredPosition(to, seconds));
        Own(other.TweenAnchoredPosition(from, seconds));
        (m_MyKey[index], m_MyKey[changeIndex]) = (m_MyKey[changeIndex], m_MyKey[index]);
        (m_MyIndex[index], m_MyIndex[changeIndex]) = (m_MyIndex[changeIndex], m_MyIndex[index]);
    }

    public void InitMoveSeque(Sequence sequence, int index) =>
        sequence.Append(m_Cads[index].Node.TweenAnchoredPosition(m_initPoint, ReturnSeconds));

    /// <summary>The place of a card image.</summary>
    public int GetKeyIndex(int index) => Math.Max(0, Array.IndexOf(m_MyKey, index));

    /// <summary>The player's guess.</summary>
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int place = GetKeyIndex(index);
        CanTouch = false;
        var reveal = new Sequence().For(this);
        AppendTurnOver(reveal, [m_Cads[index]], card => m_CadSprite[m_MyKey[place]], DealSeconds);
        if (m_MyKey[place] != Girl)
        {
            AppendTurnOver(reveal, [m_Cads[Girl]], _ => m_CadSprite[Girl], DealSeconds);
            AppendGathering(reveal, 0);
        }
        else if (m_Index >= Stages - 1)
        {
            LockOpen();
            CanTouch = true;
        }
        else
        {
            m_Index++;
            AppendGathering(reveal, 1);
        }
        m_CardSseq = Own(reveal);
    }

    public void ShowSkip()
    {
        if (IsSolved || Window_Common.GetWindow() is not { } controls)
            return;
        controls.ShowSkipBtn(SkipPrice, Skip);
        controls.ShowGamesArePlayed("8_424");
    }

    public void HiedSkip()
    {
        var controls = Window_Common.GetWindow();
        controls?.HideSkipBtn();
        controls?.HideGamesArePlayed();
    }

    /// <summary>A hint in the speech bubble, for a few seconds.</summary>
    public void ShowTextTips()
    {
        SoundManager.Instance.PlayButtonEffect();
        m_ChatText.Text = $"8_42{6 + World.Random.Next(3)}".ToLanguage();
        m_ChatSeq?.Complete();
        m_ChatSeq = new Sequence()
            .For(this)
            .Append(m_ChatBg.TweenScale(1, 0.5f).Eased(Ease.OutBack))
            .Wait(4)
            .Append(m_ChatBg.TweenScale(0, 0.5f).Eased(Ease.InBack));
    }

    public void CloseTextTips()
    {
        SoundManager.Instance.PlayButtonEffect();
        m_ChatSeq?.Complete();
    }

    public void ShowTip() => m_BlackObject.SetActive(true);

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            // The deal, shuffle or gathering goes no further, and each card ends the move it was making. A card on
            // the deck, or on its way back to it, would stand just over her found card: only those lying on the table
            // are turned up.
            StopCards();
            foreach (var card in m_Cads)
                card.Node.CompleteTweens();
            var onTable = Dealt()
                .Where(card => Places.Any(place => place.AnchoredPosition == card.Node.AnchoredPosition));
            foreach (var card in m_Cads.Except(onTable))
                card.Node.SetActive(false);
            Own(AppendTurnOver(new Sequence().For(this), [.. onTable], card => m_CadSprite[card], DealSeconds));
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Keys, Stages);
        yield return Expect.Count(m_Arrange3, 3);
        yield return Expect.Count(m_Arrange4, 4);
        yield return Expect.Count(m_Cads, 4);
        yield return Expect.Count(m_Triggers, m_Cads.Length);
        yield return Expect.Count(m_CadSprite, Back + 1);
        foreach (var (stage, cards) in m_Keys.Index())
            yield return Expect.That(
                cards.Array.SequenceEqual(Enumerable.Range(0, stage == 0 ? 3 : 4)),
                $"stage {stage} must list its cards in order"
            );
        yield return Expect.That(m_AppTrans.Find<FadeGroup>() != null, "the app's screen needs a FadeGroup");
    }

    void Skip()
    {
        SetIsSkip(true);
        LockOpen();
        HiedSkip();
    }

    Image[] Dealt() => m_Cads[..m_MyKey.Length];

    void StopCards()
    {
        foreach (var sequence in (Tween?[])[seq, m_CardSseq])
        {
            sequence?.Pause();
            sequence?.Kill();
        }
    }

    /// <summary>The stage's shuffle: each swap moves the girl's card, or two others, and waits for the cards to arrive.</summary>
    void AppendShuffle(Sequence sequence)
    {
        var (from, to, seconds) = Shuffle(m_Index);
        int swaps = World.Random.Next(from, to);
        for (int swap = 0; swap < swaps; swap++)
            sequence
                .Call(() =>
                {
                    int coin = World.Random.Next(2);
                    int girl = GetGirlIndex();
                    int other = GetOtherIndex(m_MyKey[girl]);
                    if (coin == 0)
                        Exchange(girl, other, seconds);
                    else
                        Exchange(other, GetOtherIndex(m_MyKey[other]), seconds);
                })
                .Wait(seconds);
    }

    /// <summary>Turns cards edge-on, changes their pictures there, and opens them out again.</summary>
    Sequence AppendTurnOver(Sequence sequence, Image[] cards, Func<int, Picture> face, float seconds)
    {
        foreach (var (index, card) in cards.Index())
        {
            var edgeOn = card.Node.TweenSize(card.Node.Size with { X = 0 }, seconds);
            if (index == 0)
                sequence.Append(edgeOn);
            else
                sequence.Join(edgeOn);
        }
        return sequence
            .Call(() =>
            {
                foreach (var card in cards)
                {
                    card.Picture = face(Array.IndexOf(m_Cads, card));
                    Own(card.Node.TweenSize(card.Node.Size with { X = CardWidth }, seconds));
                }
            })
            .Wait(seconds);
    }

    /// <summary>After a guess: the cards back on the deck one by one, and the stage dealt again or the next one.</summary>
    void AppendGathering(Sequence sequence, float pause)
    {
        sequence.Wait(pause);
        for (int card = 0; card < m_MyKey.Length; card++)
            InitMoveSeque(sequence, card);
        sequence.Wait(0.5f).Call(Deal);
    }
}
