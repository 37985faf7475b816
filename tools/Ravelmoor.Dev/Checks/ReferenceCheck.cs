/*
 * Walks the content's tables row by row and collects a problem for each reference that leads
 * nowhere or cell that is malformed. Run pairs a table with its check, and Each stores the current
 * row in a field before calling the check, so Cell, Meant, Entries and Expect work only inside
 * Each. Ids go through Must or May, and pictures and templates through Asset; all end in Expect,
 * which records a failure against the current row and lets the check go on. An instance serves one
 * run, since its row and its list of problems are shared by the checks.
 */
namespace Ravelmoor.Dev;

/// <summary>Looks up everything that the rows of the tables refer to: other rows, pictures, sounds and templates.</summary>
sealed class ReferenceCheck(CheckedContent content)
{
    const string Texts = "LanguageText";
    const string Paragraphs = "ChatData";
    const string Items = "BagItem";

    readonly List<Problem> problems = [];
    /// <summary>
    /// Null until Each sets it, so nothing may read a cell before then.
    /// </summary>
    Row row = null!;

    public static IEnumerable<Problem> Problems(CheckedContent content) => new ReferenceCheck(content).Run();

    List<Problem> Run()
    {
        Each(Items, Item);
        Each(Paragraphs, Paragraph);
        Each("ChatTexts", Line);
        Each("RoleData", () => May(Texts, Cell("NameID"), Cell("Gender"), Cell("Info"), Cell("Hint")));
        Each("TipConfig", Hint);
        // An empty CloseTips splits into one empty string, which May passes over.
        Each("NeedSkipTip", () => May("TipConfig", [Cell("ID"), .. Cell("CloseTips").Split(',')]));
        Each("ClueData", Clue);
        Each("TransformationData", () => Find("TransformationWord"));
        Each("AchievementData", Achievement);
        Each("scheduleData", Activity);
        Each("phoneChat", () => May(Paragraphs, Cell("ChatId")));
        Each("MailData", () => May("MailWord", Meant("Content")));
        return problems;
    }

    void Item()
    {
        string name = Cell("Name");
        // The digit after "RVL_" picks the chapter: "RVL_2Key" gives "2". Any other name gives "",
        // which lets Asset look through all chapters.
        string chapter = name is ['R', 'V', 'L', '_', >= '0' and <= '9' and var digit, ..] ? $"{digit}" : "";
        Must(Texts, name);
        Expect(Cell("PicName") != "", "an item needs a PicName");
        Asset<Picture>(chapter, Cell("PicName"), Cell("BigPicName"));
        May(Items, [Cell("CompoundName"), .. row.Texts("SecondaryCompound")]);
        May(Paragraphs, Cell("ChatId"));
        // The list pattern takes exactly one character, so "4" passes while "5" and "12" are
        // reported.
        Expect(Cell("Type") is "" or [>= '0' and <= '4'], $"there is no item type '{Cell("Type")}'");
        if (Cell("Type") == $"{(int)ItemType.BagPop}")
            Asset<Template>(chapter, name);
    }

    void Paragraph()
    {
        // Texts gives one empty string for a missing column, so counting the entries would not be
        // enough; one of them must hold text.
        Expect(row.Texts("ChatIDS").Any(line => line != ""), "a paragraph needs a line");
        May("ChatTexts", row.Texts("ChatIDS"));
        // Goes through Meant, so a single character here counts as no paragraph at all.
        May(Paragraphs, Meant("BreakID"));
        May(Texts, row.Texts("ChooseLeftTipText"));
        foreach (string answer in Entries("OverChoose"))
            Answer(answer);
        foreach (string condition in Entries("UnlockCondition"))
        {
            // A number is a clue of a negotiation; anything else is a key.
            if (condition.Split(':')[0] is ['S', '_', .. var clue] && clue.All(char.IsAsciiDigit))
                Must("ClueData", clue);
        }
        // One entry may hold several changes: "G_Key;S_Coin" is checked as "G_Key" and then
        // "S_Coin".
        foreach (string change in Entries("ChooseGetSetItem").Concat(Entries("EndGetSetBagItem")))
            Array.ForEach(change.Split(';', StringSplitOptions.RemoveEmptyEntries), BagChange);
    }

    void Answer(string answer)
    {
        // Exactly one colon is allowed. With "120:45", text 120 and paragraph 45 must both exist;
        // with "120:0" only the text is looked up, because 0 names no paragraph.
        if (answer.Split(':') is not [var text, var next])
        {
            Expect(false, $"the answer '{answer}' is not 'text id:next paragraph'");
            return;
        }
        Must(Texts, text);
        if (next != "0")
            Must(Paragraphs, next);
    }

    void BagChange(string change)
    {
        // Only the item's name after the two-character prefix is looked up, so giving and taking
        // are held to the same rule.
        if (change is ['G' or 'S', '_', .. var item])
            Must(Items, item);
        else
            Expect(false, $"'{change}' neither gives (G_) nor takes (S_) an item");
    }

    void Line()
    {
        May("RoleData", Meant("RoleID"));
        May("Sound", Meant("SoundName"));
    }

    void Hint()
    {
        Must("Tipsword", Cell("ID"));
        string chapter = $"{TipsInfo.MissionOf(Cell("ID"))}";
        Asset<Picture>(chapter, Cell("PicName"));
        // The hint's card shows its picture, and an empty piece, which only marks a place to tap, would leave it bare.
        if (Found<Picture>(chapter, Cell("PicName")) is { } picture)
            Expect(Draws(picture), $"the hint's picture '{Cell("PicName")}' draws nothing");
        // Splitting an empty cell gives one empty string, hence the first pattern. "A,B" passes;
        // "A" alone or "A,B,C" is reported.
        Expect(Cell("InScene").Split(',') is [""] or [_, _], "InScene is empty or two keys");
    }

    void Clue()
    {
        Find("ClueWord");
        Asset<Picture>(Cell("InSection"), Cell("ImageName"));
        Asset<Template>(Cell("InSection"), Cell("CloseUp"));
    }

    /// <summary>What a clue and a transformation have in common: a title and a tip card.</summary>
    void Find(string words)
    {
        // The title must exist, whereas the tip card's title and picture may be left empty.
        Must(words, Cell("Name"));
        May(words, Cell("TipsTitleName"));
        Asset<Picture>(Cell("InSection"), Cell("TipsImageName"));
    }

    void Achievement()
    {
        May("AchievementWord", Cell("Title"), Cell("Subtitlee"));
        Expect(AchievementCode.Parse(Cell("Complete")) != null, $"the condition '{Cell("Complete")}' is malformed");
    }

    void Activity()
    {
        Must(Texts, Cell("TitleName"));
        May(Texts, Cell("RandomSubhead").Split(','));
        // An effect is exactly three characters, such as "T_2"; "T_4" and "T_10" are reported.
        // Empty entries are dropped first, so an empty cell is fine.
        foreach (string effect in Cell("Property").Split(',', StringSplitOptions.RemoveEmptyEntries))
            Expect(effect is ['T' or 'L' or 'M' or 'R', '_', >= '0' and <= '3'], $"there is no effect '{effect}'");
    }

    void Each(string table, Action check)
    {
        foreach (var next in content.OwnRows(table))
        {
            // Must come before the call, since the checks take no argument and read this field.
            row = next;
            check();
        }
    }

    string Cell(string column) => row.Text(column);

    /// <summary>A cell in which a single character stands for nothing.</summary>
    string Meant(string column) => Cell(column) is { Length: > 1 } id ? id : "";

    /// <summary>
    /// Drops empty entries and single characters, which stand for nothing, as Meant does for a
    /// single cell.
    /// </summary>
    IEnumerable<string> Entries(string column) => row.Texts(column).Where(entry => entry.Length > 1);

    /// <summary>
    /// An empty id is looked up like any other, so a cell that may stay blank belongs in May.
    /// </summary>
    void Must(string kind, string id) => Expect(content.Knows(kind, id), $"there is no {kind} '{id}'");

    /// <summary>Ids that may be left empty.</summary>
    void May(string kind, params IEnumerable<string> ids)
    {
        foreach (string id in ids.Where(id => id != ""))
            Must(kind, id);
    }

    /// <param name="chapter">Its number, or empty for any chapter.</param>
    void Asset<T>(string chapter, params string[] names)
        where T : class, IAsset
    {
        foreach (string name in names.Where(name => name != ""))
            Expect(Found<T>(chapter, name) != null, $"there is no {typeof(T).Name} '{name}' in {BundleOf<T>(chapter)}");
    }

    /// <summary>
    /// Bundles are matched by the start of their names, so an empty chapter covers every bundle
    /// that begins with the common part. The query is lazy and stops at the first bundle that
    /// yields the asset; null means that none did.
    /// </summary>
    T? Found<T>(string chapter, string name)
        where T : class, IAsset =>
        name == ""
            ? null
            : content
                .Library.Bundles.Where(other => other.Name.StartsWith(BundleOf<T>(chapter), StringComparison.Ordinal))
                .Select(holder => content.Try(() => holder.Find<T>(name)))
                .FirstOrDefault(asset => asset != null);

    /// <summary>
    /// Everything but a Picture is sought among the prefabs, so a further kind of asset kept
    /// elsewhere needs its own case here.
    /// </summary>
    static string BundleOf<T>(string chapter) =>
        (typeof(T) == typeof(Picture) ? "rv_textureschapter" : "rv_prefabchapter") + chapter;

    /// <summary>
    /// One pixel that is not fully transparent is enough.
    /// </summary>
    static bool Draws(Picture picture) => picture.Alpha.ContainsAnyExcept((byte)0);

    void Expect(bool holds, string otherwise)
    {
        if (!holds)
            problems.Add(row.Problem(otherwise));
    }
}
