namespace Ravelmoor.Engine.Scene;

/// <summary>A component that can tell, once its template is built, what is wrong with how it was set up.</summary>
public interface IChecked
{
    IEnumerable<string> FindProblems();
}
