namespace Ravelmoor.Game.Core;

/// <summary>The state of the negotiation under way.</summary>
public sealed class Save_NegotiateData : TemplateData;
