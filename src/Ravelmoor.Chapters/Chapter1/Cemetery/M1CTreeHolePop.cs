/*
 * Sends three flies back and forth, each between its own two points. Fly builds a single round
 * trip and calls itself when that ends, so each round draws a new pace.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A hollow in the yew, with fireflies going to and fro in it.</summary>
public sealed class M1CTreeHolePop : BagPopBase
{
    const int FlyingCount = 3;

    public Image[] m_flyImage = [];
    public Vector2[] m_movePoint = [];
    public Vector2[] m_backPoint = [];

    Tween?[] m_Flyseq = [];

    public override void Init(string[] paramters)
    {
        base.Init(paramters);
        m_Flyseq = new Tween?[m_flyImage.Length];
        // Counts to FlyingCount and not to the array's length, so the images and both lists of
        // points need at least three entries.
        for (int fly = 0; fly < FlyingCount; fly++)
            Fly(fly);
    }

    /// <summary>Gives every fly an idle sequence in place of its flight's.</summary>
    public void FlyAction()
    {
        for (int fly = 0; fly < m_Flyseq.Length; fly++)
            m_Flyseq[fly] = new Sequence().Wait(2).Wait(2).For(this).Forever();
    }

    void Fly(int fly)
    {
        m_Flyseq[fly]?.Kill();
        // One time serves both legs: a draw of 0.5 gives 4 seconds out and 4 back.
        float seconds = float.Lerp(3, 5, World.Random.NextSingle());
        m_Flyseq[fly] = new Sequence()
            .Call(() => Head(m_movePoint[fly], facing: 1))
            .Wait(seconds)
            .Call(() => Head(m_backPoint[fly], facing: -1))
            .Wait(seconds)
            .For(this)
            .Then(() => Fly(fly));

        void Head(Vector2 point, int facing)
        {
            // The image may be gone by the time a leg starts, and the leg is then skipped.
            if (m_flyImage[fly] is not { IsDestroyed: false, Node: var body })
                return;
            body.Scale = new Vector2(facing, 1);
            body.TweenLocalPosition(point, seconds);
        }
    }
}
