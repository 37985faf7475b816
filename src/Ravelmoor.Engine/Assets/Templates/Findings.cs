namespace Ravelmoor.Engine.Assets;

/// <summary>What building a template turns up. Building goes on past a problem, so that one run reports them all.</summary>
sealed class Findings
{
    public List<Problem> Problems { get; } = [];
    public List<Mention> Mentions { get; } = [];
    public HashSet<Template> Used { get; } = [];

    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            Problems.AddRange(error.Problems);
        }
    }
}
