namespace Ravelmoor.Engine.Assets;

/// <summary>What building a template turns up. Building goes on past a problem, so that one run reports them all.</summary>
sealed class Findings
{
    public List<Problem> Problems { get; } = [];
    public List<Mention> Mentions { get; } = [];
    public HashSet<Template> Used { get; } = [];

    /// <param name="place">What to blame if a component's own code throws.</param>
    public void Try(Place place, Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            Problems.AddRange(error.Problems);
        }
        catch (Exception error)
        {
            var cause = error.GetBaseException();
            Problems.Add(new Problem(place, $"{cause.GetType().Name} in {cause.TargetSite?.Name}: {cause.Message}"));
        }
    }
}
