/*
 * Checks what drones do for the player: those owned by the account, those bought during a run and
 * those lent for a short time. The account callback sets up ownership and jewels as the run is
 * created, and the tests then compare the player's health, damage and speed before and after. The
 * last test measures the gathering drone by the damage a rock takes in each frame.
 */
using static Tovak.Tests.Menus;

namespace Tovak.Tests;

public sealed class DroneTests
{
    [Fact]
    public void WhatIsBoughtAtTheAntennaCountsAtOnceAndEachDroneOnlyOnce()
    {
        using var game = Play.NewRun(isBare: true, account: user =>
        {
            user.AddDrone(UnitIds.HealthDrone);
            user.AddDrone(UnitIds.PowerDrone);
            user.AddDrone(UnitIds.GatheringDrone);
            user.AddJewel(280, false);
        });
        var (player, window) = (game.Player, GUIManager.Instance.CharacterSkillUI);
        Assert.Equal((160, 160, 10), (player.UnitHP, player.UnitMaxHP, player.BuffAttackDamage));

        window.Show();
        game.Wait(0.4f);
        game.Click(window.slotList[0][0].skillPointButton.Position.XY);
        game.Wait(0.4f);
        game.Choose("LevelUp", "Close", "Drones", "Buy", "YES");
        game.Expect("150+10");
        game.Click(window.slotList[2][1].skillPointButton.Position.XY);
        game.Wait(0.4f);
        game.Choose("LevelUp", "Close");

        // The purchases use up all 280 jewels, and a time scale of 1 means the game runs again
        // once the windows are closed.
        Assert.Equal((0, 1), (User.UserJewel, Time.Scale));
        // The maximum rises by 100 on the same player object, without a restart, but current
        // health stays at 160.
        Assert.Equal((160, 260, 20), (player.UnitHP, player.UnitMaxHP, player.BuffAttackDamage));
        Assert.Equal(1.6f, player.UnitMoveSpeed, 0.001f);
        // Three drones came with the account and one was bought, so none may appear twice.
        Assert.Equal(4, Scene.FindAll<DroneObject>().Count);
    }

    [Fact]
    public void LentDronesWorkAtLevelTwoOutliveAContinueAndLeaveTheStatsAsTheyWere()
    {
        using var game = Play.NewRun(isBare: true);
        foreach (var droneID in new[] { UnitIds.PowerDrone, UnitIds.HealthDrone, UnitIds.SpeedDrone })
        {
            game.Player.AddBreakDrone(droneID, 3);
        }

        // Health is filled to the raised maximum, far above the plain 100. It survives the
        // continue only if the drones' bonus is back when health is restored.
        game.Player.UnitHP = 340;
        game.Restart();
        game.Continue();
        // The restart replaces the player, so it has to be fetched again.
        var player = game.Player;
        Assert.Equal((340, 340, 30), (player.UnitHP, player.UnitMaxHP, player.BuffAttackDamage));
        Assert.Equal(0.15f, player.BuffMoveSpeed, 0.0001f);

        game.Wait(4.2f);
        // When the lent drones leave, health is cut down to the lowered maximum.
        Assert.Equal((100, 100, 0, 0), (player.UnitHP, player.UnitMaxHP, player.BuffAttackDamage, player.BuffMoveSpeed));
        Assert.Empty(Scene.FindAll<DroneObject>());
    }

    [Fact]
    public void TheGatheringDroneWorksThePlayersNodeOnceASecondAndComesBack()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.AddDrone(UnitIds.GatheringDrone));
        game.Teleport(12, 0);
        game.Wait(2);
        var (drone, rock) = (Scene.FindAll<DroneObject>()[0], game.Grow(50201, 0.9f, 0));
        // Enough health for the rock to outlast all the blows.
        rock.UnitHP = rock.UnitMaxHP = 10000;

        // The player's blows take 10, the drone's 5.
        var blows = new List<int>();
        game.Press(Key.Space);
        // At 60 frames a second this is 270 frames.
        for (var frame = 0; frame < 4.5f * 60; frame++)
        {
            var before = rock.UnitHP;
            game.Frames();
            blows.Add(before - rock.UnitHP);
        }

        // A frame in which both strike costs 15, which also leaves 5 when divided by 10, so a
        // drone blow is counted even when it coincides with the player's.
        Assert.Equal(3, blows.Count(damage => damage % 10 == 5));
        game.Release(Key.Space);
        game.Wait(4);
        Assert.True(drone.Position.X < game.Player.Position.X);
    }
}
