using Newtonsoft.Json;
using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>One restaurant's page of the cookbook: its items with the levels that unlock them, and its tab.</summary>
public sealed class BookRestaurant
{
    public string Name = "";
    public string[] ElemanName = [];
    public int[] LevelUnlocked = [];
    public string[] ActiveSprites = [];

    [JsonIgnore]
    public Button? RestourantButton;

    [JsonIgnore]
    public GameObject? LockImage;

    [JsonIgnore]
    public GameObject? LockText;
}
