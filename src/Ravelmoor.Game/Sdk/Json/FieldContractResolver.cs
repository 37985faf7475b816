/*
 * Narrows Newtonsoft's view of a type to its public instance fields and ties the hooks into each
 * object contract. JsonUtil uses it for the _Engine forms.
 */
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Q_SDK;

/// <summary>Makes the serialiser see public fields only, and call <see cref="ISerializationHooks"/>.</summary>
sealed class FieldContractResolver : ReflectingContractResolver
{
    /// <summary>
    /// Inherited public fields count too; properties and fields marked NonSerialized do not.
    /// </summary>
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [.. objectType.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(IsSerialized)];

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        // The hook runs before the fields are read, so Serialization can fill its arrays from the
        // dictionary in time. Records without hooks pass unchanged.
        contract.OnSerializingCallbacks.Add((record, _) => (record as ISerializationHooks)?.OnBeforeSerialize());
        contract.OnDeserializedCallbacks.Add((record, _) => (record as ISerializationHooks)?.OnAfterDeserialize());
        return contract;
    }

    static bool IsSerialized(FieldInfo field) => !field.IsDefined(typeof(NonSerializedAttribute));
}
