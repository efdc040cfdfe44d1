/*
 * Checks the airplane of the island: where its wreck lies, what its repair costs, the sound of its
 * motor, the trip to the cliff and the escape that ends the run. The repair is either paid for in
 * the window or done directly by RepairAirplane. Fly does the latter, visits the plane and waits
 * for the cliff scene. From there the run goes back to the island, by the tunnel or the button, or
 * ends with YES.
 */
using Dunmere;
using static Tovak.Tests.Outings;

namespace Tovak.Tests;

public sealed class AirplaneTests
{
    private const string Motor = "tovak_sound_ingame_airplane_motor_";

    private static AirplaneManager Airplane => AirplaneManager.Instance;

    [Fact]
    public void The_wreck_lies_away_from_both_axes_and_the_shore()
    {
        using var game = Play.NewRun(isBare: true);
        // Init draws a new place each time, so a single draw inside the range would prove little.
        for (var i = 0; i < 100; i++)
        {
            Airplane.Init();
            Assert.InRange(MathF.Abs(Airplane.airplane.Position.X), 4.8f, 36);
            Assert.InRange(MathF.Abs(Airplane.airplane.Position.Y), 4.8f, 36);
        }
    }

    [Fact]
    public void The_repair_takes_ten_of_each_once_and_survives_a_crash()
    {
        using var game = Play.NewRun(isBare: true);
        var window = Scene.FindAll<AirplaneUI>(includeInactive: true).Single();
        var place = Airplane.airplane.Position;
        Rare = (25, 25, 9);
        game.Visit(Airplane.airplane);
        game.Click("Repair");
        game.Until("Not enough materials.");
        game.Click("OK");
        // A refused repair takes nothing. The oil slot follows the third count: 9 is under 10 and
        // dims it to 0.5, while further down 25 brings it back to 1 although the first count is
        // short.
        Assert.Equal(((25, 25, 9), 0.5f), (Rare, window.airplaneOilSlot.group.Alpha));

        Rare = (4, 25, 25);
        window.UpdateUI();
        game.Expect("4/10");
        Assert.Equal(1, window.airplaneOilSlot.group.Alpha);

        // The back key closes the box without its action, which leaves the window open.
        Rare = (25, 25, 25);
        game.Click("Repair");
        game.Until("The airplane is repaired!");
        game.Key(Key.Escape);
        // The plane is already repaired here, so this click must not charge again: 25 - 10 leaves
        // 15 of each.
        game.Click("Repair");
        game.Wait(1.2f);
        Assert.Equal((15, 15, 15), Rare);

        game.Crash();
        game.Continue();
        Assert.Equal((true, place), (Airplane.repairAirplane.Object.IsActive, Airplane.airplane.Position));
    }

    [Fact]
    public void The_motor_of_a_continued_run_obeys_the_sound_switch()
    {
        using var game = Play.NewRun(isBare: true);
        Airplane.RepairAirplane();
        Airplane.Save();
        SoundManager.SetSoundOnOff(false);
        // The switch is off before the reload, so the repaired plane has to come up silent.
        game.Resume();
        Assert.False(Airplane.sound.IsPlaying);

        var settings = Scene.FindAll<SettingUI>(includeInactive: true).Single();
        settings.OnEffectButton(true);
        Assert.True(Airplane.sound.IsPlaying);
        settings.OnEffectButton(false);
        Assert.False(Airplane.sound.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cliff_shows_a_buffed_player_with_pets_leaves_no_trace_and_leads_back_into_the_run(bool isByTunnel)
    {
        using var game = Play.NewRun(isBare: true, account: user => user.AddDrone(30002));
        Array.ForEach([11001, 11002, 11007, 11101], id => game.Player.AddPet(id, ""));
        game.Player.AddBreakDrone(30001, 0);
        // Noted before the flight, because the island has a new wreck elsewhere on the return, and
        // the player comes out within 1 unit of the old place.
        var (camp, place) = (Play.Camp(), Airplane.airplane.Position);
        Fly(game);
        Assert.Equal(1, Progress(QuestType.Airplane_fixed));
        Assert.Equal((4, 2), (PlayerObject.Current.GetPetArray().Length, Scene.FindAll<DroneObject>().Count));

        var stored = StoredRun(game);
        game.Hold(Key.A, 2);
        game.Hold(Key.Space, 0.5f);
        game.Wait(8);
        // The walk, the jump and the wait on the cliff must leave the stored text exactly as it
        // was.
        Assert.Equal(stored, StoredRun(game));

        if (isByTunnel)
        {
            PlayerObject.Current.MovePosition(Scene.FindAll<AirplaneGateObject>().Single().Position - Vector3.UnitX * 0.6f);
            game.Hold(Key.D, 1);
        }
        else
        {
            game.Click("Back to the island");
        }

        game.UntilLoaded(SceneNames.Game);
        Assert.Equal(camp, Play.Camp());
        Assert.Equal((4, false), (game.Player.GetPetArray().Length, Airplane.isRepairAirplane));
        Assert.NotEqual(place, Airplane.airplane.Position);
        Assert.InRange(Vector3.Distance(place, game.Player.Position), 0, 1);
    }

    [Fact]
    public void The_first_yes_is_final_and_pays_ten_gems_a_day()
    {
        using var game = Play.NewRun(isBare: true);
        User.Days = 7;
        Fly(game);
        game.Click("Prompt");
        game.Click("NO");
        Assert.Equal((1f, true), (Time.Scale, User.IsContinue));

        game.Click("Prompt");
        game.Wait(0.5f);
        // Keeps the centres as found once, YES before NO, so the later rounds click the same spots
        // even when the buttons have gone.
        var buttons = UiQuery.Clickables().Where(seen => seen.Text is "YES" or "NO").OrderBy(seen => seen.Text == "NO").ToList();
        for (var i = 0; i < 3; i++)
        {
            buttons.ForEach(button => game.Click(button.Centre));
            game.Key(Key.Escape);
            game.Wait(0.4f);
        }

        game.Until("You escaped!");
        game.UntilLoaded(SceneNames.Select);
        // The 100 gems of the start and 10 for each of 7 days make 170; a YES that counted twice
        // would show here.
        Assert.Equal((170, 1, false, 1f), (User.UserJewel, User.Days, User.IsContinue, Time.Scale));
        string[] startUp = ["try_1", "try_2", "try_3", "on"];
        Assert.Equal(
            [.. startUp, .. startUp],
            game.Audio.Played.Select(clip => clip.Name.Replace(Motor, "")).Where(startUp.Contains));

        game.Choose("Take off");
        game.UntilLoaded(SceneNames.Game);
        Assert.Equal((1, false), (User.Days, Airplane.isRepairAirplane));
    }

    /// <summary>The prompt is double-clicked.</summary>
    private static void Fly(Play game)
    {
        Airplane.RepairAirplane();
        game.Visit(Airplane.airplane);
        Airplane.OnClickFlying();
        game.UntilLoaded(SceneNames.Airplane);
    }

    private static string StoredRun(Play game)
    {
        // Relies on the run being written when the focus is lost, so the focus is dropped and
        // given back before the file is read.
        game.SetFocus(false);
        game.Frames();
        game.SetFocus(true);
        game.Frames();
        return File.ReadAllText(PlayerPrefs.PathOf(""));
    }
}
