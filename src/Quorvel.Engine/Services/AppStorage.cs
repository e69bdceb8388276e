namespace Quorvel.Engine.Services;

/// <summary>
/// The application's private files, rooted at its data folder. Paths are relative to the folder
/// (a leading slash is allowed) and may not leave it.
/// </summary>
public sealed class AppStorage
{
    public AppStorage(string dataFolder)
    {
        // "data//" and "data" are one folder; paths inside it are checked against this form.
        DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        Directory.CreateDirectory(DataFolder);
    }

    public string DataFolder { get; }

    /// <summary>The data folder from QUORVEL_DATA, else the user's data directory.</summary>
    public static string DefaultDataFolder()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable("QUORVEL_DATA");
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
            return fromEnvironment;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Quorvel");
    }

    /// <summary>
    /// Why <paramref name="folder"/> cannot hold the game's data, or null when it can: it is made if missing
    /// and must take a new file. A folder as a person gives it may be relative, end in separators or be a link.
    /// </summary>
    public static string? FolderProblem(string folder)
    {
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{folder}' is not a folder: {e.Message}";
        }
        if (File.Exists(full))
            return $"the data folder '{full}' is a file";
        try
        {
            Directory.CreateDirectory(full);
            var probe = Path.Combine(full, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder '{full}' cannot be written: {e.Message}";
        }
    }

    public string FullPath(string relativePath)
    {
        var full = Path.GetFullPath(Path.Combine(DataFolder, relativePath.TrimStart('/', '\\')));
        if (!full.StartsWith(DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && full != DataFolder)
            throw new ArgumentException($"Path '{relativePath}' leaves the data folder", nameof(relativePath));
        return full;
    }

    public bool Exists(string path) => File.Exists(FullPath(path));

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(FullPath(path));

    public string ReadAllText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>A settings or list file as text; one larger than <paramref name="maxBytes"/> is damaged and never read into memory.</summary>
    public string ReadAllText(string path, long maxBytes)
    {
        var full = FullPath(path);
        var length = new FileInfo(full).Length;
        if (length > maxBytes)
            throw new InvalidDataException($"{Path.GetFileName(full)} holds {length} bytes, more than such a file ever does");
        return File.ReadAllText(full);
    }

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => AtomicFile.WriteAllBytes(FullPath(path), bytes);

    public void WriteAllText(string path, string text) => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public void AppendAllText(string path, string text)
    {
        var full = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.AppendAllText(full, text);
    }

    public void Delete(string path)
    {
        var full = FullPath(path);
        if (File.Exists(full))
            File.Delete(full);
    }
}
