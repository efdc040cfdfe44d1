namespace Tovak.Desktop;

/// <summary>The folder that the saves live in.</summary>
public static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vostrel",
        "Tovak");

    /// <summary>Makes sure that the folder can be written, and keeps other copies of the game out of it.</summary>
    /// <exception cref="RefusalException">It cannot be written, or another copy has it.</exception>
    public static FolderLock Claim(string folder)
    {
        try
        {
            var claim = FolderLock.TryTake(folder);

            // A lock file left from before opens even in a folder that takes no new file, and no lock opens on a read-only disk.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return claim ?? throw new RefusalException($"Tovak is already running on the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new RefusalException($"The data folder {folder} cannot be written to.");
        }
    }
}
