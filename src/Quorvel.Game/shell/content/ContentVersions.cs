using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>
/// The installed content version per downloadable restaurant. One shared key made one restaurant's
/// install change what the others believed installed; each now has its own, seeded once from the old one.
/// </summary>
public static class ContentVersions
{
    public const string SharedKey = "SeafoodVersion";
    public const string KeyPrefix = "ContentVersion";
    public const string PendingUpdatePrefix = "hasAnUncompletedUpdate";

    public static string Key(int category) => KeyPrefix + category;

    public static int Installed(int category)
    {
        var key = Key(category);
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, Prefs.GetInt(SharedKey, 1));
        return Prefs.GetInt(key);
    }

    public static void Store(int category, int version) => Prefs.SetInt(Key(category), version);

    public static bool HasPendingUpdate(int category) => Prefs.GetInt(PendingUpdatePrefix + category) == 1;

    public static void SetPendingUpdate(int category, bool pending) => Prefs.SetInt(PendingUpdatePrefix + category, pending ? 1 : 0);
}
