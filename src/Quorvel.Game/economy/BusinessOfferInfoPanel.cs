/*
 * Fills in a restaurant's description and dish icons apart from showing them, so the panel can be
 * prepared while closed.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>A restaurant card's info: what the restaurant is and the dishes it serves.</summary>
public sealed class BusinessOfferInfoPanel : Behaviour
{
    public const string DescriptionKey = "Description";

    public GameObject? infoPanel;
    public ChangeLocalizedTxt? restaurantDescription;
    public Image[] foodsIcon = [];

    public void SetInfoPanel_UI(string[] foodsSilhouette, int restaurantId)
    {
        // The id completes the text key: id 4 looks up "Description4".
        restaurantDescription?.ChangeKey(DescriptionKey + restaurantId.ToString(System.Globalization.CultureInfo.InvariantCulture), "");
        // Icons past the last dish get null, which clears a former restaurant's sprite; dishes
        // beyond the icon count are not shown.
        for (var i = 0; i < foodsIcon.Length; i++)
            foodsIcon[i].Sprite = foodsSilhouette.ElementAtOrDefault(i);
    }

    public void Activate() => infoPanel?.SetActive(true);

    public void Deactivate() => infoPanel?.SetActive(false);
}
