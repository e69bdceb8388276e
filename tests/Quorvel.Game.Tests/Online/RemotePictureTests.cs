/*
 * Checks how DownloadSprite fetches a linked picture, caches it in the data folder and shows it,
 * and what it refuses. Place stores the link and version numbers, then creates the component with
 * a hidden Image, so an active image means that a picture was shown. The pictures are small PNGs
 * made on the spot, and Declaring alters one to claim another size.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using SkiaSharp;

namespace Quorvel.Game.Tests.Online;

public sealed class RemotePictureTests
{
    [Fact]
    public void A_newer_version_fetches_the_picture_once_and_shows_it_from_the_cache_after()
    {
        var png = Png();
        using var first = new OnlineFixture();
        first.Server.Reply("/offers/offer.png", 200, png, "image/png");
        // The query holds parent-folder steps. The cache file must still lie directly in the data
        // folder, so the link's text may not steer the path.
        var link = first.Server.BaseUrl + "/offers/offer.png?x=../../escape";
        var folder = first.Host.DataFolder;

        var picture = Place(first, link);
        first.RunUntil(() => picture.GameObject.ActiveSelf);
        var cached = Path.Combine(folder, DownloadSprite.CacheFileName(link));
        Assert.True(File.Exists(cached));
        Assert.Equal(folder, Path.GetDirectoryName(cached));
        Assert.StartsWith(DownloadSprite.SpritePrefix, picture.Sprite);

        // Place resets the version numbers, so the picture counts as newer once more; the request
        // count staying at 1 shows that the cache answered.
        var again = Place(first, link);
        first.Settle(0.3);
        Assert.True(again.GameObject.ActiveSelf);
        Assert.Equal(1, first.Server.Count("/offers/offer.png"));
    }

    /// <summary>
    /// The rows cover no link, a reply that is no picture, a missing file and a scheme other than
    /// HTTP. The "ftp-link" path is a marker that is turned into an ftp address below.
    /// </summary>
    [Theory]
    [InlineData("", 200, true)]
    [InlineData("/offers/broken.png", 200, false)]
    [InlineData("/offers/missing.png", 404, false)]
    [InlineData("ftp-link", 200, false)]
    public void No_picture_leaves_the_image_hidden_and_writes_no_file(string path, int status, bool emptyLink)
    {
        using var world = new OnlineFixture();
        world.Server.Reply(path.Length > 0 ? path : "/none", status, "not a picture", "image/png");
        var link = emptyLink ? "" : path == "ftp-link" ? "ftp://127.0.0.1/a.png" : world.Server.BaseUrl + path;

        var picture = Place(world, link);
        world.Settle(0.5);

        Assert.False(picture.GameObject.ActiveSelf);
        Assert.Empty(Directory.GetFiles(world.Host.DataFolder, "picture-*"));
    }

    /// <summary>
    /// 4,097 by 1 is very few pixels, yet it must be refused: a side is limited by itself and not
    /// just the area.
    /// </summary>
    [Theory]
    [InlineData(20_000, 20_000)]
    [InlineData(4_097, 1)]
    [InlineData(1, 100_000)]
    public void A_picture_declaring_a_huge_size_is_refused_before_it_is_decoded(int width, int height)
    {
        using var world = new OnlineFixture();
        world.Server.Reply("/offers/huge.png", 200, Declaring(Png(), width, height), "image/png");

        var picture = Place(world, world.Server.BaseUrl + "/offers/huge.png");
        world.Settle(0.5);

        Assert.False(picture.GameObject.ActiveSelf);
        Assert.Empty(Directory.GetFiles(world.Host.DataFolder, "picture-*"));
        Assert.Contains("is larger than", DownloadSprite.Decoded(Declaring(Png(), width, height), encode: false).Fault);
    }

    /// <summary>The PNG with another size in its header, and the header's checksum to match.</summary>
    private static byte[] Declaring(byte[] png, int width, int height)
    {
        // After the 8 signature bytes and a 4-byte length, the chunk type stands at 12, the width
        // at 16, the height at 20 and the checksum at 29. The checksum covers the type and the 13
        // data bytes, hence 17 bytes from 12. It must match, or the picture could be refused as
        // corrupt instead of too large.
        var bytes = (byte[])png.Clone();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(29), Crc32(bytes.AsSpan(12, 17)));
        return bytes;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked bit by bit: it starts from all ones, shifts right with the
    /// reflected polynomial and inverts the result.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }

    private static Image Place(OnlineFixture world, string link)
    {
        Prefs.SetInt("versionLocal", 0);
        Prefs.SetInt("version", 2);
        Prefs.SetString(DownloadSprite.LinkKey, link);
        var picture = new GameObject("Picture").AddComponent<Image>();
        // Hidden before the component exists, so that nothing but the component can make it
        // visible.
        picture.GameObject.SetActive(false);
        world.Host.World.Instantiate(parent =>
        {
            var holder = new GameObject("DownloadSprite", parent);
            holder.AddComponent<DownloadSprite>().img1 = picture;
            return holder;
        });
        return picture;
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Coral);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
