namespace Ravelmoor.Game.Core;

/// <summary>The name of a template.</summary>
public sealed class TemplateIdAttribute() : RefersToAttribute("Template");
