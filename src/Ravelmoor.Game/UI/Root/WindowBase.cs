namespace Ravelmoor.Game.UI;

/// <summary>The base of every window. A window is made when it is first opened, and from then on shown and hidden.</summary>
public class WindowBase : GameBase
{
    public Depth m_Depth = Depth.Down;

    [SoundId]
    public string OpenWindowSoundName = nameof(SoundName.TouchButton);

    [SoundId]
    public string CloseWindowSoundName = nameof(SoundName.TouchButton);

    /// <summary>Grows to full size on opening, from the scale that it has in the template.</summary>
    public Node? m_PopScaleTrans;

    /// <summary>Darkens on opening.</summary>
    public Image? m_MaskImage;

    public WindowName m_WindowName { get; set; }
    public bool IsOpen { get; protected set; }

    protected Tween? m_PopScaleTweener { get; private set; }
    protected Tween? m_MaskTweener { get; private set; }

    /// <summary>Once, before the first opening.</summary>
    public virtual void Init(WindowName name)
    {
        m_WindowName = name;
        m_PopScaleTweener = m_PopScaleTrans?.TweenScale(1, 0.5f).Eased(Ease.OutBack).Kept().Paused();
        m_MaskTweener = m_MaskImage?.TweenAlpha(0.8f, 0.5f).Eased(Ease.OutBack).Kept().Paused();
    }

    public virtual void Open()
    {
        PlayEffect(OpenWindowSoundName);
        Node.SetActive(true);
        Node.BringToFront();
        IsOpen = true;
        m_PopScaleTweener?.Restart();
        m_MaskTweener?.Restart();
    }

    public virtual void Close()
    {
        PlayEffect(CloseWindowSoundName);
        m_PopScaleTweener?.Rewind();
        m_MaskTweener?.Rewind();
        Node.SetActive(false);
        IsOpen = false;
    }

    /// <summary>Closes it and gives up whatever it was in the middle of: nothing is reported, and nothing saved.</summary>
    public virtual void Drop() => Close();

    public void Btn_CloseWindow() => Close();

    /// <summary>Makes the window of a template, in the layer of its depth.</summary>
    internal static WindowBase Create(Template template)
    {
        var layer = UIRoot.Instance.m_WindowPanels[(int)template.Prototype.Get<WindowBase>().m_Depth];
        return template.Instantiate(layer).Get<WindowBase>();
    }
}
