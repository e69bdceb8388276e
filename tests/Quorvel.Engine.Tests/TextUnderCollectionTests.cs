using System.Diagnostics;
using System.Numerics;
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

/// <summary>
/// Native fonts freed by a finalizer while a layout still uses them crash the process only now and then,
/// so texts are laid out and painted over and over while another thread collects without pause.
/// </summary>
public class TextUnderCollectionTests
{
    private static readonly Vector2 Box = new(360, 300);

    private static readonly (string Text, string Font)[] Texts =
    [
        ("سلام Quorvel 123 دنیا، کباب و نان تازه برای مشتری", FontLibrary.Persian),
        ("开始 Play 第2天 一万 Score", FontLibrary.Chinese),
        ("Fresh eggs, crisp bacon سلام and warm bread 开始 for every customer", FontLibrary.Latin),
        // Every change of font or direction is a run of its own, shaped with a native font of its own.
        ("a 一 b سلام c 二 d نان e 三 f کباب g 四 h", FontLibrary.Latin),
    ];

    [Fact]
    public async Task Text_lays_out_and_paints_the_same_while_collections_run_alongside()
    {
        var expected = Texts.Select(t => Lay(t.Text, t.Font)).Select(l => (l.FontSize, l.Ink)).ToArray();
        using var stop = new CancellationTokenSource();
        var collector = Task.Factory.StartNew(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        }, TaskCreationOptions.LongRunning);
        // A layout thread held off the processor inside a native call is what gives the finalizer its
        // chance, so there are more of them than processors.
        var layouts = Enumerable.Range(0, Environment.ProcessorCount * 2).Select(_ => Task.Factory.StartNew(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)Box.X, (int)Box.Y));
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(4);)
            {
                for (var i = 0; i < Texts.Length; i++)
                {
                    var layout = Lay(Texts[i].Text, Texts[i].Font);
                    layout.Paint(surface.Canvas);
                    Assert.Equal(expected[i], (layout.FontSize, layout.Ink));
                }
            }
        }, TaskCreationOptions.LongRunning)).ToArray();
        try
        {
            await Task.WhenAll(layouts);
        }
        finally
        {
            stop.Cancel();
            await collector;
        }
    }

    private static TextLayout Lay(string text, string font) =>
        TextLayout.Lay(text, new TextStyle { Font = font, AutoSize = true, MinFontSize = 10, MaxFontSize = 60 }, Box, FontLibrary.Shared, SKColors.White);
}
