namespace Ravelmoor.Game.Core;

/// <summary>A loading screen with a bar that fills in a fixed time, and a tip to read meanwhile.</summary>
public sealed class GameLoading : Component
{
    const float BeginAtShareLeft = 0.15f;

    public float m_TotalLoadingTime = 3;

    FadeGroup group = null!;
    Image bar = null!;
    Label tip = null!;

    public static GameLoading? Instance => World.Current.Find<GameLoading>();

    /// <param name="begin">Runs when the bar is nearly full.</param>
    /// <param name="end">Runs when the screen has faded away.</param>
    public void ShowLoading(Action? begin, Action? end)
    {
        bar.FillAmount = 0;
        group.TakesHits = true;
        tip.SetText($"Tips{World.Random.Next(1001, 1006)}");
        this.KillTweens();
        var steps = new Sequence().Append(group.TweenAlpha(1, 0.5f)).For(this);
        float beginAt = steps.Duration + m_TotalLoadingTime * (1 - BeginAtShareLeft);
        steps
            .Append(bar.TweenFill(1, m_TotalLoadingTime).Linear())
            .Append(group.TweenAlpha(0, 0.3f))
            .CallAt(beginAt, () => begin?.Invoke())
            .Call(() => group.TakesHits = false)
            .Then(end);
    }

    protected override void OnCreated()
    {
        World.Set(this);
        group = Node.GetOrAdd<FadeGroup>();
        bar = Node.FindChild("ProgressBar")!.Get<Image>();
        tip = Node.FindChild("Text")!.Get<Label>();
    }
}
