namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The pub's door, which opens to a knock once the coin is in: knock, wait two seconds or more, knock twice within a
/// second, then be still for a second. Each right knock brings an eye to the peephole; a wrong one sends them away.
/// </summary>
public sealed class M7SPubDoorPop : BagPopBase
{
    const float FirstWait = 2;
    const float SecondWait = 1;
    const float EyeSeconds = 0.5f;

    [NotAuthored]
    public int m_DoorCount;

    /// <summary>Counts down every frame.</summary>
    [NotAuthored]
    public float m_WaitTime;

    /// <summary>Done once the coin has been put in.</summary>
    public OperationItem m_CoinItem = null!;

    /// <summary>Opens the door.</summary>
    public OperationItem m_OverItem = null!;
    public PlayFrameBySprites m_KnockDoor = null!;
    public Image[] m_EyeImage = [];

    public override void Open()
    {
        base.Open();
        m_DoorCount = 0;
        m_WaitTime = 0;
    }

    protected override void OnUpdate() => m_WaitTime -= World.Clock.DeltaTime;

    public void OnClickDoor()
    {
        CanTouch = false;
        m_KnockDoor.Play();
        SoundManager.Instance.PlayButtonEffect();
        if (m_CoinItem.m_Value != 1)
            return;
        switch (m_DoorCount)
        {
            case 0:
                ShowEye(0);
                (m_DoorCount, m_WaitTime) = (1, FirstWait);
                break;
            case 1 when m_WaitTime > 0:
            case 2 when m_WaitTime < 0:
                InitEye();
                break;
            case 1:
                ShowEye(1);
                (m_DoorCount, m_WaitTime) = (2, SecondWait);
                break;
            case 2:
                m_DoorCount = 3;
                // The last second is the door's own: shut within it, the door neither opens behind the Doctor nor
                // sends the eyes away when she comes back.
                StartRoutine(AnswerAfter(SecondWait));
                break;
            default:
                m_DoorCount++;
                break;
        }
    }

    /// <summary>The end of the knocking.</summary>
    public void OnClickDoorOver()
    {
        CanTouch = true;
        if (m_CoinItem.m_Value == 0)
            ShowTopTip("7_106");
    }

    public void InitEye()
    {
        m_DoorCount = 0;
        PlayEffect("Error");
        foreach (var eye in m_EyeImage)
            eye.Hide(EyeSeconds);
    }

    // A knock more in the last second spoils it.
    IEnumerator AnswerAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (m_DoorCount == 3)
            m_OverItem.OnPointerClick(true);
        else
            InitEye();
    }

    void ShowEye(int eye) => m_EyeImage[eye].Show(EyeSeconds);
}
