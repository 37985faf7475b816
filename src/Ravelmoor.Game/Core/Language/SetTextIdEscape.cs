namespace Ravelmoor.Game.Core;

/// <summary>A <see cref="SetTextId"/> for texts that spell out their ideographic spaces.</summary>
public sealed class SetTextIdEscape : SetTextId
{
    public override void RestText() => Apply(LanguageManager.Instance.GetLanguageTextEscape);
}
