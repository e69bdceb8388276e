using Newtonsoft.Json;

namespace Quorvel.AutoPlayer.Campaign;

/// <summary>
/// The restaurants the automated player can play and the kitchen profiles it plays them with, from
/// profiles/campaign.json: a new kitchen joins the sweep with its player and its profile files.
/// </summary>
public sealed class CampaignPlan
{
    public List<RestaurantEntry> restaurants = new();
    public List<string> profiles = new();

    public sealed class RestaurantEntry
    {
        public string name = "";
        public string player = "";

        public RestaurantPlayer NewPlayer() =>
            (RestaurantPlayer)Activator.CreateInstance(typeof(RestaurantPlayer).Assembly.GetType(typeof(RestaurantPlayer).Namespace + "." + player, throwOnError: true)!)!;

        public PlayerProfile Profile(string profile) => PlayerProfile.Load(name.ToLowerInvariant() + "-" + profile);
    }

    public RestaurantEntry Restaurant(string name) => restaurants.Single(r => r.name == name);

    public static CampaignPlan Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "profiles", "campaign.json");
        return JsonConvert.DeserializeObject<CampaignPlan>(File.ReadAllText(path), new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error })
            ?? throw new InvalidDataException("campaign.json holds no plan");
    }
}
