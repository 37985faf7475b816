namespace Ravelmoor.Game.Scene;

/// <summary>A control that acts while it is held: it reports the press, the hold and the release apart.</summary>
public sealed class RepeatButton : Component, IPressHandler, ICrossingHandler
{
    public bool interactable = true;
    public bool invokeOnce;

    /// <summary>Seconds from the press until <see cref="onPress"/> begins to fire in every step.</summary>
    public float interval = 1;
    public Signal onClickDown = new();
    public Signal onPress = new();
    public Signal onRelease = new();

    /// <summary>Whether the hold goes on when the pointer slides off.</summary>
    public bool isLoosen;
    public bool isTouchImage;

    /// <summary>The released and the pressed picture.</summary>
    public Picture[] m_touchImage = [];

    public Vector2 position { get; private set; }
    public bool hadInvoke { get; private set; }
    public bool isPointerDown { get; private set; }
    public double recordTime { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        // A second finger does not start a second hold.
        if (World.Pointer.TouchCount > 1)
            return;
        (isPointerDown, recordTime, position) = (true, World.Clock.Time, eventData.Position);
        onClickDown.Invoke();
        ShowPicture(1);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // A lifted finger also leaves the button, and that must not count as a second release.
        if (!isPointerDown)
            return;
        (isPointerDown, hadInvoke, position) = (false, false, eventData.Position);
        onRelease.Invoke();
        ShowPicture(0);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (!isLoosen)
            OnPointerUp(eventData);
    }

    public void RemoveAddListener()
    {
        onClickDown.RemoveAllListeners();
        onPress.RemoveAllListeners();
        onRelease.RemoveAllListeners();
    }

    protected override void OnUpdate()
    {
        if (!isPointerDown || !interactable || (invokeOnce && hadInvoke) || World.Clock.Time - recordTime <= interval)
            return;
        hadInvoke = true;
        onPress.Invoke();
    }

    protected override void OnDisabled() => isPointerDown = hadInvoke = false;

    void ShowPicture(int index)
    {
        if (isTouchImage)
            Node.Get<Image>().Picture = m_touchImage[index];
    }
}
