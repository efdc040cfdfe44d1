/*
 * Pins down the static game tables: row counts and order, lookups by id, range and class, links
 * between tables, translations, and the formulas for prices and drops. Most tests read DataTable
 * directly; those for rolls and foods first open a stage with Play.Stage. Many expected values are
 * literal, so a deliberate change to a row or its position has to be repeated here.
 */
namespace Tovak.Tests;

public class DataTableTests
{
    [Fact]
    public void TablesHoldAllTheirRowsInListedOrder()
    {
        Assert.True(DataTable.IsInit);
        Assert.Equal(
            (59, 56, 45, 110, 24, 62, 18),
            (DataTable.Unit.GetCount(), DataTable.Craft.GetCount(), DataTable.Mat.GetCount(), DataTable.Item.GetCount(),
                DataTable.Picking.GetCount(), DataTable.Making.GetCount(), DataTable.Skill.GetCount()));
        // The order is that of the listing, not of the numbers: 20009 comes before 20008.
        Assert.Equal(
            [20001, 20002, 20003, 20009, 20008, 20006, 20004, 20005, 20010, 20012, 20013, 20011, 20007],
            DataTable.Unit.GetIDs(20000, 20999));
        Assert.Equal([20002, 20003, 20006], DataTable.Craft.GetIDList(20002, 20007));
        // Equal bounds give that one row, and reversed bounds give an empty list, not an error.
        Assert.Equal([20002], DataTable.Craft.GetIDList(20002, 20002));
        Assert.Empty(DataTable.Craft.GetIDList(20007, 20002));
        // A repeated id is refused when the table is built, so two rows can't silently share one.
        Assert.Throws<ArgumentException>(() => new SkillDataTable([new() { UniqueID = 1 }, new() { UniqueID = 1 }]));
    }

    [Fact]
    public void TypedLookupsGoByTheClassOfTheRow()
    {
        // A typed lookup gives null both for an id without a row, such as 1002, and for a row of
        // another class, such as 70001, which is equipment but no toolkit.
        Assert.Null(DataTable.Item.GetData(1002));
        Assert.Null(DataTable.Item.GetUseItemData(2001));
        Assert.Null(DataTable.Item.GetToolkitData(70001));
        Assert.NotNull(DataTable.Item.GetEquipmentData(70001));
        // ItemType and class are separate: this row says Plant, yet the plant lookup does not find
        // it.
        Assert.Equal(ItemType.Plant, DataTable.Item[1016].ItemType);
        Assert.Null(DataTable.Item.GetPlantData(1016));
        Assert.Null(DataTable.Unit.GetPetData(10001));
        Assert.Equal([10002, 10001, 30004, 30006, 10201, 10202], DataTable.Unit.GetCharaterData(10002)!.GetCharacterSkill());
        Assert.Equal([50005], DataTable.Unit.GetSkillUnitData(30005)!.GetCharacterSkill());
    }

    [Fact]
    public void RowsHoldTheirWorkedValues()
    {
        Assert.Equal((0, 2000f), (DataTable.Unit[50003].UnitScore, DataTable.Unit[21001].UnitAttackDamage));
        Assert.Equal(
            (10102, 10202),
            (DataTable.Unit.GetCharaterData(10001)!.GetLimitSkillID(), DataTable.Unit.GetCharaterData(10002)!.GetLimitSkillID()));
        Assert.All(DataTable.Unit.Rows.Concat(DataTable.Craft.Rows), row => Assert.Equal(1.5f, row.UnitTraceRange));

        // A door is priced by its fence.
        Assert.Null(DataTable.Mat.GetData(11003) ?? DataTable.Mat.GetData(11001) ?? DataTable.Mat.GetData(200001));
        // Fence 10003 has a price row while door 11003 has none, so a door's price must be looked
        // up through CraftIds.GetCostID.
        Assert.NotNull(DataTable.Mat.GetData(10003));
        Assert.Null(DataTable.Mat[20001].UnlockInfo);
        Assert.Equal(new MatInfo(20003, 1), DataTable.Mat[20102].RepairInfo);
        Assert.Equal([new MatInfo(20003, 20)], DataTable.Mat[20102].UpgradeInfo);
        Assert.Equal([(20006, 5), (30007, 5), (10006, 5)], DataTable.Mat[100013].CraftInfo.Select(mat => (mat.MatID, mat.Count)));
        Assert.Equal("흑단나무 울타리", DataTable.Craft[11006].UnitNameKey);

        Assert.All(new[] { 8, 1001, 30001, 2001, 50001 }, id => Assert.Equal(999, DataTable.Item[id].ItemMaxCount));
        Assert.All(new[] { 1002, 1007, 1009, 1023, 30002, 10101, 10102, 10103 }, id => Assert.Null(DataTable.Item.GetData(id)));
        var eggs = new[] { 2001, 2002, 2003 }.Select(egg => DataTable.Item[egg].ItemType);
        Assert.Equal([ItemType.Cloth, ItemType.Wood, ItemType.Stone], eggs);
        Assert.Equal((1f, 1f), (DataTable.Item.GetToolkitData(90004)!.ToolAddDamage, DataTable.Item.GetToolkitData(90002)!.ToolAddDamage));
        // The second half of the pair is true for a weapon that is long or no gun, so it demands
        // that each gun in this id range is long. Long weapons have range 3 and the rest 0.
        Assert.All(
            DataTable.Item.Rows.OfType<WeaponData>().Where(weapon => weapon.UniqueID is >= 50001 and <= 50027),
            weapon => Assert.Equal((weapon.IsLong ? 3 : 0, weapon.IsLong || !weapon.IsGun), (weapon.AttackRange, true)));

        // A recipe without materials holds an empty array, not null, so its Length can be read.
        Assert.Equal((0, true), (DataTable.Making[1014].MatInfo.Length, DataTable.Making.GetEggData(1019) == null));
        // The upper bound 10502 is in the result, so both ends of the range count, and gaps
        // between ids are skipped.
        Assert.Equal(
            [10101, 10102, 10201, 10202, 10301, 10302, 10401, 10402, 10501, 10502], DataTable.Skill.GetIDList(10101, 10502));
        Assert.Equal([50001, 50002, 50003, 50004], DataTable.Skill.GetIDList(50001, 50005));
    }

    [Fact]
    public void EveryIdThatARowNamesHasARow()
    {
        // Gathers the item ids that other rows refer to. A recipe's own id is included because it
        // has to be an item as well.
        int[] items =
        [
            .. DataTable.Mat.Rows.SelectMany(cost => cost.CraftInfo.Concat(cost.UpgradeInfo).Append(cost.RepairInfo))
                .Select(mat => mat.MatID),
            .. DataTable.Making.Rows.SelectMany(recipe => recipe.MatInfo.Select(mat => mat.MatID).Append(recipe.UniqueID)),
            .. DataTable.Picking.Rows.SelectMany(table => table.DropInfo).Select(drop => drop.DropItemID),
            .. DataTable.Unit.Rows.OfType<EnemyUnitData>().SelectMany(enemy => enemy.DropInfo).Select(drop => drop.DropItemID),
            .. DataTable.Item.Rows.OfType<ToolkitData>().SelectMany(kit => kit.ToolkitID),
        ];
        Assert.All(items, id => Assert.NotNull(DataTable.Item.GetData(id)));
        // Stricter than a plain lookup: the id must belong to a row of the pet class.
        Assert.All(
            DataTable.Making.Rows.OfType<EggData>().SelectMany(egg => egg.EggRatioArray),
            pet => Assert.NotNull(DataTable.Unit.GetPetData(pet.UniqueID)));
        // The price is sought by cost id, or the doors would be listed too. A new structure
        // without a price fails here.
        Assert.Equal(
            [200001, 200002],
            DataTable.Craft.Rows.Select(row => row.UniqueID).Where(id => DataTable.Mat.GetData(CraftIds.GetCostID(id)) == null));
    }

    [Fact]
    public void EveryTextOfARowIsTranslated()
    {
        string[] keys =
        [
            .. DataTable.Unit.Rows.Concat(DataTable.Craft.Rows)
                .SelectMany(row => new[] { row.UnitNameKey, row.UnitDescriptionKey, row.UnitSpecialtyKey }),
            .. DataTable.Unit.Rows.OfType<CharacterData>().Select(row => row.LimitUnlockText),
            .. DataTable.Item.Rows.Select(row => row.ItemNameKey),
            .. DataTable.Item.Rows.OfType<UseItemData>().SelectMany(row => new[] { row.ItemDescriptionKey, row.ItemInfoDescriptionKey }),
            .. DataTable.Skill.Rows.SelectMany(row => new[] { row.SkillNameKey, row.SkillDescriptionKey, row.SkillInfoDescriptionKey }),
        ];
        // An empty key means no text and is skipped. Any other key needs a non-empty text in each
        // value of eLanguageType, so a new language is covered as soon as it is added to the enum.
        Assert.DoesNotContain(keys, key =>
            key != "" && Enum.GetValues<eLanguageType>().Any(language => LocalizingDataManager.Table.Find(key, language) is null or ""));
    }

    [Fact]
    public void SkillPricesGrowAndRoundHalvesToEven()
    {
        var (attack, backpack) = (DataTable.Skill[10001], DataTable.Skill[30006]);
        // The price is 40 × 1.25 to the power of the level, rounded once at the end. Level 2 is
        // 62.5 and becomes 62, the even neighbour. Level 8 is 238.4 and becomes 238, whereas
        // growing the rounded 191 would give 239.
        Assert.Equal([40, 50, 62, 78, 98, 122, 153, 191, 238, 298, 373], Enumerable.Range(0, 11).Select(attack.GetSkillPrice));
        Assert.Equal(25849, attack.GetSkillPrice(29));
        // The backpack grows by 1.8 a level: 40, 72, then 129.6, which becomes 130.
        Assert.Equal([40, 72, 130, 233, 420, 756, 1360, 2449, 4408, 7934], Enumerable.Range(0, 10).Select(backpack.GetSkillPrice));
    }

    /// <summary>
    /// The numbers fit 1 + growth × (day - 1) with halves rounded to even. At 0.05, day 11 gives
    /// 1.5 and so 2, day 31 gives 2.5 and also 2, and day 51 gives 3.5 and so 4.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1, 1)]
    [InlineData(0.2f, 6, 2)]
    [InlineData(0.05f, 11, 2)]
    [InlineData(0.05f, 31, 2)]
    [InlineData(0.05f, 51, 4)]
    public void TheLargestDropGrowsWithTheDays(float growth, int day, int largest) =>
        Assert.Equal(largest, new DropInfo(1, 100, 1, 1, growth).GetEndCount(day));

    [Fact]
    public void RollsKeepToTheirChancesAndAmounts()
    {
        using var game = Play.Stage(() => { });
        // Amounts depend on the day, so it is fixed before rolling; on day 6 a twig drop can be 1
        // or 2.
        UserDataManager.Instance.Days = 6;

        // Roll is lazy, so without ToList each later check would roll afresh and see other drops.
        var twigs = Roll(DataTable.Picking[50101].GetDropItems).Where(drop => drop.MatID == 30001).ToList();
        Assert.InRange(twigs.Count, 3300, 3500);
        Assert.Equal([1, 2], twigs.Select(drop => drop.Count).Distinct().Order());

        var gems = Roll(DataTable.Picking[50301].GetDropItems).Select(drop => drop.Count).ToList();
        // Exactly 2000 entries from 2000 rolls fit one drop a roll, and both limits, 40 and 60,
        // have to turn up.
        Assert.Equal((2000, 40, 60), (gems.Count, gems.Min(), gems.Max()));
        // Only one roll is made, so this drop has to be certain in its amount as well as its
        // chance.
        Assert.Contains(new MatInfo(8, 25), DataTable.Unit.GetEnemyUnitData(20011)!.GetDropItems());

        var pets = Enumerable.Range(0, 25500).CountBy(_ => DataTable.Making.GetEggData(2001)!.GetPetID()).ToDictionary();
        // The bands lie round 20000 and 500 of 25500 draws, about 78 and 2 percent, and are wide
        // enough that chance alone rarely leaves them.
        Assert.InRange(pets[11006], 19700, 20300);
        Assert.InRange(pets[11007], 420, 580);

        static IEnumerable<MatInfo> Roll(Func<List<MatInfo>> roll) => Enumerable.Range(0, 2000).SelectMany(_ => roll());
    }

    [Fact]
    public void FoodsCarryTheirBuffsAndShowTheirValues()
    {
        using var game = Play.Stage(() => { });
        // IsType demands this exact class, not a derived one, and returns the item already cast.
        var chocolate = Assert.IsType<CFoodSkillItem>(DataTable.Item.GetUseItemData(1011)!.UseItem);
        Assert.Equal(
            [("CHungrySkill", 0f, 60f), ("CAttackSpeedSkill", 0.4f, 60f)],
            chocolate.FoodSkill.Select(buff => (buff.SkillName, buff.SkillValue, buff.Duration)));
        // The finished text has the numbers filled in and one line for each effect.
        Assert.Equal("Hunger +40\nAttack +10", DataTable.Item.GetUseItemData(1018)!.ItemDescription);
        Assert.Equal("Hunger +{n}", DataTable.Item.GetUseItemData(1019)!.ItemDescription);
        Assert.Equal(20, DataTable.Item.GetUseItemData(1003)!.GetItemValueDescription(0));
    }
}
