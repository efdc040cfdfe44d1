/*
 * Steps an App by hand for tests: a frame lasts 1/60 s, data goes to a fresh temporary folder, and
 * logged errors collect in Errors. A test that expects an error must take it out of that list
 * before Dispose asserts that it is empty.
 */
namespace Tovak.Engine.Tests;

/// <summary>A bare application on a temporary folder. It fails its test on an error that was logged and not taken.</summary>
public sealed class TestApp : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tovak-");

    public TestApp(AppContent? content = null)
    {
        App = new App(content ?? new AppContent { Scenes = [new("Empty", () => { })] }, new AppOptions
        {
            DataFolder = folder.FullName,
            Seed = 1,
            Log = (level, line) =>
            {
                if (level == LogLevel.Error)
                {
                    Errors.Add(line);
                }
            },
        });
    }

    public App App { get; }

    public List<string> Errors { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.Frame(1 / 60f);
        }
    }

    public void Run(float seconds) => Frames(Maths.Round(seconds * 60));

    public void Dispose()
    {
        // The app closes before the check, so an error logged while it closes still counts.
        App.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(Errors);
    }
}
