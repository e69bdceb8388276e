using System.Collections;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Services;
using SkiaSharp;

namespace Quorvel.Game.Shell;

/// <summary>
/// The loaders for pictures and sounds kept in the data folder: a folder tree, or a packed file in our
/// content package format. Folder names may come from outside, so none may lead out of the data folder,
/// and every picture passes the same checks as a downloaded one.
/// </summary>
public sealed partial class DownloadSprite
{
    public const string PackedPictures = "texture";
    public const string PackedSounds = "audio";
    public const int MaxSoundBytes = 32 * 1024 * 1024;
    public const string MetaMark = ".meta";

    private static readonly WaitForSeconds AudioDelay = new(0.5f);

    // Links are not followed: one could lead out of the data folder.
    private static readonly EnumerationOptions InsideOnly = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    private static readonly EnumerationOptions FilesInsideOnly = new()
    {
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>Per subfolder (its path inside the loaded folder), the names of its pictures; a file that is no picture leaves its slot empty.</summary>
    public Dictionary<string, string?[]>? dicTexture;
    public Dictionary<string, AudioClip?[]>? dicAudio;
    public bool IsLoadSprite;
    public bool IsLoadAudio;
    public AudioClip[] arrayAudio = [];
    public string[] arrayTexture = [];

    public bool IsDownloaded(string directoryName) => InsideDataFolder(directoryName) is { } folder && Directory.Exists(folder);

    public IEnumerator LoadSprite(string directoryName)
    {
        IsLoadSprite = false;
        dicTexture = new Dictionary<string, string?[]>(StringComparer.Ordinal);
        yield return LoadFolders(directoryName, dicTexture, PictureReader());
        IsLoadSprite = true;
    }

    public IEnumerator LoadAudio(string directoryName)
    {
        yield return AudioDelay;
        IsLoadAudio = false;
        dicAudio = new Dictionary<string, AudioClip?[]>(StringComparer.Ordinal);
        yield return LoadFolders(directoryName, dicAudio, ReadSound);
        IsLoadAudio = true;
    }

    public IEnumerator IELoadAsset(string texturePath, string audioPath)
    {
        if (dicTexture is null)
            yield return LoadSprite(texturePath);
        if (dicAudio is null)
            yield return LoadAudio(audioPath);
    }

    public IEnumerator LoadSpritePlus(string directoryName)
    {
        IsLoadSprite = false;
        var load = ReadPacked(directoryName, PackedPictures, ".png", PictureReader());
        yield return load;
        arrayTexture = load.Result;
        IsLoadSprite = true;
    }

    public IEnumerator LoadAudioPlus(string directoryName)
    {
        IsLoadAudio = false;
        var load = ReadPacked(directoryName, PackedSounds, ".wav", ReadSound);
        yield return load;
        arrayAudio = load.Result;
        IsLoadAudio = true;
    }

    /// <summary>The folder's full path, or null (and a log line) when the name would lead out of the data folder.</summary>
    private string? InsideDataFolder(string directoryName)
    {
        try
        {
            return GameObject.World.Services.Storage.FullPath(directoryName);
        }
        catch (ArgumentException)
        {
            Log.Warning($"folder '{directoryName}' refused: it is not inside the data folder");
            return null;
        }
    }

    /// <summary>Every subfolder of the folder gets its files' slots, filled one file after another.</summary>
    private IEnumerator LoadFolders<T>(string directoryName, Dictionary<string, T?[]> into, Func<string, byte[], T?> read)
        where T : class
    {
        var root = InsideDataFolder(directoryName);
        if (root is null || !Directory.Exists(root))
        {
            Log.Warning($"no folder '{directoryName}' in the data folder");
            yield break;
        }
        var background = GameObject.World.Services.Background;
        foreach (var folder in Directory.EnumerateDirectories(root, "*", InsideOnly).ToArray())
        {
            var files = Directory.EnumerateFiles(folder, "*", FilesInsideOnly)
                .Where(f => !f.Contains(MetaMark, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();
            var slots = new T?[files.Length];
            into[Path.GetRelativePath(root, folder)] = slots;
            for (var i = 0; i < files.Length; i++)
            {
                var file = files[i];
                var job = background.Run(() => ReadFile(file, Path.GetRelativePath(root, file), read));
                yield return job;
                slots[i] = job.Result;
            }
        }
    }

    private static T? ReadFile<T>(string path, string name, Func<string, byte[], T?> read)
        where T : class
    {
        try
        {
            // Larger than any picture or sound the game uses: not read into memory at all.
            if (new FileInfo(path).Length > Math.Max(MaxPictureBytes, MaxSoundBytes))
            {
                Log.Warning($"'{name}' is too large to load");
                return null;
            }
            return read(name, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{name}' cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The packed file's checked entries of one kind, in their order, read off the frame; none when it cannot be opened.</summary>
    private BackgroundJob<T[]> ReadPacked<T>(string directoryName, string packName, string extension, Func<string, byte[], T?> read)
        where T : class
    {
        var path = InsideDataFolder(Path.Combine(directoryName, packName));
        return GameObject.World.Services.Background.Run(() => path is null ? [] : ReadPackedFile(path, directoryName, packName, extension, read));
    }

    private static T[] ReadPackedFile<T>(string path, string directoryName, string packName, string extension, Func<string, byte[], T?> read)
        where T : class
    {
        try
        {
            if (new FileInfo(path).Length > ContentPackageInstaller.MaxPackageBytes)
                throw new InvalidDataException("the file is larger than any package may be");
            using var stream = File.OpenRead(path);
            var files = ContentPackageVerifier.Read(stream, packName);
            return files.Where(f => f.Key.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
                .Select(f => read(directoryName + "/" + packName + "/" + f.Key, f.Value))
                .OfType<T>().ToArray();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"packed file '{packName}' in '{directoryName}' cannot be opened: {e.Message}");
            return [];
        }
    }

    /// <summary>Reads a picture, checked as a downloaded one is, and registers it under its name.</summary>
    private Func<string, byte[], string?> PictureReader()
    {
        var art = GameObject.World.Services.Art;
        return (name, bytes) => ReadPicture(art, name, bytes);
    }

    private static string? ReadPicture(ArtBook art, string name, byte[] bytes)
    {
        var decoded = Decoded(bytes, encode: false);
        if (decoded.Picture is not { } picture)
        {
            Log.Warning($"'{name}' is not a usable picture: {decoded.Fault}");
            return null;
        }
        var spriteName = SpritePrefix + name.Replace('\\', '/');
        art.Register(spriteName, (canvas, width, height) =>
            canvas.DrawBitmap(picture, new SKRect(0, 0, width, height), SKSamplingOptions.Default), new Vector2(picture.Width, picture.Height));
        return spriteName;
    }

    private static AudioClip? ReadSound(string name, byte[] bytes)
    {
        if (bytes.Length > MaxSoundBytes)
        {
            Log.Warning($"'{name}' is too large for a sound");
            return null;
        }
        try
        {
            return WavReader.Read(Path.GetFileNameWithoutExtension(name), bytes);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException)
        {
            Log.Warning($"'{name}' is not a usable sound: {e.Message}");
            return null;
        }
    }
}
