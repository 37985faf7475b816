namespace Ravelmoor.Game.Scene;

/// <summary>A label that, if it was made to shrink to its box, does so for good, and tells how many lines that took.</summary>
public sealed class PPText : Label
{
    bool _InitResizeTextForBestFit;

    public int VisibleLines { get; set; }

    /// <summary>How many graphics are drawn before this one.</summary>
    public int depth =>
        World.Root.FindAll<Graphic>().Where(graphic => graphic.IsRunning).TakeWhile(graphic => graphic != this).Count();

    protected override bool Shrinks => _InitResizeTextForBestFit || base.Shrinks;

    /// <summary>Lays the text out at the largest size that shows all of it.</summary>
    public void UseFitSettings()
    {
        if (Text != "")
            VisibleLines = LineCount;
    }

    protected override void OnCreated() => _InitResizeTextForBestFit = ShrinkToFit;

    protected override void Draw(DrawList list, Color tint)
    {
        if (_InitResizeTextForBestFit)
            UseFitSettings();
        base.Draw(list, tint);
    }
}
