using Quellin.Extensions;

namespace Ravelmoor.Game.UI;

/// <summary>One answer of a paragraph, gathered from the columns that each list something for every answer.</summary>
public sealed class Answer
{
    public Answer(Config_ChatData.ChatDataInfo paragraph, int index)
    {
        string[] choice = paragraph.OverChoose[index].Split(':');
        string[] guard = Entry(paragraph.UnlockCondition, index).Split(':');
        (Id, Next) = (choice[0], Entry(choice, 1));
        (Condition, PriceText) = (guard[0], guard.ElementAtOrDefault(1));
        Items = Entry(paragraph.ChooseGetSetItem, index);
        Tip = Entry(paragraph.ChooseLeftTipText, index);
    }

    /// <summary>The text id of its title, which is also its progress key.</summary>
    public string Id { get; }

    public string Next { get; }
    public string Condition { get; }

    /// <summary>Null when it cannot be bought.</summary>
    public string? PriceText { get; }

    /// <summary>What choosing it gives to the bag and takes from it.</summary>
    public string Items { get; }

    public string Tip { get; }

    public string Title => LanguageManager.GetText(Id);
    public bool EndsDialogue => Next == "0";
    public bool IsGuarded => Condition != "" || PriceText != null;
    public int Price => PriceText?.ToInt() ?? 0;

    static string Entry(IEnumerable<string>? column, int index) => column?.ElementAtOrDefault(index) ?? "";
}
