/*
 * Sets up the scene when OnStart calls Init, which creates the player's character and then either
 * restores the stored run or builds a new one, as User.IsContinue decides. The character comes
 * first because both branches reach it through PlayerObject, which throws while playerObject is
 * null. A new run raises IsContinue only as its last step, so that the Save which follows in Init
 * can store it. If the character cannot be created, Init loads the title scene instead.
 */
namespace Tovak;

// The set-up of the game scene, for a new run or for the stored one.
public sealed partial class GameManager
{
    private const int PickupsInAdvance = 10;

    public void Init()
    {
        var characterID = User.IsContinue ? User.RunCharacterID : User.CurrentCharacterID;
        if (!TrySpawnCharacter(characterID))
        {
            // With the flag down LiveSaveID is null, so the run's own Save calls store nothing
            // while the title scene loads.
            User.IsContinue = false;
            LoadSceneManager.Instance.LoadScene(SceneNames.Title);
            return;
        }

        LimitCamera();
        SoundManager.IsMuted = true;
        try
        {
            MaterialObject.RegistPool(PickupsInAdvance);
            if (User.IsContinue)
            {
                ContinueRun();
            }
            else
            {
                StartNewRun();
            }
        }
        finally
        {
            // Runs even when the set-up throws, so that the sound does not stay muted.
            LoadingManager.IsLoadComplete = true;
            SoundManager.IsMuted = false;
        }

        MinimapManager.Instance?.Init();
        Save();
        Gui.SetDays(User.Days);
        PlayBackgroundSound();
        PlayerGUIManager.Instance.SetHP(PlayerObject.UnitHP, PlayerObject.UnitMaxHP);
        // The handler is static and captures nothing, so it looks up the current managers at each
        // call and does not keep this GameManager alive.
        LocalizingDataManager.Instance.ChangeLocalizingEvent(static () =>
        {
            Gui.SetDays(User.Days);
            PlayerGUIManager.Instance.UpdateMission();
        });
    }

    /// <summary>Creates the player's character, in its evolved form if <paramref name="_isLimit"/>.</summary>
    /// <exception cref="ArgumentException">There is no such character.</exception>
    public PlayerObject SpawnCharacter(int _characterID, Vector3 _spawnPos, bool _isLimit)
    {
        var row = DataTable.Unit.GetCharaterData(_characterID);
        // A missing row and a row without the wanted prefab both end up as null here, and so throw
        // the same exception.
        var template = (_isLimit ? row?.CharacterLimitPrefab : row?.UnitPrefab)
            ?? throw new ArgumentException($"There is no character {_characterID}.");
        var player = template.Spawn(_spawnPos).Require<PlayerObject>();
        playerObject = player;
        player.Init(_characterID);
        CraftManager.Instance.Init(player, player.Object, false);
        CamManager.Instance?.SetTarget(player.Object);
        // Enemies that are already out turn to the new player; during Init the list is still
        // empty.
        enemyList.ForEach(enemy => enemy.PlayAI(player));
        return player;
    }

    /// <summary>The view may pass the map's edge by the width of the shore, so that the player sees what stops him.</summary>
    private static void LimitCamera()
    {
        var (camera, map) = (CamManager.Instance, MapManager.Instance);
        camera?.SetScreen(true);
        camera?.SetScreenX(map.MapWidthSizeMax + Shore.Width, map.MapWidthSizeMin - Shore.Width, false);
        camera?.SetScreenY(map.MapHeightSizeMax + Shore.Width, map.MapHeightSizeMin - Shore.Width, false);
    }

    /// <summary>
    /// Turns a character that is not owned, has no row or fails during its own set-up into false,
    /// so that Init can leave for the title.
    /// </summary>
    private bool TrySpawnCharacter(int _characterID)
    {
        try
        {
            var character = User.GetCharacter(_characterID) ?? throw new ArgumentException($"Character {_characterID} is not owned.");
            SpawnCharacter(_characterID, SpawnPos, character.IsLimit);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"에러!! {error}"); // untranslated
            // SpawnCharacter sets the field before its later steps, so a throw there would leave a
            // half-made player behind. Null makes Save return early.
            playerObject = null;
            return false;
        }
    }

    private void ContinueRun()
    {
        // The player's record is found by this id, so it must be put back before Load.
        PlayerObject.SaveID = Load("playerObject.SaveID");
        PlayerObject.Load();
        Load();
        CraftManager.Instance.Load();
        craftMaker.Load();
        if (!AirplaneManager.Instance.Load())
        {
            AirplaneManager.Instance.Init();
        }

        // A run whose world was lost goes on in a new one.
        if (!MapManager.Instance.Load())
        {
            MapManager.Instance.Init(SaveToDisk);
        }

        PlayerObject.CreateDrone(true);
        ResumeClock();
    }

    private void StartNewRun()
    {
        if (isTest)
        {
            TutorialManager.Instance?.StartTutorial(TutorialKeys.GameStart);
            GetUpPlayer();
        }
        else
        {
            // The player lies still in the Die pose until StandPlayerUp, which looks for that very
            // pose and releases the joystick.
            Joystick.IsStop = true;
            PlayerObject.UnitAnim?.Play(UnitAnimState.Die);
        }

        if (!User.IsTutorial)
        {
            PrepareTutorial();
        }

        AirplaneManager.Instance.Init();
        craftMaker.Init(PlayerObject);
        User.ClearPicking();
        InitSpawner();

        // The run goes to the disk when its world stands, at the end of this frame: any earlier, it could not be continued.
        MapManager.Instance.Init(SaveToDisk);
        StartClock();
        PlayerObject.CreateDrone(false);
        DropStarterItems();
        foreach (var petID in User.GetPetList())
        {
            PlayerObject.AddPet(petID, "");
        }

        // A throw in any step above skips this, so a half-built run is not marked as one to
        // continue.
        User.IsContinue = true;
    }

    private void PrepareTutorial()
    {
        PlayerObject.IsTutorialHungry = true;
        tutorialPicking.SetActive(true);
        foreach (var node in tutorialPickingObj)
        {
            node.Init(node.GetPickingID());
        }
    }

    private void DropStarterItems()
    {
        Drop(true, (ItemIds.CarrotMuffin, 2));
        Drop(User.IsBuySurvivalKit3, (ItemIds.MeatPie, 5));
        Drop(User.IsBuySurvivalKit2, (ItemIds.Pistol, 2), (ItemIds.Helmet, 2), (ItemIds.SturdyToolkit, 2));
        Drop(User.IsBuySurvivalKit1, (ItemIds.Steak, 5));

        // Makes one DropItem call per entry, with its count: kit 2 gives three calls of 2 items
        // each. An entry list that is not due becomes an empty span.
        void Drop(bool _isDue, params ReadOnlySpan<MatInfo> _items)
        {
            foreach (var item in _isDue ? _items : [])
            {
                TovakHelper.DropItem(item.MatID, PlayerObject.Position, false, item.Count, true, false);
            }
        }
    }
}
