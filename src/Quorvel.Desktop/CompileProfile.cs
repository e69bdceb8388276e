using System.Runtime;

namespace Quorvel.Desktop;

/// <summary>
/// The methods a launch had to compile, recorded in the data folder as it ends: the next launch compiles them on worker
/// threads ahead of the main thread, which then finds most of the splash's and the map's code ready.
/// </summary>
public static class CompileProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        ProfileOptimization.StartProfile(FileName);
    }
}
