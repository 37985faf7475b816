/*
 * Runs a memory puzzle on lamps: m_MyKey holds the shuffled order and m_LightList the part of it
 * lit so far, whose last entry is the lamp to tap. A right tap goes through Right, which adds the
 * next lamp, then NextLight and ShowChooseLight, which darken the lamps and fade the whole list
 * back in. A wrong tap leads to InitLock, which empties the list and has BeginLight draw afresh.
 * CanTouch is off from a right tap that adds a lamp until a lamp's fade back in ends.
 */
using Q_SDK;

namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// Lamps that light one more at a time, in an order drawn at the start. The player taps the newest each time; a wrong
/// tap shows the right one and starts again in a new order.
/// </summary>
public sealed class M5CLightLock : LockBase
{
    const string LampsUsed = "UseRVL_52LZLA_LightAll";
    const float FadeSeconds = 0.5f;

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public List<int> m_LightList = [];

    /// <summary>The lamps are changing; taps wait.</summary>
    public bool m_IsMove => IsMoving;

    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = [.. Enumerable.Range(0, m_Triggers.Length)];
        BeginLight();
    }

    /// <summary>Lights the first lamp of a new order, once the lamps have their light. The scene calls it then.</summary>
    public void BeginLight()
    {
        // CloseInit and the scene can both call this: with a lamp already in the list the second
        // call does nothing, so a round under way keeps its order.
        if (!DataMgr.IsDo(LampsUsed) || IsSolved || m_LightList.Count > 0)
            return;
        m_MyKey = Tools.RandomSort(m_MyKey);
        m_LightList.Add(m_MyKey[0]);
        ShowLightAction(m_MyKey[0], animation: false, null);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || m_LightList.Count == 0)
            return;
        if (index == m_LightList[^1])
            Right(index);
        else
        {
            PlayEffect("Error");
            ShowLightAction(m_LightList[^1], animation: false, null);
            FlickerAction(InitLock);
        }
    }

    public void ShowLightAction(int index, bool animation, Action? action) => Fade(index, 1, animation, action);

    public void HideLightAction(int index, bool animation, Action? action) => Fade(index, 0, animation, action);

    public void HideAllLight()
    {
        for (int lamp = 0; lamp < m_Triggers.Length; lamp++)
            Lit(lamp)?.SetAlpha(0);
    }

    public void ShowChooseLight()
    {
        foreach (int lamp in m_LightList)
            if (Lit(lamp) is { } light)
                Own(light.Show(FadeSeconds)).Then(() => CanTouch = true);
    }

    public void NextLight()
    {
        // With every lamp dark first, the new one comes up together with the old ones, and the
        // player has to remember which were lit before.
        HideAllLight();
        After(FadeSeconds, ShowChooseLight);
    }

    public void InitLock()
    {
        CanTouch = false;
        HideAllLight();
        After(
            1.5f,
            () =>
            {
                // BeginLight returns at once while the list holds anything, so the clearing has to
                // come first.
                m_LightList.Clear();
                BeginLight();
                CanTouch = true;
            }
        );
    }

    public override void SetLightActive(bool isActive)
    {
        if (m_LightList.Count > 0)
            Lit(m_LightList[^1])?.Node.SetActive(isActive);
    }

    protected override void OnLockOpen()
    {
        CanTouch = true;
        for (int lamp = 0; lamp < m_Triggers.Length; lamp++)
            foreach (string part in (string[])["upLight", "downLight"])
                Part(lamp, part)?.Show(FadeSeconds);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Triggers.Length >= 2, "a lamp or none is no order to remember");
        yield return Expect.That(
            m_Triggers.All(lamp => lamp.Node.FindChild("downLight") != null && lamp.Node.FindChild("upLight") != null),
            "every lamp needs its downLight and its upLight"
        );
    }

    void Right(int index)
    {
        PlayEffect("Du");
        if (m_LightList.Count >= m_Triggers.Length)
        {
            m_IsSkip = false;
            LockOpen();
            return;
        }
        CanTouch = false;
        // The count is read before the add, so it is the place of the next lamp: with two lit,
        // m_MyKey[2] is the third. The length test above keeps that place inside the order.
        m_LightList.Add(m_MyKey[m_LightList.Count]);
        ShowLightAction(index, animation: true, NextLight);
    }

    void Fade(int index, float alpha, bool animation, Action? action)
    {
        // A lamp with no downLight picture ends here and its action is not run, so NextLight would
        // not follow.
        if (Lit(index) is not { } light)
            return;
        if (!animation)
        {
            light.SetAlpha(alpha);
            action?.Invoke();
            return;
        }
        Own(light.ShowAlpha(FadeSeconds, alpha)).Then(action);
    }

    Image? Lit(int lamp) => Part(lamp, "downLight");

    Image? Part(int lamp, string name) => m_Triggers[lamp].Node.FindChild(name)?.Find<Image>();
}
