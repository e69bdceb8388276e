/*
 * Builds the achievement panel and the button that opens it, and hands their parts to an
 * AchievementsManager that runs them from then on. Build makes the card, then a pair of tab looks
 * and a scrolling page per group, then the close and open buttons, and starts the manager last.
 * The arrays it fills share one index, so entry n in all of them belongs to the same group.
 * Passing a panel stack changes how the panel opens and closes, not how it looks.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The achievement panel of a scene: three tabs by group, a scrolling page of cards each, and its round button with the reminder dot.</summary>
public static class AchievementPanelBuilder
{
    public const int SortOrder = 410;
    /// <summary>
    /// Read by page number, so it needs at least AchievementsManager.Pages entries, in page order.
    /// </summary>
    private static readonly string[] TabKeys = ["Performance", "BusinessMaster", "CookingArt"];
    // Wide enough that a row sits inside the card's inner line.
    private static readonly Vector2 CardSize = new(1580, 940);
    private static readonly Vector2 TabSize = new(300, 90);
    /// <summary>
    /// The gap runs from centre to centre: tabs 300 wide at a step of 330 leave 30 between them.
    /// </summary>
    private const float TabY = 140, TabGap = 330;
    private static readonly Vector2 PageCentre = new(790, 520);
    /// <summary>
    /// Centred at y 520, a page spans 205 to 835, which keeps it below the tabs, whose lower edge
    /// is at 185.
    /// </summary>
    private static readonly Vector2 PageSize = new(1380, 630);
    private const float CardSpacing = 16f;
    private static readonly Vector2 CloseCentre = new(1530, 50);
    private static readonly Vector2 DotOffset = new(48, -48);

    /// <param name="stack">The map's panel stack, through which the panel opens and closes there; none elsewhere.</param>
    public static Button Build(Transform room, Vector2 buttonCentre, Vector2 buttonSize, AchievementsManager manager, bool isMain, PanelManager? stack = null)
    {
        var (root, card) = Ui.Card("AchievementPanel", SortOrder, CardSize, Ui.Dim);
        Ui.CardTitle(card, CardSize.X, "Achievements", ProgressionHubBuilder.Table);
        var pages = new GameObject[AchievementsManager.Pages];
        var scrolls = new ScrollView[AchievementsManager.Pages];
        var parents = new Transform[AchievementsManager.Pages];
        var active = new GameObject[AchievementsManager.Pages];
        var inactive = new GameObject[AchievementsManager.Pages];
        for (var page = 0; page < AchievementsManager.Pages; page++)
        {
            // The click handler outlives the loop and would see the final value of page, so it
            // captures a copy made for this round.
            var tab = page;
            // Page 1 sits on the card's middle: pages 0, 1 and 2 land at x 460, 790 and 1120. A
            // different page count would need another offset than 1.
            var at = new Vector2(CardSize.X / 2 + (page - 1) * TabGap, TabY);
            inactive[page] = Ui.TextButton(card, "Tab" + page, at, TabSize, () => manager.ChangeAchievePage(tab), key: TabKeys[page], look: UiArtNames.TabOff, label: ProgressionHubBuilder.ButtonLabel).GameObject;
            active[page] = Ui.Picture(card, "ActiveTab" + page, at, TabSize, UiArtNames.TabOn, shown: false).GameObject;
            Ui.AddLocalizedText(Ui.FullRect(active[page].Transform, "Label"), 40, TabKeys[page], Ui.Ink, ProgressionHubBuilder.Table);
            (parents[page], scrolls[page]) = Page(card, page);
            pages[page] = scrolls[page].GameObject;
            // Page 0 starts open, with its lit tab shown and its plain tab hidden; the other pages
            // start the opposite way round.
            pages[page].SetActive(page == 0);
            active[page].SetActive(page == 0);
            inactive[page].SetActive(page != 0);
        }
        manager.closeButton = stack is null ? Ui.CloseButton(card, CloseCentre, () => root.SetActive(false)) : Ui.HidePanelCloseButton(card, CloseCentre);
        root.SetActive(false);

        // With a stack the panel is shown through it first, and only then does the manager open
        // its content.
        Action open = stack is null ? manager.OpenAchievement : () =>
        {
            stack.ShowPanel(PermanentScenePanels.AchievementPanel);
            manager.OpenAchievement();
        };
        var button = Ui.IconButton(room, "BtnAchiv", buttonCentre, buttonSize, UiArtNames.IconAchievements, open);
        var dot = Ui.ReminderDot(button.Transform, "ReminderPoint", DotOffset);

        (manager.panel, manager.BtnAchiv, manager.reminderDot, manager.isMain) = (root, button.GameObject, dot, isMain);
        (manager.PageTabs, manager.pagesScroll, manager.groupParents, manager.ActiveTabs, manager.DeactiveTabs) = (pages, scrolls, parents, active, inactive);
        manager.achievementCardTemplate = AchievementCardTemplate.Build;
        manager.claimSfx = LevelSounds.Source(root.Transform, "ClaimSfx", Synth.Blip("achievement-claim", 700, 1400, 0.3f, 0.3f), loop: false);
        // Kept last because the manager must already hold its panel, pages, tabs, card template
        // and sound when it starts.
        manager.StartInScene();
        return button;
    }

    private static (Transform Content, ScrollView Scroll) Page(Transform card, int page)
    {
        var (content, scroll) = Ui.ScrollArea(card, "Page" + page, PageCentre, PageSize, PageSize.Y);
        var layout = content.GameObject.AddComponent<LayoutGroup>();
        (layout.Direction, layout.Spacing, layout.FitContent) = (LayoutDirection.Vertical, new Vector2(0, CardSpacing), true);
        // Splits the spare width evenly so the cards stand centred: (1380 - 1360) / 2 leaves 10 on
        // either side.
        var left = (PageSize.X - ClaimCardParts.Size.X) / 2;
        layout.Padding = (left, CardSpacing, left, CardSpacing);
        return (content, scroll);
    }
}
