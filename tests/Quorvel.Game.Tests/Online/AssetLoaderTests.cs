/*
 * Exercises the DownloadSprite loaders against real files written below the fixture's data folder.
 * Each test writes its files first, places the component in the world, starts a load as a routine
 * and runs the world until the matching loaded flag is set. Folder loads fill dictionaries keyed
 * by subfolder, while packed loads fill flat arrays. The refusal tests expect an empty result,
 * with the flag set all the same, for paths and links leading outside and for damaged or absent
 * packages.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Tests.Shared;
using SkiaSharp;

namespace Quorvel.Game.Tests.Online;

/// <summary>The picture component's loaders for folder trees and packed files in the data folder.</summary>
public sealed class AssetLoaderTests
{
    [Fact]
    public void The_folder_loaders_fill_a_slot_per_file_of_each_subfolder_and_skip_meta_files()
    {
        using var world = new OnlineFixture();
        var data = world.Host.DataFolder;
        Write(data, "pics/menu/one.png", Png());
        Write(data, "pics/menu/one.png.meta", "guid: 1"u8.ToArray());
        Write(data, "pics/menu/broken.png", "not a picture"u8.ToArray());
        Write(data, "pics/menu/deep/two.png", Png());
        Write(data, "sounds/kitchen/ding.wav", Wav());
        Write(data, "sounds/kitchen/ding.wav.meta", "guid: 2"u8.ToArray());
        var loader = Place(world);

        loader.StartRoutine(loader.IELoadAsset("pics", "sounds"));
        // The wait is on the audio flag alone; the sprite assertion that follows then shows that
        // the pictures were finished by that time as well.
        world.RunUntil(() => loader.IsLoadAudio);

        Assert.True(loader.IsLoadSprite);
        // Keys are paths relative to the loaded folder, so a nested folder gets its own entry,
        // joined with the platform's separator.
        Assert.Equal(["menu", Path.Combine("menu", "deep")], loader.dicTexture!.Keys.Order());
        // The folder holds three files but gives two slots. The meta file is skipped, whereas
        // broken.png keeps its slot as null at index 0, ahead of one.png at index 1.
        var menu = loader.dicTexture["menu"];
        Assert.Equal(2, menu.Length);
        Assert.Null(menu[0]);
        Assert.True(world.Host.World.Services.Art.Has(menu[1]!));
        Assert.Equal("ding", Assert.Single(loader.dicAudio!["kitchen"])!.Name);
        Assert.True(loader.IsDownloaded("pics") && !loader.IsDownloaded("absent"));
    }

    /// <summary>
    /// Both forms resolve to the same sibling of the data folder: the second goes down into pics,
    /// then up twice.
    /// </summary>
    [Theory]
    [InlineData("../{0}")]
    [InlineData("pics/../../{0}")]
    public void A_folder_name_that_leads_out_of_the_data_folder_loads_nothing(string form)
    {
        using var world = new OnlineFixture();
        var outside = Path.Combine(Path.GetDirectoryName(world.Host.DataFolder)!, "outside-" + Guid.NewGuid().ToString("N"));
        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, form, Path.GetFileName(outside));
        Write(outside, "menu/one.png", Png());
        var loader = Place(world);

        loader.StartRoutine(loader.LoadSprite(name));
        world.RunUntil(() => loader.IsLoadSprite);
        // Asked while the outside folder still exists, so a false answer can't be put down to the
        // folder being gone.
        var seen = loader.IsDownloaded(name);
        Directory.Delete(outside, recursive: true);

        Assert.Empty(loader.dicTexture!);
        Assert.False(seen);
    }

    [Fact]
    public void A_link_inside_the_folder_to_a_place_outside_is_not_followed()
    {
        using var world = new OnlineFixture();
        var outside = Path.Combine(Path.GetDirectoryName(world.Host.DataFolder)!, "outside-" + Guid.NewGuid().ToString("N"));
        Write(outside, "one.png", Png());
        Write(world.Host.DataFolder, "pics/menu/two.png", Png());
        // One link is to a folder and one to a file, beside a real picture. On Windows, creating
        // links needs a privilege or developer mode.
        Directory.CreateSymbolicLink(Path.Combine(world.Host.DataFolder, "pics", "linked"), outside);
        File.CreateSymbolicLink(Path.Combine(world.Host.DataFolder, "pics", "menu", "linked.png"), Path.Combine(outside, "one.png"));
        var loader = Place(world);

        loader.StartRoutine(loader.LoadSprite("pics"));
        world.RunUntil(() => loader.IsLoadSprite);
        Directory.Delete(outside, recursive: true);

        // The linked folder adds no key and the linked file adds no slot, which leaves two.png
        // alone.
        Assert.Equal(["menu"], loader.dicTexture!.Keys);
        Assert.Single(loader.dicTexture["menu"]);
    }

    [Fact]
    public void The_packed_loaders_read_a_checked_package_and_a_damaged_one_loads_nothing()
    {
        using var world = new OnlineFixture();
        var data = world.Host.DataFolder;
        // The text file shares the package with the picture, yet the load must yield a single
        // texture.
        Write(data, "packs/texture", ContentZip.Build("texture", 1, new Dictionary<string, byte[]> { ["offer.png"] = Png(), ["notes.txt"] = "x"u8.ToArray() }));
        Write(data, "packs/audio", ContentZip.Build("audio", 1, new Dictionary<string, byte[]> { ["ding.wav"] = Wav() }));
        // The manifest's hash is replaced by one that doesn't belong to the picture, so the
        // package is well formed but fails its check.
        Write(data, "damaged/texture", ContentZip.Build("texture", 1, new Dictionary<string, byte[]> { ["offer.png"] = Png() },
            tamperManifest: m => m with { files = [m.files[0] with { sha256 = new string('0', 64) }] }));
        var loader = Place(world);

        loader.StartRoutine(loader.LoadSpritePlus("packs"));
        world.RunUntil(() => loader.IsLoadSprite);
        loader.StartRoutine(loader.LoadAudioPlus("packs"));
        world.RunUntil(() => loader.IsLoadAudio);

        Assert.True(world.Host.World.Services.Art.Has(Assert.Single(loader.arrayTexture)));
        Assert.Equal("ding", Assert.Single(loader.arrayAudio).Name);

        foreach (var folder in new[] { "damaged", "absent", "../packs" })
        {
            // Cleared on each round, so a message naming the folder must come from this load and
            // not from the one before.
            Log.ClearHistory();
            loader.StartRoutine(loader.LoadSpritePlus(folder));
            world.RunUntil(() => loader.IsLoadSprite);
            Assert.Empty(loader.arrayTexture);
            Assert.Contains(Log.Entries, e => e.Kind != LogKind.Info && e.Message.Contains(folder, StringComparison.Ordinal));
        }
    }

    private static DownloadSprite Place(OnlineFixture world)
    {
        // Filled inside the callback, so the return below relies on Instantiate having run the
        // callback before it returns.
        DownloadSprite loader = null!;
        world.Host.World.Instantiate(parent =>
        {
            var holder = new GameObject("DownloadSprite", parent);
            loader = holder.AddComponent<DownloadSprite>();
            return holder;
        });
        return loader;
    }

    private static void Write(string root, string path, byte[] bytes)
    {
        var full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    /// <summary>
    /// Encodes a small real picture, because the loaders have to decode it; the plain text written
    /// as broken.png shows the other case.
    /// </summary>
    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static byte[] Wav() => WavFile.Build(1, 16, 1, 8000, new float[100]);
}
