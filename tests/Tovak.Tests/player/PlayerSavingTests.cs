/*
 * Checks what survives when a run is stored and continued: the player's place, health, equipment,
 * buffs and pets. Continue, inherited from PlayerStage, brings the player back from the record, so
 * the asserts after it read the restored one. A transient player and a dead one must both leave
 * the record untouched by a later Save.
 */
namespace Tovak.Tests;

public sealed class PlayerSavingTests : PlayerStage
{
    [Fact]
    public void APlayerSavedWhileGatheringContinuesWithHisPlaceHealthAndEquipment()
    {
        Player.Damage(30, null);
        var (weapon, hat, kit) = (Give(50008), Give(60002), Give(ItemIds.BasicToolkit));
        Player.EquipWeapon(weapon, false);
        Player.EquipHat(hat, false);
        Player.EquipToolkit(kit, false);
        Player.MovePosition(new Vector3(3, 4, 0));
        Player.CraftEnergy = 7;
        // The tree stands half a unit away, so gathering has begun when the player is stored. The
        // record must hold the equipped club and not the tool in his hand.
        Target(Tree, 3.5f, 4);
        Player.PlayAI(true);
        game.Wait(0.1f);

        Continue();
        Assert.Equal((new Vector3(3, 4, -1), 70, 7), (Player.Position, Player.UnitHP, Player.CraftEnergy));
        Assert.Equal((weapon.Guid, hat.Guid, kit.Guid), (Equip.GetWeaponData?.Guid, Equip.GetHatData?.Guid, Equip.GetToolkitData?.Guid));
    }

    [Fact]
    public void PetsAreListedAsTheyComeFollowAndAreContinuedOnlyWhileAlive()
    {
        Player.Save();
        var (pet, fallen) = (Player.AddPet(UnitIds.Owl, ""), Player.AddPet(UnitIds.Owl, ""));
        // Save ran before the pets came, so adding them must have updated the stored list by
        // itself.
        Assert.Contains(fallen.PetGUID, Player.Load("petDic.petGUIDArray"));

        pet.Position = new Vector3(-6, 0, -1);
        game.Hold(Key.D, 3);
        Assert.InRange(Player.Position.X - pet.Position.X, 0.5f, 1.1f);

        fallen.Die(null);
        Continue();
        Assert.Equal(pet.PetGUID, Assert.Single(Player.GetPetArray()).PetGUID);
    }

    [Fact]
    public void ATransientPlayerHasHisBuffsAndPetsButLeavesTheRunAsItWas()
    {
        var guid = Player.AddPet(UnitIds.Owl, "").PetGUID;
        // The steak's buff shows as a move speed of 1.6 after continuing.
        Eat(ItemIds.Steak);
        Continue(isTransient: true);
        // Reads the stored values and not the live ones, so walking and saving would show up as a
        // difference.
        string[] Record() => [Player.Load("position.x"), Player.Load("hungryEnergy"), Player.Load("playerBuffDic.Keys"), User.GetSaveObject(guid, "position.x")];
        var before = Record();
        Assert.Equal((1.6f, 1), (Player.UnitMoveSpeed, Player.GetPetCount()));

        game.Hold(Key.D, 21);
        Player.Save();
        Assert.Equal(before, Record());
    }

    [Fact]
    public void DeathEndsTheRunAndNothingStoresThePlayerAgain()
    {
        User.IsContinue = true;
        Eat(ItemIds.Steak);
        Player.Save();
        // The damage equals full health and kills. The held key no longer moves him, and the Save
        // that follows must not bring his record back.
        Player.Damage(100, null);
        game.Hold(Key.D, 2);
        Player.Save();

        Assert.Equal((true, 0f), (Player.Exists(), Player.Position.X));
        Assert.False(User.IsSaveObject(Player.SaveID));
        game.Crash();
        Assert.False(User.IsContinue);
    }
}
