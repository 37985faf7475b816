namespace Ravelmoor.Game.Scene;

/// <summary>A general-purpose lock that a template sets up. It shows its answer when it is skipped or found solved.</summary>
public abstract class KitLock : LockBase
{
    protected const float StepSeconds = 0.1f;

    public override void OpenInit()
    {
        ShowAnswer();
        base.OpenInit();
    }

    protected abstract override IEnumerable<string?> Check();

    protected virtual void ShowAnswer() { }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            ShowAnswer();
        base.OnLockOpen();
    }

    protected void OpenIf(bool isWon)
    {
        if (isWon)
            LockOpen();
    }

    /// <summary>The sound and the test of a tap on a button that is not a trigger.</summary>
    protected bool AcceptTap()
    {
        PlayEffect(m_TriggersSound);
        return IsTouch();
    }

    /// <summary>A piece of the board, and the same piece in the scene behind the close-up if it is shown there too.</summary>
    protected static IEnumerable<T> WithMirror<T>(T[] pieces, T[] mirrors, int index) =>
        index < mirrors.Length ? [pieces[index], mirrors[index]] : [pieces[index]];

    protected static void ShowPicture(Image[] images, Image[] mirrors, int index, Picture picture)
    {
        foreach (var image in WithMirror(images, mirrors, index))
            image.Picture = picture;
    }

    protected static void Tint(Image image, bool isChosen) => image.Color = isChosen ? Color.Grey : Color.White;

    /// <summary>One step of a piece, which first finishes the step before.</summary>
    protected void Slide(Node piece, Vector2 to)
    {
        piece.CompleteTweens();
        Own(piece.TweenAnchoredPosition(to, StepSeconds));
    }
}
