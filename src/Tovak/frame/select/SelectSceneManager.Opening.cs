/*
 * Plays the crash that leads into a run, then loads the game scene. ShowOpening swaps the select
 * panel for the opening and flies the airplane in; its arrival starts Crash, which breaks the
 * parts off one by one, calls Dive and ends in StartGame. SetSkip can reach StartGame sooner, from
 * a second click. Both ways meet in isStart, which lets the load begin once and mutes the effects
 * of parts still waiting to break off.
 */
namespace Tovak;

// How every run begins: the airplane flies in, falls to pieces and goes down.
public sealed partial class SelectSceneManager
{
    /// <summary>
    /// Key of the delayed call that spawns the pilot's voice, so that StartGame can cancel it.
    /// </summary>
    private const string Opening = "Opening";
    private const string Motor = "tovak_sound_ingame_airplane_motor_ing";
    private const string Rattle = "tovak_sound_ingame_airplane_shake_still";
    private const string Snap = "tovak_sound_ingame_airplane_shake_off";
    private const int ShakesPerSecond = 100;

    /// <summary>All that is seen before the opening.</summary>
    public required SceneObject selectPanel;

    /// <summary>The opening, under a cover that takes every click.</summary>
    public required SceneObject skipPanel;

    /// <summary>Says that another click skips it.</summary>
    public required SceneObject skip;
    public required SceneObject airplane;
    public required SceneObject airplaneBody;
    public required SceneObject airplaneWing;
    public required SceneObject airplanePropeller;
    public required SceneObject airplaneFrontWheel;
    public required SceneObject airplaneBackWheel;
    public required SceneObject airplaneOilCover;
    public required SceneObject airplaneCover;
    public required SceneObject airplaneBreakOilCover;
    public required SceneObject propellerSmoke;
    public required SceneObject airplaneCoverSmoke;
    public required SceneObject airplaneOil;
    public required SpriteRenderer characterRenderer;

    /// <summary>Each character as a pilot: calm and scared, then the same two in the evolved look.</summary>
    public required IReadOnlyDictionary<int, Sprite?[]> characterHungryImageDic;

    /// <summary>The jolt that the body takes when a part leaves it.</summary>
    public required Curve animCurve;

    private bool isReadySkip;
    /// <summary>
    /// Set by the first StartGame and not reset. BreakOff reads it too, since its delayed calls
    /// carry no key to cancel them by.
    /// </summary>
    private bool isStart;

    /// <summary>The character itself, out of sight, which lends the pilot its voice.</summary>
    private PlayerObject? playerObj;

    /// <summary>
    /// Needs a chosen character, because the pilot's picture and voice are looked up by its ID.
    /// </summary>
    public void ShowOpening()
    {
        SoundManager.SetBGMVolume(0.5f);
        selectPanel.SetActive(false);
        skipPanel.SetActive(true);
        BackButtonManager.Instance.Clear();
        // The back key stays off until the game scene's load callback turns it on again.
        BackButtonManager.Instance.IsBack = false;

        // The airplane's place in the scene is the goal of the flight: it is set 10 units along X
        // first, then takes 6 seconds to return.
        var startPos = airplane.Position;
        airplane.Position += Vector3.UnitX * 10;
        ShowPilot(false);
        airplaneBody.MoveLocalYTo(0.2f, 1).Ease(Curve.InOutSine).Yoyo();
        SoundManager.PlayLoopEffect(Motor);
        SoundManager.SetFadeLoopSound(Motor, true, 2);
        // Four seconds in, the flight still has two to go, so the voice exists before Crash first
        // needs it, half a second after arrival.
        MyHelper.Instance.WaitCallEvent(Object, Opening, 4, () =>
        {
            playerObj = DataTable.Unit[User.CurrentCharacterID].UnitPrefab!.Spawn(new Vector3(1000, 0, 0)).Require<PlayerObject>();
            SoundManager.Play(playerObj.EatSound);
        });
        airplane.MoveTo(startPos, 6).Then(() => StartRoutine(Crash()));
    }

    /// <summary>The first click offers to skip the opening, the next one does.</summary>
    public void SetSkip()
    {
        // StartGame ignores repeated calls, so a third click during the fade changes nothing.
        if (isReadySkip)
        {
            StartGame();
        }

        isReadySkip = true;
        skip.SetActive(true);
    }

    public void StartGame()
    {
        if (isStart)
        {
            return;
        }

        isStart = true;
        // Ends whatever stage the opening has reached: the pending voice, the flight or the
        // running Crash.
        MyHelper.Instance.StopCoroutine(Object, Opening);
        airplane.KillTweens();
        StopAllRoutines();
        LoadingManager.Instance.Fade(0.5f, () =>
        {
            // The engine loop is stopped in the fade's callback, not at the click.
            SoundManager.StopLoopEffect();
            LoadingManager.Instance.LoadScene(SceneNames.Game, true, () => BackButtonManager.Instance.IsBack = true, OnRunShown);
        });
    }

    private static void OnRunShown()
    {
        TutorialManager.Instance?.StartTutorial(TutorialKeys.GameStart);
        GameManager.Instance?.GetUpPlayer();
    }

    /// <summary>
    /// The index adds 2 for the evolved look and 1 for fear, so an evolved, scared pilot takes
    /// picture 3.
    /// </summary>
    private void ShowPilot(bool _isScared) => characterRenderer.Sprite =
        characterHungryImageDic[User.CurrentCharacterID][(User.GetCharacter()!.IsLimit ? 2 : 0) + (_isScared ? 1 : 0)];

    private void Cry() => SoundManager.Play(playerObj?.DamageSound[0]);

    /// <summary>
    /// Parts start to rattle at 0, 0.5, 0.7, 1, 1.52 and 2.22 seconds, and each leaves one second
    /// later. The wing therefore goes at 3.22, just as Dive begins, and StartGame follows at 5.22.
    /// </summary>
    private IEnumerator<Wait> Crash()
    {
        SoundManager.Play(Rattle);
        BreakOff(airplanePropeller, () =>
        {
            propellerSmoke.SetActive(true);
            SoundManager.Play(Snap);
        });
        yield return 0.5f;

        ShowPilot(true);
        Cry();
        BreakOff(airplaneFrontWheel);
        yield return 0.2f;

        BreakOff(airplaneBackWheel);
        yield return 0.3f;

        BreakOff(airplaneOilCover, () =>
        {
            airplaneOil.SetActive(true);
            airplaneBreakOilCover.SetActive(true);
        });
        // Timed together with the whole cover, whose break event switches this broken one on as it
        // flies off.
        BreakOff(airplaneBreakOilCover);
        SoundManager.Play(Rattle);
        yield return 0.52f;

        BreakOff(airplaneCover, () => airplaneCoverSmoke.SetActive(true));
        yield return 0.7f;

        BreakOff(airplaneWing, () => SoundManager.Play(Snap));
        yield return 1;

        Dive();
        yield return 2;

        StartGame();
    }

    private void Dive()
    {
        MyHelper.Instance.WaitCallEvent(0.5f, () =>
        {
            SoundManager.SetFadeLoopSound(Motor, false, 1);
            SoundManager.Play("tovak_sound_ingame_airplane_motor_off");
        });
        Cry();
        airplane.RotateTo(50, 3);
        airplaneBody.Shake(0.03f, 4, ShakesPerSecond);
        // The step is in the airplane's own axes, 2 left and 1 down per second, so the path bends
        // as the nose turns. It is set to last 5 seconds, past the StartGame that comes after 2,
        // to keep the airplane moving during the fade.
        MyHelper.Instance.WaitCallEvent(5, null, _ => airplane.Position = airplane.ToWorld(new Vector2(-2, -1) * Time.Delta).WithZ(0));
    }

    /// <summary>A part rattles for a second, then tumbles away astern.</summary>
    private void BreakOff(SceneObject _part, Action? _breakEvent = null)
    {
        _part.Shake(0.1f, 2, ShakesPerSecond);
        MyHelper.Instance.WaitCallEvent(1, () =>
        {
            // Cuts the two-second shake off halfway, before the part gets its new tweens.
            _part.KillTweens();
            // Without a parent the part no longer follows the airplane's movements.
            _part.SetParent(null);
            _part.JumpTo(_part.Position + new Vector3(10, 1, 0), 0.5f, 1.5f);
            // A steady 1000 degrees per second.
            _part.RotateTo(-36000, 36).Relative().Ease(Curve.Linear);
            // After a skip the part still falls, but sets off no more smoke or sound.
            if (!isStart)
            {
                _breakEvent?.Invoke();
            }

            airplaneBody.RotateTo(3, 0.15f).Ease(animCurve);
            airplane.MoveLocalYTo(-0.1f, 0.2f).Relative();
        });
    }
}
