using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The two endings of the story as the chapter's own films play them out.</summary>
public sealed class CraneEndingTests : IDisposable
{
    readonly GameRun run = new SavedGame { Chapter = 8, Keys = ["M8IndoorCG"] }.Enter();

    Player Player => run.Player;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(Mission8.GoodEnding, "Wish", "WishFilm")]
    [InlineData(Mission8.BadEnding, "Revenge", "RevengeFilm")]
    public void EachEndingPlaysItsOwnFilmToItsEnd(int ending, string music, string film)
    {
        Player.Settle();
        var mission = (Mission8)MissionManager.Instance.m_MissionNow!;
        mission.GameOver(ending);
        Player.WaitUntil(() => mission.m_EndingObject[ending].ActiveSelf);
        Assert.Equal(film, mission.m_EndingObject[ending].Name);
        Assert.Equal(music, SoundManager.Instance.m_ASBGM.Sound?.Name);
        // The rooms lie on a layer above the films: none may be left open in front of the ending.
        Assert.Null(PanelMgr.Instance.GetCurrentPanel());

        if (ending == Mission8.GoodEnding)
            Player.WaitUntil(
                () => WindowManager.Instance.GetWindow<Window_End>(WindowName.Window_End)?.IsOpen == true,
                patience: 40
            );
        else
        {
            Player.WaitUntil(() => mission.IsDestroyed && Window_Clinic.GetWindow()?.IsOpen == true, patience: 40);
            // Back in the clinic at the case file, with nothing of the title's torn picture over it.
            Assert.False(UIRoot.Instance.m_Artefact.Enabled || UIRoot.Instance.m_Grain.Enabled);
        }
        Assert.Empty(run.Errors);
    }
}
