namespace Ravelmoor.Game.Core;

/// <summary>The texts of the mail.</summary>
public sealed class MailWordData : WordTable
{
    public List<MailWordInfo> mailWord = [];

    protected override IEnumerable<LanguageInfo> Rows => mailWord;
}
