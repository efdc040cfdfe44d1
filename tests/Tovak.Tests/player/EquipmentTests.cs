/*
 * Checks weapons, hats and toolkits in use: the harm they do, how they wear, what happens when
 * they break and how gathering borrows the hand. The helpers inherited from PlayerStage give items
 * to the player and place targets with TargetHP health near him. Fights start by themselves once
 * an enemy is in reach, while gathering has to be switched on with PlayAI, which swaps the weapon
 * for a tool until it is switched off.
 */
namespace Tovak.Tests;

public sealed class EquipmentTests : PlayerStage
{
    private const int Branch = 50001;
    private const int Club = 50008;
    private const int Bow = 50010;
    private const int StrawHat = 60002;

    /// <summary>
    /// Rows without durability are left out, since the test expects a wear of one.
    /// </summary>
    public static TheoryData<int> EveryWeapon =>
        [.. DataTable.Item.Rows.OfType<WeaponData>().Where(row => row.Durability > 0).Select(row => row.UniqueID)];

    [Theory]
    [MemberData(nameof(EveryWeapon))]
    public void EveryWeaponHurtsAnEnemyInItsReachAndWearsByOne(int id)
    {
        var weapon = Give(id);
        Player.EquipWeapon(weapon, true);
        var enemy = Target(Enemy, DataTable.Item.GetWeaponData(id)!.IsLong ? 1.5f : 0.5f, 0.1f);

        // Stops at the first hit, so the loss must equal one blow and the wear one point.
        game.Until(() => enemy.UnitHP < TargetHP, 2);
        Assert.Equal(Player.UnitAttackDamage, TargetHP - enemy.UnitHP);
        Assert.Equal(1, Durability(weapon).Max - Durability(weapon).Current);
    }

    [Theory]
    [InlineData(Branch, 50025)]
    [InlineData(Bow, null)]
    public void ABrokenMeleeWeaponIsReplacedByTheHighestIDAndABrokenRangedOneIsNot(int id, int? next)
    {
        var weapon = Give(id);
        Give(50025);
        // The club comes last but has the lower ID, so 50025 taking over shows that the ID decides
        // and not the order of arrival.
        Give(Club);
        Player.EquipWeapon(weapon, false);
        // With one point left the next use breaks the weapon.
        Durability(weapon).Current = 1;
        Target(Enemy, 0.5f);

        game.Until(() => TimesPlayed("equip_broken") == 1);
        Assert.Equal(next, Equip.GetWeaponData?.UniqueID);
        Assert.Null(User.GetItem(weapon.Guid));
    }

    [Fact]
    public void ARangedWeaponFiresOnlyWhileStanding()
    {
        Player.EquipWeapon(Give(50016), false);
        var enemy = Target(Enemy, 1, 1);
        // The enemy stays unhurt through a whole second of walking, then has to be hit within 0.2
        // seconds of stopping.
        game.Hold(Key.D, 1);
        Assert.Equal(TargetHP, enemy.UnitHP);
        game.Until(() => enemy.UnitHP < TargetHP, 0.2f);
    }

    [Fact]
    public void AHatTakesWholeHitsUntilItBreaks()
    {
        var hat = Give(StrawHat);
        Player.EquipHat(hat, false);
        Player.Damage(10, null);
        Assert.Equal(10, Durability(hat).Current);

        // Only 10 points are left, yet the hat swallows the whole 50 and breaks; nothing spills
        // over to the player. The next 50 finds no hat and takes health from 100 to 50.
        Player.Damage(50, null);
        Assert.Equal((100, null), (Player.UnitHP, Equip.GetHatData));
        Player.Damage(50, null);
        Assert.Equal(50, Player.UnitHP);
    }

    [Fact]
    public void GatheringWalksToEachNodeWithItsToolAndWearsOnlyTheKit()
    {
        var (weapon, kit) = (Give(Club), Give(ItemIds.AdvancedToolkit));
        Player.EquipWeapon(weapon, false);
        Player.EquipToolkit(kit, false);
        var (tree, rock) = (Target(Tree, 1.2f), Target(Rock, 0, 1.5f));
        // Without PlayAI the tree is left alone, even with a kit equipped.
        game.Wait(1);
        Assert.Equal(TargetHP, tree.UnitHP);

        Player.PlayAI(true);
        game.Until(() => tree.UnitHP < TargetHP);
        Assert.Equal(80103, Equip.HeldItem?.UniqueID);
        // Felling the tree sends the player on to the rock, and the tool in his hand changes with
        // the target.
        tree.Die(null);
        game.Until(() => rock.UnitHP < TargetHP);
        Assert.Equal(80203, Equip.HeldItem?.UniqueID);

        Player.PlayAI(false);
        // Stopping puts the same weapon back with its own range. Its durability is untouched,
        // because the gathering was charged to the kit.
        Assert.Equal((weapon, 0.1f), (Equip.HeldItem, Player.UnitAttackRange));
        Assert.Equal((1f, 298f), (Durability(weapon).Amount, Durability(kit).Current));
    }

    [Fact]
    public void AWeaponDroppedWhileGatheringDoesNotComeBack()
    {
        var weapon = Give(Club);
        Player.EquipWeapon(weapon, false);
        Target(Tree, 0.5f);
        Player.PlayAI(true);
        game.Wait(0.1f);

        // The weapon is removed while a tool is in the hand. Stopping must not restore it, nor
        // leave its attack damage behind.
        User.DeleteInventory(Club, 1, weapon.Guid);
        Player.PlayAI(false);
        Assert.Equal((null, 0f), (Equip.HeldItem, Player.WeaponAttackDamage));
    }
}
