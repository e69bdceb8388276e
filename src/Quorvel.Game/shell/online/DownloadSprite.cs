using System.Collections;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using SkiaSharp;

namespace Quorvel.Game.Shell;

/// <summary>
/// Shows a picture from an address kept in the preferences, cached as a PNG in the data folder. The cache
/// name is a hash of the address, so the address can never choose where the file goes.
/// </summary>
public sealed class DownloadSprite : Behaviour
{
    public const string LinkKey = "pictureLink";
    public const string SpritePrefix = "remote.picture.";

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
    public static bool IsAllowedLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public IEnumerator DlPic(string pictureLink)
    {
        if (!IsAllowedLink(pictureLink))
        {
            Log.Warning("picture link refused: not an https address");
            yield break;
        }
        var storage = GameObject.World.Services.Storage;
        var cacheFile = CacheFileName(pictureLink);
        if (storage.Exists(cacheFile) && Decode(storage.ReadAllBytes(cacheFile)) is { } cached)
        {
            Show(cached, cacheFile);
            yield break;
        }
        var request = GameObject.World.Services.Web.Get(pictureLink);
        yield return request;
        if (!request.Response!.Success || Decode(request.Response.Body) is not { } picture)
        {
            Log.Warning("no picture at the link: " + request.Response.Error);
            yield break;
        }
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
            storage.WriteAllBytes(cacheFile, png.AsSpan());
        Show(picture, cacheFile);
    }

    private static SKBitmap? Decode(byte[] bytes) => bytes.Length == 0 ? null : SKBitmap.Decode(bytes);

    private void Show(SKBitmap picture, string cacheFile)
    {
        if (img1 is null)
            return;
        var name = SpritePrefix + cacheFile;
        GameObject.World.Services.Art.Register(name, (canvas, width, height) =>
            canvas.DrawBitmap(picture, new SKRect(0, 0, width, height)), new Vector2(picture.Width, picture.Height));
        img1.Sprite = name;
        img1.GameObject.SetActive(true);
    }
}
