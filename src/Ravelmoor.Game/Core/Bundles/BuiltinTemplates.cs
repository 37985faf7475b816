using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The templates that are there before any bundle is loaded.</summary>
static class BuiltinTemplates
{
    public static Template Get(string path) =>
        Builtin.Find<Template>(path) ?? throw new FileNotFoundException($"There is no built-in template {path}.");
}
