namespace Ravelmoor.Game.Core;

/// <summary>The id of a dialogue paragraph.</summary>
public sealed class ChatIdAttribute() : RefersToAttribute("ChatData");
