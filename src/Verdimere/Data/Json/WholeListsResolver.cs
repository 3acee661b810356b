using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>Refuses a list of records with a null in it. The game never writes one, and would trip over it long after the load.</summary>
internal sealed class WholeListsResolver : DefaultContractResolver
{
    /// <summary>Older versions did write nulls among these, and the repairs take them out.</summary>
    private static readonly Type[] Repaired = [typeof(QuestData), typeof(QuestObjectiveData)];

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        if (contract.CollectionItemType is { IsClass: true } item && item != typeof(string) && !Repaired.Contains(item))
        {
            contract.OnDeserializedCallbacks.Add((list, _) =>
            {
                if (((IEnumerable)list).Cast<object?>().Any(record => record is null))
                {
                    throw new JsonSerializationException($"A list of {item.Name} has a gap.");
                }
            });
        }

        return contract;
    }

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        AccessorValueProvider.For(member) ?? base.CreateMemberValueProvider(member);
}
