using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The last word with Silas, on the bus with the road behind her: nothing short of all of it lets him go.</summary>
public sealed class CraneNegotiationTests : IDisposable
{
    readonly GameRun run = StartingPoints.AtSilasWheel.Enter();

    Player Player => run.Player;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(new[] { 0, 0, 1, 1 })]
    // One answer that adds nothing, where another would have reached him.
    [InlineData(new[] { 0, 0, 1, 0, 0, 0, 1, 0 })]
    public void FallingShortLocksHimInHisBusAndTakesHerBackToTheClinic(int[] answers)
    {
        Player.Settle();
        var mission = (Mission8)MissionManager.Instance.m_MissionNow!;
        Chapter8Road.Negotiate(Player, answers);
        Assert.InRange(GameDataManager.GetNegotiateScore(8), 0, Mission8.WinningScore - 1);

        Player.WaitUntil(() => mission.m_EndingObject[Mission8.BadEnding].ActiveSelf);
        // The gauge of the last answer is not left over the film.
        Assert.False(WindowManager.Instance.FindWindow<WindowBase>(WindowName.Window_Consciousness)?.IsOpen);
        Assert.Equal("Revenge", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Player.WaitUntil(() => mission.IsDestroyed && Window_Clinic.GetWindow()?.IsOpen == true, patience: 40);
        Assert.Null(WindowManager.Instance.GetWindow<Window_End>(WindowName.Window_End));
        Assert.Empty(run.Errors);
    }
}
