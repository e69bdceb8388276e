using System.Collections;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.Services;
using Quorvel.Engine.UI;
using SkiaSharp;

namespace Quorvel.Game.Shell;

/// <summary>
/// Shows a picture from an address kept in the preferences, cached as a PNG in the data folder. The cache
/// name is a hash of the address, so the address can never choose where the file goes.
/// </summary>
public sealed partial class DownloadSprite : Behaviour
{
    public const string LinkKey = "pictureLink";
    public const string SpritePrefix = "remote.picture.";
    public const int MaxPictureSide = 4096;
    public const int MaxPictureBytes = 8 * 1024 * 1024;

    public Image? img1;

    protected override void Awake()
    {
        var local = Prefs.GetInt("versionLocal", 1);
        var link = Prefs.GetString(LinkKey);
        if ((local < Prefs.GetInt("version") || local < Prefs.GetInt("forceUpdateStatus")) && link.Length > 0)
            StartRoutine(DlPic(link));
    }

    /// <summary>The cache file of an address, inside the data folder whatever the address holds.</summary>
    public static string CacheFileName(string pictureLink) =>
        "picture-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(pictureLink)))[..32] + ".png";

    /// <summary>https only; plain http is let through for this machine alone.</summary>
    public static bool IsAllowedLink(string link) => Uri.TryCreate(link, UriKind.Absolute, out var uri) && WebAddress.IsSecureOrLocal(uri);

    public IEnumerator DlPic(string pictureLink)
    {
        if (!IsAllowedLink(pictureLink))
        {
            Log.Warning("picture link refused: not an https address");
            yield break;
        }
        var services = GameObject.World.Services;
        var storage = services.Storage;
        var cacheFile = CacheFileName(pictureLink);
        if (storage.Exists(cacheFile))
        {
            var cached = services.Background.Run(() => Decoded(storage.ReadAllBytes(cacheFile), encode: false));
            yield return cached;
            if (cached.Result.Picture is { } fromFile)
            {
                Show(fromFile, cacheFile);
                yield break;
            }
        }
        var request = services.Web.Get(pictureLink);
        yield return request;
        if (!request.Response!.Success)
        {
            Log.Warning("no picture at the link: " + request.Response.Error);
            yield break;
        }
        // Decoding and encoding a large picture takes long: the frames go on meanwhile.
        var decoding = services.Background.Run(() => Decoded(request.Response.Body, encode: true));
        yield return decoding;
        if (decoding.Result is not { Picture: { } picture, Png: { } png })
        {
            Log.Warning("no picture at the link: " + decoding.Result.Fault);
            yield break;
        }
        storage.WriteAllBytes(cacheFile, png);
        Show(picture, cacheFile);
    }

    /// <summary>
    /// The picture, checked before it is decoded: its bytes and the size its header declares must stay
    /// within what an offer picture needs, as a small file can declare a huge picture.
    /// </summary>
    public static DecodedPicture Decoded(byte[] bytes, bool encode)
    {
        if (bytes.Length == 0 || bytes.Length > MaxPictureBytes)
            return DecodedPicture.Failed($"{bytes.Length} bytes is not an offer picture");
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return DecodedPicture.Failed("not a picture");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width is <= 0 or > MaxPictureSide || height is <= 0 or > MaxPictureSide)
            return DecodedPicture.Failed($"a picture of {width} x {height} is larger than {MaxPictureSide} x {MaxPictureSide}");
        var picture = SKBitmap.Decode(codec);
        if (picture is null)
            return DecodedPicture.Failed("the picture does not decode");
        if (!encode)
            return new DecodedPicture(picture, null, "");
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return new DecodedPicture(picture, png.ToArray(), "");
    }

    private void Show(SKBitmap picture, string cacheFile)
    {
        if (img1 is null)
            return;
        var name = SpritePrefix + cacheFile;
        GameObject.World.Services.Art.Register(name, (canvas, width, height) =>
            canvas.DrawBitmap(picture, new SKRect(0, 0, width, height), SKSamplingOptions.Default), new Vector2(picture.Width, picture.Height));
        img1.Sprite = name;
        img1.GameObject.SetActive(true);
    }
}
