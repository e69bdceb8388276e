/*
 * Starts the game headless over a save folder, copies the values a purchase can move into a flat
 * dictionary of names and texts, and lets a test compare two such snapshots. Read takes one
 * snapshot, and Changed walks the keys of the later one and returns those whose text differs. The
 * public name builders make the same keys Read stores under, so a test can name the value it
 * expects to move. Only text leaves Read, because its host is disposed on return.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Economy.Grants;

/// <summary>
/// The values any grant can change, as a folder's saved game holds them: read by a run that loads the
/// map's data and stops before anything starts.
/// </summary>
public static class SavedGame
{
    public const string Gems = "gems", Coins = "coins";

    public static string Special(int pack) => "special pack " + pack;
    public static string Piggy(int piggy) => "piggy " + piggy;
    public static string BusinessOffer(int offer) => "business offer " + offer;
    public static string Unlock(int restaurant) => "unlocked " + restaurant;
    public static string Dessert(int restaurant) => "desserts " + restaurant;
    public static string Utensil(int restaurant, int package) => $"utensil pack {restaurant}.{package}";
    public static string Kitchen(int restaurant) => "kitchen levels " + restaurant;
    public static string Remote(int bundle) => "bundle purchases left " + bundle;
    public static string Christmas(int pack) => "christmas pack " + pack;

    public static Dictionary<string, string> Read(string folder)
    {
        // The seed and the clock are fixed, so two reads of one folder start alike and a
        // difference between them comes from the saved data.
        using var host = HeadlessHost.Start(new QuorvelGame(), SceneNames.MainScene, options: new HostOptions { DataFolder = folder, Seed = 7 }, now: SaleGame.Start);
        var hub = host.Component<myReferenceManager>();
        var main = hub.MainSceneDataHandler!;
        var values = new Dictionary<string, string>
        {
            [Gems] = Text(StaticDataRef.gemTotal),
            [Coins] = Text(StaticDataRef.coinTotal),
        };
        Each(values, Special, main.SpecialOfferStatus);
        Each(values, Piggy, main.PiggiesStatus);
        Each(values, BusinessOffer, main.businessOfferStatus);
        Each(values, Unlock, main.restaurantCategoryUnlock);
        for (var r = 0; r < SaveFiles.Restaurants.Count; r++)
        {
            var handler = hub.DataManager!.Handler(r);
            // Flag and count share one entry, so a change in either reports the same name, as when
            // "1/2" becomes "1/7".
            values[Dessert(r)] = handler.isDessertUnlock + "/" + handler.dessertCount;
            values[Kitchen(r)] = string.Join(",", handler.lvlOfKitchenEleman);
            for (var p = 0; p < handler.KU_PackagesStatus.Length; p++)
                values[Utensil(r, p)] = Text(handler.KU_PackagesStatus[p]);
        }
        // RemoteLimit is the default for a bundle with no stored count, so an untouched bundle
        // compares equal to one stored at the full limit.
        for (var b = 0; b < SaleGame.RemoteBundles.Length; b++)
            values[Remote(b)] = Text(Prefs.GetInt(RemoteSpecialOfferScript.PurchaseLimitKey + Text(b), SaleGame.RemoteLimit));
        // Stored keys count packs from 1 and snapshot names from 0: "christmas pack 0" holds the
        // value stored for pack 1.
        for (var pack = 0; pack < ChristmasSpecialOfferScript.Products.Length; pack++)
            values[Christmas(pack)] = Text(Prefs.GetInt(ChristmasSpecialOfferScript.PurchasedKeyOf(pack + 1)));
        return values;
    }

    /// <summary>The names of the values that differ.</summary>
    public static string[] Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        after.Keys.Where(k => before.GetValueOrDefault(k) != after[k]).ToArray();

    private static void Each(Dictionary<string, string> values, Func<int, string> name, int[] array)
    {
        for (var i = 0; i < array.Length; i++)
            values[name(i)] = Text(array[i]);
    }

    /// <summary>
    /// The invariant culture keeps snapshots comparable whatever culture the test runs under.
    /// </summary>
    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
