/*
 * Builds repeatable load for benchmarks under three scene names: moving sprites, moving texts and
 * a bare canvas. Register must run before a scene is loaded by name, since it supplies both the
 * builders and the dot picture. The two loaded scenes share one grid builder and differ in the
 * look it applies to an item, so layout and motion cost stay the same between them.
 */
using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Bench;

/// <summary>Scenes of many small sprites or texts, each moved by a behaviour and pulsed by a routine.</summary>
public static class SyntheticScene
{
    public const string Busy = "Bench.Busy";
    public const string Empty = "Bench.Empty";
    public const string Texts = "Bench.Texts";
    public const int ObjectCount = 2000;

    public static void Register(World world)
    {
        world.Services.Art.Register("bench.dot", (canvas, w, h) =>
        {
            using var paint = new SKPaint { Color = new SKColor(0xE0, 0x8A, 0x3C), IsAntialias = true };
            canvas.DrawCircle(w / 2, h / 2, Math.Min(w, h) / 2, paint);
        });
        world.SceneRegistry.Register(Busy, () => BuildGrid(item => item.AddComponent<SpriteRenderer>().Sprite = "bench.dot"));
        world.SceneRegistry.Register(Texts, () => BuildGrid(PersianLabel));
        world.SceneRegistry.Register(Empty, () => new GameObject("Canvas").AddComponent<Canvas>());
    }

    /// <summary>One label on every item, as the sprite scene has one picture, so both compare per drawn item.</summary>
    private static void PersianLabel(GameObject item)
    {
        var text = item.AddComponent<TextRenderer>();
        text.Text = PersianText.Numbered(0, 6);
        text.Font = FontLibrary.Persian;
        text.RightToLeft = true;
        text.FontSize = 14;
    }

    private static void BuildGrid(Action<GameObject> look)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < ObjectCount; i++)
        {
            var item = new GameObject($"Item{i}", canvas.Transform);
            // Integer division and remainder make 50 columns by 40 rows: item 51 is column 1, row
            // 1, at (77, 65), and the last, 1999, is at (1853, 1015).
            item.Transform.LocalPosition = new Vector3(40 + i % 50 * 37, 40 + i / 50 * 25, 0);
            item.Transform.Size = new Vector2(32, 32);
            look(item);
            // Phase is in turns, so neighbours start 3.6 degrees apart and the pattern repeats
            // after 100 items.
            item.AddComponent<Wobble>().Phase = i * 0.01f;
        }
    }

    private sealed class Wobble : Behaviour
    {
        public float Phase { get; set; }

        protected override void Start() => StartRoutine(Pulse());

        protected override void Update()
        {
            // The angle comes from the clock rather than being added up, so frame rate does not
            // change it: at 1 second, phase 0.5 gives 90 + 180 = 270 degrees.
            Transform.LocalRotation = (float)((Time.ScaledTime * 90 + Phase * 360) % 360);
        }

        private IEnumerator Pulse()
        {
            // Never ends by itself; each round sets the larger scale, yields once, then rests at
            // normal size for a quarter second.
            while (true)
            {
                Transform.LocalScale = new Vector2(1.1f);
                yield return null;
                Transform.LocalScale = Vector2.One;
                yield return new WaitForSeconds(0.25f);
            }
        }
    }
}
