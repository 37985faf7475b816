namespace Ravelmoor.Game.Core;

/// <summary>One text of the mail.</summary>
public sealed class MailWordInfo : LanguageInfo;
