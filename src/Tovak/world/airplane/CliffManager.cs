/*
 * Stages the cliff scene: OnStart sets time running, shows the day, spawns a transient copy of the
 * current character, and sets up camera and sound. OnBackGameScene stops the airplane's sound and
 * returns to the game.
 */
namespace Tovak;

/// <summary>Sets up the cliff that the airplane flies to. The run is only shown here: nothing in this scene writes to it.</summary>
public sealed class CliffManager : Component
{
    public required SceneObject spawnTrans;
    public required Label daysText;
    public required AudioSource sound;

    private static UserDataManager User => UserDataManager.Instance;

    public PlayerObject SpawnCharacter(int _characterID, Vector3 _spawnPos)
    {
        var player = DataTable.Unit[_characterID].UnitPrefab!.Spawn(_spawnPos).Require<PlayerObject>();
        player.IsTransient = true;
        player.Init(_characterID);
        // The stored id is lent to the copy only for Load, so that it finds the run's record, and
        // is taken away again right after.
        player.SaveID = User.GetSaveObject(nameof(GameManager), "playerObject.SaveID");
        player.Load();
        player.SaveID = "";
        // Comes after Load, so the spawn point wins over any position that the record brings back.
        player.MovePosition(_spawnPos);
        CraftManager.Instance.Init(player, player.Object, false);
        CamManager.Instance?.SetTarget(player.Object);
        player.CreateDrone(true);
        return player;
    }

    public void OnBackGameScene()
    {
        StopAirplaneSound();
        LoadingManager.Instance.LoadScene(SceneNames.Game, false);
    }

    public void StopAirplaneSound() => sound.Stop();

    protected override void OnStart()
    {
        Time.Scale = 1;
        MaterialObject.RegistPool(0);
        daysText.Text = $"{User.Days}";
        SpawnCharacter(User.CurrentCharacterID, spawnTrans.Position);
        CamManager.Instance?.SetScreen(true);
        CamManager.Instance?.SetScreenX(3.862f, -5.175f, false);
        CamManager.Instance?.SetScreenY(999, -999, false);
        SoundManager.AddSound(sound);
        SoundManager.PlayLoopEffect("tovak_sound_bg_day_birds", 1);
    }
}
