using System.Reflection;

namespace Ravelmoor.Engine.Scene;

/// <summary>Which of the calls made in every step a kind of component has code for.</summary>
readonly record struct StepCalls(bool Update, bool LateUpdate)
{
    static readonly Memo<Type, StepCalls> ByType = new(type =>
        new(Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"))
    );

    public static StepCalls Of(Type type) => ByType[type];

    static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
