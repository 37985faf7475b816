namespace Ravelmoor.Engine.Input;

/// <summary>What the keyboard types into.</summary>
public interface ITextTarget
{
    /// <summary>Where it is in the world, so that an input method can open beside it.</summary>
    Rect Area { get; }

    void Insert(string text);

    /// <summary>Shows the text that an input method is still working on; empty when there is none.</summary>
    void Compose(string text);

    void Press(Key key);
}
