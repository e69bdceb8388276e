using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;

namespace Quorvel.Game.State;

/// <summary>
/// The save service: record → JSON → ASCII → AES → file, and back. It holds nothing between calls.
/// A write never touches the file until its new contents are safely on disk, and keeps the previous
/// file as a backup; a read that fails falls back to that backup, and an unreadable file is set aside
/// rather than left to be written over.
/// </summary>
public sealed class JsonSerializable : IDataService
{
    /// <summary>Far above any real save file; a larger one is damaged and is not read into memory.</summary>
    public const long MaxFileBytes = 4 * 1024 * 1024;

    private const int BlockBytes = 16;

    private readonly SaveCipherSettings _cipher;
    private readonly AppStorage? _storage;
    private readonly GameAnalytics? _analytics;

    public JsonSerializable()
        : this(null)
    {
    }

    public JsonSerializable(SaveCipherSettings? cipher, AppStorage? storage = null, GameAnalytics? analytics = null)
    {
        _cipher = cipher ?? SaveCipherSettings.FromEnvironment();
        _storage = storage;
        _analytics = analytics;
    }

    /// <summary>Always true: the argument of the two operations changes nothing.</summary>
    public readonly bool encryptedStatus = true;

    public string KEY => _cipher.Key;
    public string IV => _cipher.IV;

    private AppStorage Storage => _storage ?? World.Current.Services.Storage;
    private GameAnalytics Analytics => _analytics ?? World.Current.Services.Analytics;

    /// <summary>
    /// Readies the save path (record contracts, the JSON reader and writer, the cipher) on a worker thread
    /// with a new player's records, so that the map's first loads at start-up find it compiled.
    /// </summary>
    public static void WarmUpInBackground(BackgroundWork background) => background.Run(() =>
    {
        try
        {
            var cipher = SaveCipherSettings.FromEnvironment();
            RoundTrip(cipher, SaveDefaults.Main());
            RoundTrip(cipher, SaveDefaults.Breakfast());
            RoundTrip(cipher, SaveDefaults.Pizza());
            RoundTrip(cipher, SaveDefaults.Ramen());
            RoundTrip(cipher, SaveDefaults.Seafood());
            RoundTrip(cipher, SaveDefaults.HabibiHouse());
        }
        catch (Exception e)
        {
            Log.Warning($"The save path could not be readied ahead: {e.Message}");
        }
        return true;
    });

    private static void RoundTrip<T>(SaveCipherSettings cipher, T record)
    {
        using var aes = cipher.CreateCipher();
        var plain = aes.DecryptCbc(aes.EncryptCbc(SaveJson.ToAsciiBytes(record), aes.IV), aes.IV);
        SaveJson.Deserialize<T>(Encoding.ASCII.GetString(plain));
    }

    public bool SaveData<T>(string myPath, T data, bool encrypted) => PrepareSave(myPath, data).Finish();

    public PendingSave PrepareSave<T>(string myPath, T data)
    {
        var path = Storage.FullPath(myPath);
        try
        {
            if (!File.Exists(path))
                Log.Info("write for the first time");
            return new PendingSave(path, EncryptData(data), ReportSaveFailure);
        }
        catch (Exception e)
        {
            return new PendingSave(path, e, ReportSaveFailure);
        }
    }

    public T LoadData<T>(string myPath, bool encrypted)
    {
        var path = Storage.FullPath(myPath);
        if (!File.Exists(path))
        {
            Log.Error("could not find the file");
            Analytics.Error(ErrorSeverity.Error, "Could not find the data file ");
        }
        var digest = SaveDigest.Read(path);
        try
        {
            return DecryptData<T>(path, digest, isBackup: false);
        }
        catch (Exception e)
        {
            Log.Error("could not read due to: " + e.Message + e.StackTrace);
            Analytics.Error(ErrorSeverity.Error, "Data Loading Error: " + WithoutFolder(e.Message));
            if (TryLoadBackup<T>(path, digest, out var restored))
                return restored;
            if (e is ChangedSaveException && TryLoadChanged<T>(path, out var changed))
                return changed;
            if (File.Exists(path))
                SetAside(path);
            throw;
        }
    }

    private byte[] EncryptData<T>(T data)
    {
        using var aes = _cipher.CreateCipher();
        return aes.EncryptCbc(SaveJson.ToAsciiBytes(data), aes.IV);
    }

    private void ReportSaveFailure(string path, Exception e)
    {
        Log.Error("failed save due to :" + e.Message + e.StackTrace);
        Analytics.Error(ErrorSeverity.Error, "Data Saving Error: " + WithoutFolder(e.Message));
        SaveFileWriter.DiscardTemp(path);
    }

    private T DecryptData<T>(string path, SaveDigest digest, bool isBackup)
    {
        var length = new FileInfo(path).Length;
        if (length == 0)
            throw new InvalidDataException("The save file is empty");
        if (length % BlockBytes != 0)
            throw new InvalidDataException($"The save file's length {length} is not a whole number of cipher blocks");
        if (length > MaxFileBytes)
            throw new InvalidDataException($"The save file's length {length} is beyond any save");
        var bytes = File.ReadAllBytes(path);
        if (!digest.Matches(bytes, isBackup))
            throw new ChangedSaveException(Path.GetFileName(path));
        using var aes = _cipher.CreateCipher();
        var plain = aes.DecryptCbc(bytes, aes.IV);
        using var reader = new StreamReader(new MemoryStream(plain), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        // A part or key the key table requires is missing: the reader refuses the record, as a torn file.
        var record = SaveJson.Deserialize<T>(reader.ReadToEnd());
        if (record is ISaveRecord saved)
            saved.KeepInRange(new LoadedRange(Path.GetFileName(path)));
        return record;
    }

    private bool TryLoadBackup<T>(string path, SaveDigest digest, out T restored)
    {
        restored = default!;
        var backup = path + SaveFiles.BackupSuffix;
        if (!File.Exists(backup))
            return false;
        try
        {
            restored = DecryptData<T>(backup, digest, isBackup: true);
        }
        catch (Exception e)
        {
            Log.Error($"The backup of {Path.GetFileName(path)} could not be read either: {e.Message}");
            return false;
        }
        // The unreadable file must not become the backup at the next save.
        if (File.Exists(path))
            SetAside(path);
        Log.Warning($"{Path.GetFileName(path)} was restored from its backup");
        return true;
    }

    /// <summary>Nothing better is left: a changed file that still reads beats a new player's defaults.</summary>
    private bool TryLoadChanged<T>(string path, out T record)
    {
        record = default!;
        try
        {
            record = DecryptData<T>(path, SaveDigest.None, isBackup: false);
        }
        catch (Exception e)
        {
            Log.Error($"{Path.GetFileName(path)} changed after it was saved and does not read: {e.Message}");
            return false;
        }
        Log.Warning($"{Path.GetFileName(path)} is used although it changed after it was saved");
        return true;
    }

    private static void SetAside(string path)
    {
        var stamp = World.HasCurrent ? World.Current.Services.Clock.Now : DateTime.Now;
        var aside = $"{path}.{stamp:yyyyMMdd-HHmmss}{SaveFiles.SetAsideSuffix}";
        for (var n = 1; File.Exists(aside); n++)
            aside = $"{path}.{stamp:yyyyMMdd-HHmmss}-{n}{SaveFiles.SetAsideSuffix}";
        try
        {
            File.Move(path, aside);
            Log.Error($"{Path.GetFileName(path)} could not be read; it was kept as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be read nor set aside: {e.Message}");
        }
    }

    /// <summary>Analytics get the file's name, not the player's folders.</summary>
    private string WithoutFolder(string message) =>
        message.Replace(Storage.DataFolder + Path.DirectorySeparatorChar, "").Replace(Storage.DataFolder, "");
}
