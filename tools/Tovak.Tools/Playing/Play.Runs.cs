using Tovak.Scenes;

namespace Tovak.Tools;

// The short way into a run, past the title, the select screen and the tutorial.
public sealed partial class Play
{
    private bool isBare;

    /// <summary>The run's player.</summary>
    public PlayerObject Player => GameManager.Current.PlayerObject;

    /// <summary>A new account, past the tutorial, in a running game scene: the world stands and the player is on his feet.</summary>
    /// <param name="isBare">The world has no resources, so that nothing is in a test's way, and it is built faster.</param>
    /// <param name="account">Changes the account before the scene is built: its character, its bundles, its tutorial flag.</param>
    public static Play NewRun(
        int seed = 1, bool isBare = false, bool isDev = false, Action<UserDataManager>? account = null, string? dataFolder = null)
    {
        var isFirstStart = true;
        var game = new Play(new PlayOptions
        {
            Seed = seed,
            IsDev = isDev,
            DataFolder = dataFolder,
            Scene = SceneNames.Game,
            Content = Game.Content with { Services = Services },
        });
        game.isBare = isBare;
        try
        {
            game.Continue();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }

        void Services()
        {
            Game.Content.Services();
            if (isFirstStart)
            {
                isFirstStart = false;
                UserDataManager.Instance.IsTutorial = UserDataManager.Instance.IsUpdateReawrd = true;
                UserDataManager.Instance.CurrentCharacterID = UnitIds.Tovak;
                account?.Invoke(UserDataManager.Instance);
            }
        }
    }

    /// <summary>After <see cref="Restart"/> or <see cref="Crash"/> in a <see cref="NewRun"/>: takes the stored run up again.</summary>
    public void Continue()
    {
        GameManager.Current.isTest = false;
        if (isBare)
        {
            MapManager.Instance.pickingCount = 0;
        }

        Frames();
        GameManager.Current.StandPlayerUp();
        Frames(2);
    }

    /// <summary>Puts the player somewhere, and lets the world gather round him.</summary>
    public void Teleport(float x, float y)
    {
        Player.MovePosition(new Vector3(x, y, -1));
        Frames(3);
    }

    /// <summary>Grows a resource or an animal, on a spawn point of its own, at an offset from the player.</summary>
    public PickingObject Grow(int nodeId, float right, float up)
    {
        var (map, place) = (MapManager.Instance, Player.Position + new Vector3(right, up, 0));
        var cell = map.GetAreaIndexByPos(MapManager.AreaCount, place);
        var index = UserDataManager.Instance.GetPickingIndexes(cell).DefaultIfEmpty(-1).Max() + 1;
        var point = map.AddSpawnPoint(cell, index, map.spawnPickingDic[nodeId], place.XY);
        point.Save(true);
        Until(() => point.CurrentObj != null, 1);
        return point.CurrentObj!;
    }
}
