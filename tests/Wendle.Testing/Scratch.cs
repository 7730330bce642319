namespace Wendle.Testing;

/// <summary>Temporary folders that are removed when the test run ends.</summary>
public static class Scratch
{
    private static readonly DirectoryInfo Root = CreateRoot();

    public static string NewFolder() => Root.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    private static DirectoryInfo CreateRoot()
    {
        var root = Directory.CreateTempSubdirectory("wendle-tests-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => root.Delete(recursive: true);
        return root;
    }
}
