namespace Ravelmoor.Engine.Text;

/// <summary>The writing that a font is chosen for.</summary>
enum Script
{
    Latin,
    Simplified,
    Traditional,
    Japanese,
}
