namespace Tovak.Engine;

/// <summary>
/// The application's data folder. Files are written whole and in the background, by one writer that lives as long as the application.
/// No operation throws: a failure is logged, and the file stays as it was.
/// </summary>
public sealed class SaveFolder : AppSystem
{
    private readonly BackgroundWriter writer;
    private readonly HashSet<string> copiedAside = [];

    public SaveFolder()
    {
        var options = App.Current.Options;
        Root = options.DataFolder;
        writer = new BackgroundWriter(failure => options.Log(LogLevel.Warning, failure));
    }

    /// <summary>The focus is lost or the game is quitting, and every component has had its turn: the last chance to save.</summary>
    public event Action? Leaving;

    /// <summary>At the end of each frame, and after <see cref="Leaving"/>: stores hand in the changes that they have gathered.</summary>
    public event Action? Gathering;

    public static SaveFolder Current => App.Current.System<SaveFolder>();

    public string Root { get; }

    /// <summary>Replaces a file. <paramref name="content"/> runs on the writer's thread, so it may hold nothing that changes.</summary>
    public void Write(string path, Func<byte[]> content, string? failureText = null) =>
        writer.Enqueue(path, () => WholeFile.Write(path, content()), failureText ?? $"Could not write {path}");

    /// <summary>Returns once everything handed in so far is on the disk.</summary>
    public void Drain() => writer.Drain();

    public bool Exists(string path)
    {
        Drain();
        return File.Exists(path);
    }

    /// <summary>A file's content, waiting writes included; null when it is missing or cannot be opened.</summary>
    public byte[]? Read(string path)
    {
        byte[]? content = null;
        if (Exists(path) && !Try($"read {path}", () => content = File.ReadAllBytes(path)))
        {
            // It cannot be copied either, and the next save would replace what may be a sound file.
            Try($"set aside {path}", () => File.Move(path, DamagedCopyOf(path), overwrite: true));
        }

        return content;
    }

    /// <summary>Logs that part of a file was skipped, and keeps a copy of the file before a save replaces it.</summary>
    public void ReportDamage(string path, string what)
    {
        Log.Warning($"Skipped damaged data in {path}: {what}");

        // Only once: by a later report the file may have been saved again, without what was skipped.
        if (File.Exists(path) && copiedAside.Add(path))
        {
            Try($"copy {path}", () => File.Copy(path, DamagedCopyOf(path), overwrite: true));
        }
    }

    /// <summary>Copies a file, when there is one, over another.</summary>
    public void Copy(string from, string to)
    {
        if (Read(from) is { } content)
        {
            Write(to, () => content);
        }
    }

    public void CreateFolder(string path) => Try($"create {path}", () => Directory.CreateDirectory(path));

    /// <summary>Deletes a file, or a folder with all it holds. Waiting writes go first, so that none brings it back.</summary>
    public void Delete(string path)
    {
        if (Exists(path))
        {
            Try($"delete {path}", () => File.Delete(path));
        }
        else if (Directory.Exists(path))
        {
            Try($"delete {path}", () => Directory.Delete(path, recursive: true));
        }
    }

    protected internal override void EndFrame() => Gathering?.Invoke();

    protected internal override void Flush()
    {
        Log.Guard(() => Leaving?.Invoke());
        Gathering?.Invoke();
        Drain();
    }

    protected internal override void Close() => Drain();

    private static string DamagedCopyOf(string path) => path + ".damaged";

    private static bool Try(string task, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {task} ({error.Message})");
            return false;
        }
    }
}
