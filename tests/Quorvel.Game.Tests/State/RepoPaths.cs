namespace Quorvel.Game.Tests.State;

/// <summary>Finds the checkout the tests were built from, for tests that read or rewrite source files.</summary>
public static class RepoPaths
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Quorvel.slnx")))
                    return dir.FullName;
            }
            throw new DirectoryNotFoundException("Quorvel.slnx not found above the test output");
        }
    }

    public static string State => Path.Combine(Root, "src", "Quorvel.Game", "state");
}
