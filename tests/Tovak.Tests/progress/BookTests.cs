/*
 * Opens the in-game book and checks what its enemy, pet and resource pages reveal before and after
 * the player has met the creature. The tests change the run directly, by a kill, a hatching or a
 * felled rock, then choose entries by their visible text. Figures reads the three values of a
 * creature's page and Open finds the one window of a type. Opening the book stops game time, and
 * closing it must start time again.
 */
namespace Tovak.Tests;

public sealed class BookTests : IDisposable
{
    private readonly Play game = Play.NewRun(isBare: true);

    private static UserDataManager User => UserDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEnemyIsKnownFromItsFirstDeathAndGrowsWithTheDays()
    {
        game.Choose("Book");
        var book = Open<EnemyBookUI>();
        Assert.Equal(("--", "--", "Short"), Figures(book));
        Assert.Equal((13, 0f), (book.bookScroll.Content.Object.Children.Count, Time.Scale));
        // The page has a fixed number of drop slots, so the enemy with the longest drop list has
        // to fit into them.
        Assert.True(DataTable.Unit.Rows.OfType<EnemyUnitData>().Max(row => row.DropInfo.Length) <= book.dropItemSlot.Length);
        game.Choose("Close");

        User.Days = 3;
        GameManager.Current.SpawnEnemy(20009, new Vector3(9, 9, -1));
        GameManager.Current.Enemies.Single().Damage(9999, game.Player);
        // Finds the entry by its kill count, which proves that the death was recorded.
        game.Choose("Book", "Defeated : 1");
        game.Expect("Day 3");

        // Level 5: 21 + 4 x (42 + 3 x 9.61) / 2, and 1 + 4 x (2 + 3 x 0.55) / 2.
        Assert.Equal(("163", "8", "Short"), Figures(book));
        game.Choose(DataTable.Unit[20002].UnitName);
        // An enemy not yet defeated hides health and attack but shows its type, whereas an
        // unhatched pet hides all three.
        Assert.Equal(("--", "--", "Long"), Figures(book));
    }

    [Fact]
    public void APetsPageFollowsItsHatchingButNotTheAltar()
    {
        game.Choose("Book", "Pets", DataTable.Unit[11006].UnitName);
        var book = Open<PetBookUI>();
        Assert.Equal(("--", "--", "--"), Figures(book));
        game.Key(Key.Escape);
        game.Wait(0.4f);
        Assert.Equal(1, Time.Scale);

        User.AddPetHatch(11006);
        User.AddPetHatch(11006);
        // The upgrade level is raised only to show that it leaves the page's figures alone.
        User.PetUpgradeLevel = 4;
        game.Choose("Book");
        var entry = book.bookScroll.Content.Object.Children.Select(slot => slot.Require<BookSlot>())
            .Single(slot => slot.nameText.Text == DataTable.Unit[11006].UnitName);
        Assert.Equal($"{LocalizingDataManager.GetText("Get")} : 2", entry.dscText.Text);

        // 24 + 5 x (48 + 4 x 23.064) / 2, and 2.625 + 5 x (5.25 + 4 x 1.44375) / 2.
        Assert.Equal(("375", "30", "Medium"), Figures(book));
    }

    [Fact]
    public void AResourceUnfoldsToItsDropsOfWhichThoseSeenAreLit()
    {
        // Only this rock's drops become known, so the boulder's page, opened first, has none lit.
        game.Grow(50202, 3, 0).Die(game.Player);
        game.Choose("Book", "Resources", "Boulder");
        var book = Open<PickingBookUI>();
        var panel = book.dropItemPanel.Object;
        Assert.Equal((8, 0), (Drops().Count, Drops().Count(IsLit)));

        game.Choose("Basalt Rock");
        game.Wait(0.3f);
        // The panel is moved to stand directly behind the chosen entry, and the other entries fade
        // to 0.4.
        Assert.Equal(book.pickingSlotDic[50202].Object.SiblingIndex + 1, panel.SiblingIndex);
        Assert.Equal((0.4f, 1f), (book.pickingSlotDic[50201].Alpha, book.pickingSlotDic[50202].Alpha));
        Assert.Equal((9, true, false), (Drops().Count, IsLit(Drops()[1]), IsLit(Drops()[8])));

        // The centre is read once, so both clicks hit the same point even if the list shifts. The
        // first folds the panel, and the second, coming at once, must not unfold it again.
        var entry = book.pickingSlotDic[50202].Object.UiRect.Bounds.Center;
        game.Click(entry);
        game.Click(entry);
        game.Wait(0.3f);
        Assert.Equal((false, 1f), (panel.IsActive, book.pickingSlotDic[50201].Alpha));

        // Evaluated afresh at each call, as the slots are refilled when another entry is chosen.
        List<BookItemSlot> Drops() => [.. book.pickingBookSlotList.Where(slot => !slot.emptySlot.IsActive)];

        static bool IsLit(BookItemSlot slot) => slot.iconImage.Color == Color.White;
    }

    private static T Open<T>() where T : UIBase => Scene.FindAll<T>().Single();

    private static (string, string, string) Figures(CreatureBookUI book) =>
        (book.page.hpText.Text, book.page.attackText.Text, book.page.typeText.Text);
}
