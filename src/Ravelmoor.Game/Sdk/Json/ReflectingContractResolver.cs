using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Q_SDK;

/// <summary>
/// Reads and writes members, and makes records, by reflection. The default resolver compiles code for each member and
/// type that it meets, and compiling costs far more than the few reads that a table or a settings file gets.
/// </summary>
class ReflectingContractResolver : DefaultContractResolver
{
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        new ReflectionValueProvider(member);

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (contract.DefaultCreator != null)
            contract.DefaultCreator = () => Activator.CreateInstance(objectType, nonPublic: true)!;
        return contract;
    }
}
