namespace Ravelmoor.Game.Tests;

/// <summary>A game inside a small chapter, whose controls lead to the store, the wheel and the settings.</summary>
public abstract class MenuTest : ClinicTest
{
    /// <summary>The second at which every run starts.</summary>
    protected static readonly long Noon = new DateTimeOffset(2030, 1, 8, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    protected static int Gold => GameDataManager.Gold;
    protected static string FloatingText => UIRoot.Instance.m_FloatingText.Text;

    protected void Enter(params string[] settings) => Run = new SavedGame { Settings = settings }.Enter("bare");
}
