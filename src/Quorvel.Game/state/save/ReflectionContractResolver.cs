using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Quorvel.Game.State;

/// <summary>
/// The library's default contracts, except that members are read and written through reflection instead
/// of compiled expressions: the same JSON, but a record type's first use costs a millisecond rather than
/// tens of them, which was most of the map's load at start-up.
/// </summary>
public sealed class ReflectionContractResolver : DefaultContractResolver
{
    public static ReflectionContractResolver Instance { get; } = new();

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);
}
