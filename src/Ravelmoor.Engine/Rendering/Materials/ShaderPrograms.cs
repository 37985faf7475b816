/*
 * Compiles shader source through a memo keyed by its text, and throws with the compiler's messages
 * when that fails.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Shader programs, each compiled once.</summary>
static class ShaderPrograms
{
    static readonly Memo<string, SKRuntimeEffect> Compiled = new(source =>
        SKRuntimeEffect.CreateShader(source, out string errors) ?? throw new InvalidOperationException(errors)
    );

    public static SKRuntimeEffect Compile(string source) => Compiled[source];
}
