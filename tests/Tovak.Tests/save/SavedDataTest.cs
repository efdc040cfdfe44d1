using System.Text;

namespace Tovak.Tests;

/// <summary>The game on an empty scene and a new account, with a hand on its files.</summary>
public abstract class SavedDataTest : IDisposable
{
    protected const string RunFile = "PlayerPrefs.zj";

    protected Play Game { get; } = Play.Stage(() => { });

    protected static UserDataManager User => UserDataManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Game.DataFolder, name);

    protected string TextOf(string name) => Encoding.UTF8.GetString(SaveFolder.Current.Read(PathOf(name))!);

    /// <summary>Quits, puts a file in place, and starts again.</summary>
    protected void RestartWith(string name, byte[] content)
    {
        Game.App.Quit();
        File.WriteAllBytes(PathOf(name), content);
        Game.Crash();
    }

    protected void ReloadScene()
    {
        Scene.Load(Scene.Current.Name);
        Game.Frames();
    }
}
