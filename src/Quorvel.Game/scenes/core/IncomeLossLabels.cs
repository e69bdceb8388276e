using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>
/// The level's income figure as the wallet sees it, and the labels that float up from it when the day's
/// income is cut (a dish in the trash), used in turn so quick losses each show their own.
/// </summary>
public static class IncomeLossLabels
{
    private const int Count = 3;
    private const float RiseSeconds = 0.7f;
    private static readonly Vector2 Start = new(40, 70);
    private static readonly Vector2 Rise = new(0, -40);
    private static readonly Vector2 Size = new(160, 60);
    private static readonly Color Loss = Color.FromHex("#D23A2E");

    public static void Build(CurrencyManager currency, Coin coin)
    {
        var counter = coin.coinCountTxt!;
        currency.menuBarIncomeText = counter;
        var texts = Enumerable.Range(0, Count).Select(i => Label(counter.Transform.Parent!, i)).ToArray();
        currency.loseCoinTexts = texts;
        currency.loseCoin = [.. texts.Select(t => t.GameObject)];
    }

    private static TextRenderer Label(Transform income, int index)
    {
        var text = Ui.Text(income, "LossLabel" + index, Start, Size, 40, "", Loss, order: 1);
        var label = text.GameObject;
        label.AddComponent<CanvasGroup>();
        // Its one state plays each time the label is shown.
        var animator = label.AddComponent<Animator>();
        animator.AddState(new AnimationClip("Rise").Position("", (0f, Start), (RiseSeconds, Start + Rise)).Alpha("", (0f, 1f), (RiseSeconds, 0.2f)));
        label.SetActive(false);
        return text;
    }
}
