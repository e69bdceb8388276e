using System.Collections;
using System.Reflection;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Wiring;

/// <summary>
/// What a built scene left unset. A scene reference of a behaviour (an object, a component, a role
/// interface, or a list of them) is a gap when it is declared never empty and is empty or holds an empty
/// entry, or when it is empty, read, and nothing in the game ever sets it (a call through it reaches
/// nothing). A hub field is a gap when it is empty while one of the scene's behaviours reads it, or a
/// builder hands it on to one of them, unless it belongs to another kind of scene. In a level, so is an
/// empty entry of the dispatch table at the level's restaurant, or an empty member named for it.
/// </summary>
public static class SceneWiring
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A level-up makes a restaurant purchasable, and a claimed video or monthly chest redraws its feature, only where the map shows them, as are the Christmas packs.</summary>
    private static readonly string[] MapOnly = [nameof(myReferenceManager.unlockRestaurant), nameof(myReferenceManager.adsPathScript), nameof(myReferenceManager.dailyReward), nameof(myReferenceManager.ChristmasSpecialOfferScript)];

    /// <summary>The business offer is sold on the map and in the upgrade scenes; a level-up in a level claims nothing.</summary>
    private static readonly string[] NotInLevels = [nameof(myReferenceManager.newBusinessOffer)];

    /// <summary>A claimed chest's desserts show in the kitchen panel only where the upgrade scenes show it.</summary>
    private static readonly string[] UpgradeScenesOnly = [nameof(myReferenceManager.kitchenUpgrade)];

    /// <summary>Outside the levels, only the Breakfast upgrade scene runs a step tutorial; the calls into it are Breakfast's.</summary>
    private const string UpgradeTutorialScene = "BreakfastUpgradeScene";

    /// <summary>The one restaurant whose levels teach nothing: its tutorial flag always reads as seen.</summary>
    private const string LevelWithoutTutorial = Scenes.Core.SeafoodCoreScene.Name;

    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly FieldInfo[] HubFields = typeof(myReferenceManager).GetFields(BindingFlags.Instance | BindingFlags.Public);
    private static readonly Dictionary<Assembly, GameCode> Code = new();

    public static IReadOnlyList<WiringGap> Gaps(HeadlessHost host, string scene)
    {
        var behaviours = host.Components<Behaviour>(includeInactive: true).Where(b => b.GetType().Assembly != typeof(Behaviour).Assembly).ToList();
        var gaps = new List<WiringGap>();
        foreach (var behaviour in behaviours.Where(b => b is not myReferenceManager))
        {
            foreach (var field in OwnFields(behaviour.GetType()).Where(f => IsSceneReference(f.FieldType)))
            {
                if (Gap(behaviour, field) is { } why)
                    gaps.Add(new WiringGap(scene, $"{field.DeclaringType!.Name}.{FieldName(field)}", why));
            }
        }
        foreach (var hub in behaviours.OfType<myReferenceManager>())
            gaps.AddRange(UnsetHubFields(scene, hub, behaviours));
        foreach (var refs in behaviours.OfType<ReferenceManager>())
            gaps.AddRange(UnsetRestaurantMembers(scene, refs));
        return gaps.DistinctBy(g => g.Reference).ToList();
    }

    private static string? Gap(object behaviour, FieldInfo field)
    {
        var nullability = Nullability.Create(field);
        var value = field.GetValue(behaviour);
        if (value is null)
        {
            if (nullability.WriteState == NullabilityState.NotNull)
                return "declared never empty";
            return CodeOf(field.DeclaringType!).IsReadButNeverSet(field) ? "read, but nothing in the game sets it" : null;
        }
        var element = nullability.ElementType ?? nullability.GenericTypeArguments.FirstOrDefault();
        return value is IList list && element?.ReadState == NullabilityState.NotNull && list.Cast<object?>().Any(e => e is null)
            ? "declared never empty, holds an empty entry"
            : null;
    }

    private static IEnumerable<WiringGap> UnsetHubFields(string scene, myReferenceManager hub, List<Behaviour> behaviours)
    {
        var isLevel = behaviours.Any(b => b is Manager);
        var needs = new List<(string Field, string By)>();
        foreach (var type in behaviours.Select(b => b.GetType()).Distinct())
        {
            foreach (var own in OwnTypes(type))
            {
                needs.AddRange(CodeOf(own).HubReadsOf(own).Select(field => (field, "read by " + type.Name)));
                foreach (var field in own.GetFields(Declared))
                    needs.AddRange(CodeOf(own).HubSourcesOf(field).Select(hubField => (hubField, $"handed on to {own.Name}.{field.Name}")));
            }
        }
        foreach (var field in HubFields)
        {
            var why = needs.Where(n => n.Field == field.Name).Select(n => n.By).Distinct().Order().ToList();
            var otherScenes = (!isLevel && field.FieldType.Namespace == typeof(Manager).Namespace)
                || (scene != SceneNames.MainScene && MapOnly.Contains(field.Name))
                || (!isLevel && scene != UpgradeTutorialScene && field.Name == nameof(myReferenceManager.TutorialController))
                || (scene.Split('/')[^1] == LevelWithoutTutorial && field.Name == nameof(myReferenceManager.TutorialController))
                || (isLevel && NotInLevels.Contains(field.Name))
                || (!scene.EndsWith("UpgradeScene", StringComparison.Ordinal) && UpgradeScenesOnly.Contains(field.Name));
            if (why.Count > 0 && !otherScenes && field.GetValue(hub) is null)
                yield return new WiringGap(scene, "hub." + field.Name, string.Join(", ", why));
        }
    }

    private static IEnumerable<WiringGap> UnsetRestaurantMembers(string scene, ReferenceManager refs)
    {
        var index = CategoryConstants.ByIndex.ToList()
            .FindIndex(c => scene.Split('/')[^1].StartsWith(c.CategoryName, StringComparison.Ordinal));
        if (index < 0)
            yield break;
        var restaurant = CategoryConstants.ByIndex[index].CategoryName;
        foreach (var field in typeof(ReferenceManager).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var unset = field.GetValue(refs) is IList byRestaurant
                ? byRestaurant[index] is null
                : field.Name.Contains(restaurant, StringComparison.OrdinalIgnoreCase) && field.GetValue(refs) is null;
            if (unset)
                yield return new WiringGap(scene, "refs." + field.Name, $"the {restaurant} level's dispatch table");
        }
    }

    private static bool IsSceneReference(Type type)
    {
        var element = type.IsArray ? type.GetElementType()! : type.IsGenericType && typeof(IList).IsAssignableFrom(type) ? type.GetGenericArguments()[0] : type;
        return element == typeof(GameObject) || typeof(Component).IsAssignableFrom(element) || element.IsInterface;
    }

    private static GameCode CodeOf(Type type)
    {
        if (!Code.TryGetValue(type.Assembly, out var code))
            Code[type.Assembly] = code = new GameCode(type.Assembly, typeof(myReferenceManager));
        return code;
    }

    /// <summary>The game's own classes of a behaviour, itself first; the engine's bases hold no game references.</summary>
    private static IEnumerable<Type> OwnTypes(Type type)
    {
        for (var t = type; t is not null && t.Assembly != typeof(Behaviour).Assembly; t = t.BaseType)
            yield return t;
    }

    private static IEnumerable<FieldInfo> OwnFields(Type type) => OwnTypes(type).SelectMany(t => t.GetFields(Declared));

    private static string FieldName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
