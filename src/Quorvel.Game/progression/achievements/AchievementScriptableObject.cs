using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>Every achievement, entry i being achievement i; read from the game data.</summary>
public sealed class AchievementScriptableObject
{
    public const string FileName = "Achievements.json";
    public const string DescriptionTable = "Achievement";

    public AchievementData[] AchievementDatas = [];

    private static AchievementScriptableObject? _shipped;

    /// <summary>The shipped table, read once per process: it never changes while the game runs.</summary>
    public static AchievementScriptableObject Shipped => _shipped ??= Parse(File.ReadAllText(GameDataJson.PathOf("progression", FileName)));

    public static AchievementScriptableObject Parse(string json)
    {
        var data = GameDataJson.Parse<AchievementScriptableObject>(json, FileName);
        Validate(data);
        return data;
    }

    /// <summary>Counters and claim flags are indexed by id, and a tier is reached by counting up to it.</summary>
    private static void Validate(AchievementScriptableObject data)
    {
        if (data.AchievementDatas.Length != MainSceneDataHandler.AchievementCount)
            throw new InvalidDataException($"{FileName}: {data.AchievementDatas.Length} achievements, not {MainSceneDataHandler.AchievementCount}");
        for (var i = 0; i < data.AchievementDatas.Length; i++)
        {
            var a = data.AchievementDatas[i];
            var tables = new[] { a.achievementDescriptionKey.Length, a.amountRequiredToComplete.Length, a.coinReward.Length, a.gemReward.Length, a.xpReward.Length };
            if (a.id != i || tables.Any(length => length != AchievementData.Tiers))
                throw new InvalidDataException($"{FileName}: achievement {i} (id {a.id}) needs its own id and {AchievementData.Tiers} tiers in every table");
            var required = a.amountRequiredToComplete;
            if (required[0] < 1 || required[1] <= required[0] || required[2] <= required[1])
                throw new InvalidDataException($"{FileName}: achievement {i} needs rising requirements above 0, not {string.Join(", ", required)}");
        }
    }
}
