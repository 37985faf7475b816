/*
 * Starts the prologue's music, P0, once the base mission has opened.
 */
namespace Ravelmoor.Chapters.Chapter0;

/// <summary>The prologue: Mr Pell.</summary>
public sealed class Mission0 : MissionBase
{
    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM("P0");
    }
}
