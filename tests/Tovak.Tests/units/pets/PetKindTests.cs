/*
 * Checks three kinds of pet by what they leave behind: poison on an enemy, damage on a tree and a
 * rock, and stacks in a carrier's box. Each test adds its pet, lets time pass or fills the box,
 * and then compares hit points or stacks with exact numbers.
 */
namespace Tovak.Tests;

public sealed class PetKindTests : PlayerStage
{
    [Fact]
    public void ASnakePoisonsWhatItBites()
    {
        var (snake, enemy) = (Player.AddPet(Snake, ""), Target(Enemy, 2));
        game.Until(() => enemy.UnitHP < TargetHP, 3);
        // With the snake gone after its first bite, only the poison goes on: one bite plus three
        // doses of 666, which make 1998.
        Player.RemovePet(snake.PetGUID);
        game.Wait(4);
        Assert.Equal(TargetHP - snake.UnitAttackDamage - 3 * 666, enemy.UnitHP);
    }

    [Fact]
    public void AGathererWorksOnlyWhileItsOwnerGathers()
    {
        var (pet, near, far) = (Player.AddPet(Gatherer, ""), Target(Tree, 0.5f), Target(Rock, -1.5f));
        pet.Position = new Vector3(-0.8f, 0, -1);
        game.Wait(2);
        Assert.Equal((new Vector2(-0.8f, 0), TargetHP), (pet.Position.XY, far.UnitHP));

        Player.PlayAI(true);
        game.Wait(3);
        Player.PlayAI(false);
        var left = far.UnitHP;
        game.Wait(2);
        Assert.True(left < TargetHP && near.UnitHP < TargetHP);
        Assert.Equal(left, far.UnitHP);
    }

    [Fact]
    public void ACarriersBoxStacksSortsAndIsContinued()
    {
        var pet = (InventoryPetObject)Player.AddPet(Carrier, "");
        var limit = DataTable.Item[ItemIds.Twig].ItemMaxCount;
        pet.AddBox(ItemIds.Twig, limit - 4);
        pet.AddBox(ItemIds.Twig, 10);
        pet.AddBox(ItemIds.Pebble, limit + 50);
        Array.ForEach([ItemIds.Leaf, ItemIds.Fiber, ItemIds.Fur], id => pet.AddBox(id, 2));
        // Six stacks fill the box, so all 7 iron come back. The leaf stack holds 2, takes limit -
        // 2 of the limit + 3 and returns 5.
        Assert.Equal((7, 5), (pet.AddBox(ItemIds.Iron, 7), pet.AddBox(ItemIds.Leaf, limit + 3)));

        var (fiber, fur) = (pet.GetBoxList()[4].Guid, pet.GetBoxList()[5].Guid);
        // Asking for 3 of 2 fibers takes none, so the next call leaves 1.
        pet.DeleteBox(0, 3, fiber);
        pet.DeleteBox(0, 1, fiber);
        pet.DeleteBox(0, 2, fur);
        pet.SortBox();
        Continue();
        pet = (InventoryPetObject)Player.GetPetArray()[0];
        Assert.Equal(
            [(ItemIds.Leaf, limit), (ItemIds.Fiber, 1), (ItemIds.Pebble, limit + 50), (ItemIds.Twig, limit), (ItemIds.Twig, 6)],
            pet.GetBoxList().Select(stack => (stack.UniqueID, stack.Count)));
        Assert.Equal((true, false, false), (pet.IsHasBox(0, 1, fiber), pet.IsHasBox(0, 2, fiber), pet.IsHasBox(0, 1, fur)));
    }
}
