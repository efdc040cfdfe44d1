using System.Text;
using Tovak.Scenes;

namespace Tovak.Tests;

/// <summary>The game on an empty scene and a new account, with a hand on its files.</summary>
public abstract class SavedDataTest : IDisposable
{
    protected const string RunFile = "PlayerPrefs.zj";

    protected Play Game { get; } = Play.Stage(() => { });

    protected static UserDataManager User => UserDataManager.Instance;

    protected static PlayerGUIManager Hud => PlayerGUIManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts the HUD and a character on the scene, until it ends. A later character replaces the first.</summary>
    protected PlayerObject JoinRun(int character = UnitIds.Tovak)
    {
        if (!PlayerGUIManager.IsVaild())
        {
            HudScreen.Build(new HudActions { Quests = () => { } });
        }

        PlayerObject.Instance?.Object.Destroy();
        User.AddCharacter(User.CurrentCharacterID = character);
        var player = DataTable.Unit[character].UnitPrefab!.Spawn(new Vector3(0, 0, -1)).Require<PlayerObject>();
        player.Init(character);
        Game.Frames();
        return player;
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
