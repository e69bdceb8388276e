using System.Reflection;
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Quorvel.Game.Tests.Wiring;

/// <summary>
/// What the compiled code of an assembly does with fields, read once: which fields any code reads and
/// which it stores, which of the hub's fields each class reads (its lambdas and routines included), and
/// which fields a method fills from a hub field of the same type (a builder handing a manager on).
/// </summary>
public sealed class GameCode
{
    private readonly string _hubName;
    private readonly Dictionary<string, HashSet<string>> _hubReadsByType = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HashSet<string>> _handedOn = new(StringComparer.Ordinal);
    private readonly HashSet<string> _read = new(StringComparer.Ordinal);
    private readonly HashSet<string> _stored = new(StringComparer.Ordinal);

    public GameCode(Assembly assembly, Type hub)
    {
        _hubName = hub.FullName!;
        using var module = ModuleDefinition.ReadModule(assembly.Location, new ReaderParameters { InMemory = true });
        foreach (var type in module.GetTypes())
        {
            foreach (var method in type.Methods.Where(m => m.HasBody))
                Scan(Outermost(type).FullName, method);
        }
    }

    /// <summary>The hub's fields that the class's own code reads.</summary>
    public IReadOnlySet<string> HubReadsOf(Type type) =>
        _hubReadsByType.GetValueOrDefault(Name(type)) ?? (IReadOnlySet<string>)new HashSet<string>();

    /// <summary>Whether some code reads the field while none ever stores it (an initializer or taking its address counts as storing).</summary>
    public bool IsReadButNeverSet(FieldInfo field) => _read.Contains(Key(field)) && !_stored.Contains(Key(field));

    /// <summary>The hub fields whose manager some builder hands on to this field.</summary>
    public IEnumerable<string> HubSourcesOf(FieldInfo field) =>
        _handedOn.Where(pair => pair.Value.Contains(Key(field))).Select(pair => pair.Key);

    private void Scan(string owner, MethodDefinition method)
    {
        var hubReads = new List<FieldReference>();
        var stores = new List<FieldReference>();
        foreach (var instruction in method.Body.Instructions)
        {
            if (instruction.Operand is not FieldReference field)
                continue;
            var code = instruction.OpCode.Code;
            if (code is Code.Ldfld && field.DeclaringType.FullName == _hubName)
                hubReads.Add(field);
            if (code is Code.Ldfld)
                _read.Add(Key(field));
            if (code is Code.Stfld or Code.Ldflda)
                _stored.Add(Key(field));
            if (code is Code.Stfld)
                stores.Add(field);
        }
        foreach (var read in hubReads)
            Set(_hubReadsByType, owner).Add(read.Name);
        foreach (var store in stores.Where(s => s.DeclaringType.FullName != _hubName))
        {
            foreach (var read in hubReads.Where(r => r.FieldType.FullName == store.FieldType.FullName))
                Set(_handedOn, read.Name).Add(Key(store));
        }
    }

    private static TypeDefinition Outermost(TypeDefinition type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static HashSet<string> Set(Dictionary<string, HashSet<string>> map, string key) =>
        map.TryGetValue(key, out var set) ? set : map[key] = new HashSet<string>(StringComparer.Ordinal);

    // A field of a constructed generic class is named by the generic class itself.
    private static string Key(FieldReference field) => field.DeclaringType.GetElementType().FullName + "::" + field.Name;

    private static string Key(FieldInfo field) => Name(field.DeclaringType!) + "::" + field.Name;

    private static string Name(Type type) => (type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type).FullName!.Replace('+', '/');
}
