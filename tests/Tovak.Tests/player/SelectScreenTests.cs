/*
 * Drives the character, skill and drone screens by clicks and drags, then checks both the account
 * and what is drawn. AtCharacters sets up gems and account changes through AtSelect and opens the
 * character page; Turn clicks a slot some cells from the centre and waits for the row to settle.
 * Several tests go on to the main screen or through a crash, to show that a purchase reaches
 * further than the page it was made on.
 */
using static Tovak.Tests.Menus;

namespace Tovak.Tests;

public sealed class SelectScreenTests
{
    /// <summary>
    /// Horizontal distance between neighbouring slots, so a slot n cells from the centre is clicked
    /// at n times this.
    /// </summary>
    private const float Pitch = 248.4f;

    private static CharacterUI Screen => CharacterUI.Instance;

    /// <summary>
    /// Five characters repeat without end in both directions: cell -7 plus two rounds of 5 is index
    /// 3, and -1 wraps to 4.
    /// </summary>
    [Theory]
    [InlineData(-7, 3)]
    [InlineData(-5, 0)]
    [InlineData(-1, 4)]
    [InlineData(5, 0)]
    public void TheCarouselHasNoEnds(int cell, int character) => Assert.Equal(character, CharacterUI.GetCharacterIndex(cell));

    /// <summary>
    /// The price is 200: 250 gems leave 50, and 150 are too few. In the third case the character
    /// arrives between Buy and YES, so nothing is charged and the current character stays as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(150, false, 150, UnitIds.Tovak)]
    [InlineData(250, false, 50, UnitIds.Boss)]
    [InlineData(250, true, 250, UnitIds.Tovak)]
    public void ACharacterIsPaidForOnlyWithEnoughGemsAndWhileNotOwned(int gems, bool isGivenMeanwhile, int gemsLeft, int current)
    {
        using var game = AtCharacters(gems);
        Turn(game, 1);
        Assert.Equal(UnitIds.Tovak, User.CurrentCharacterID);

        game.Choose("Buy");
        if (isGivenMeanwhile)
        {
            User.AddCharacter(UnitIds.Boss);
        }

        game.Choose("YES");
        Assert.Equal(gems < 200, game.Shows("Not enough gems."));
        Assert.Equal((gemsLeft, current), (User.UserJewel, User.CurrentCharacterID));
        // Ownership is read after a crash, so the purchase must already have been saved by then.
        game.Crash();
        Assert.Equal(gems >= 200, User.IsHasCharacter(UnitIds.Boss));
    }

    [Fact]
    public void ThePageOfACharacterWhoIsNotOwnedStaysItsOwnThroughARefresh()
    {
        // Evolves the current character only. The page turned to belongs to another one, so a
        // refresh that used the current character's data would show the wrong picture and enable
        // the buttons.
        using var game = AtCharacters(500, () => User.GetCharacter()!.IsLimit = User.GetCharacter()!.IsLimited = true);
        Turn(game, 1);

        SelectSceneManager.Instance!.RefreshUI();
        Screen.UpdateLimit();

        Assert.Equal("boss", Screen.CenterSlot!.previewImage.Sprite!.Name);
        Assert.All(Screen.slotList[0], row => Assert.False(row.skillPointButton.interactable));
    }

    [Fact]
    public void ADragChoosesAnOwnedCharacterAndAPressOnTheWayToAClickedOneStillEndsCentred()
    {
        using var game = AtCharacters(0, () => User.AddCharacter(UnitIds.Architect));
        // The drag covers 200 of the 248.4 between neighbours, and the row must still come to rest
        // with a slot at x 0.
        game.Drag(new Vector2(0, 480), new Vector2(200, 480), 1);
        game.Wait(1);
        Assert.Equal((UnitIds.Architect, 0), (User.CurrentCharacterID, MathF.Round(Screen.CenterSlot!.Position.X)));

        game.Click(new Vector2(2 * Pitch, 480));
        game.Wait(0.05f);
        // Lands 0.05 seconds after the first click, while the row is still turning, and must not
        // leave it between two slots.
        game.Click(new Vector2(-300, 130));
        game.Wait(1);
        Assert.Equal(0, MathF.Round(Screen.CenterSlot!.Position.X));
    }

    [Fact]
    public void ThePopUpRaisesASkillUntilTheGemsRunOutAndTheMainScreenShowsIt()
    {
        using var game = AtCharacters(100);
        game.Click(Screen.slotList[0][0].skillPointButton.Position.XY);
        game.Wait(0.4f);
        game.Expect("+100");
        game.Choose("LevelUp", "LevelUp");

        // The presses take 90 of the 100 gems, and the pop-up has closed itself with 10 left.
        Assert.Equal((10, false), (User.UserJewel, Screen.skillLevelUpUI.IsShow));
        Assert.Equal("100<color=#81A649>+300</color>", Screen.characterHPText.Text);
        Assert.Equal("62", Screen.slotList[0][0].skillPointText[0].Text);

        game.Key(Key.Escape);
        Assert.Equal("400", SelectSceneManager.Instance!.characterHPText.Text);
    }

    [Fact]
    public void TheEvolvedLookIsRefusedUntilUnlockedAndOpensItsSkill()
    {
        // The argument assigns the current character and passes the same ID on, so the account
        // both owns and uses it.
        using var game = AtSelect(account: () => User.AddCharacter(User.CurrentCharacterID = UnitIds.Architect));
        game.Choose("Evolved");
        game.Expect("Unlock the evolution skill");
        game.Choose("OK");

        User.GetCharacter()!.IsLimited = true;
        game.Choose("Characters", "Evolve");
        Assert.True(Screen.slotList[1][1].skillPointButton.Object.IsActive);
        game.Choose("Back");
        Assert.Equal("tovak_ui_btn_cha_architect_limit", SelectSceneManager.Instance!.characterPreviewImage.Sprite!.Name);

        // The tab was left by its button, so the back key has nothing more to close.
        game.Key(Key.Escape);
        game.Until("Exit Game?");
    }

    [Fact]
    public void ADroneBoughtOnItsScreenCountsOnTheMainOne()
    {
        using var game = AtSelect(340);
        game.Choose("Drones", "drone_speed", "YES");
        game.Expect("10+0");
        game.Choose("Raise", "LevelUp", "Back");

        // The 340 gems pay for the drone and for raising it with nothing left over, and the bought
        // drone is equipped without a further click.
        Assert.Equal((0, true), (User.UserJewel, User.GetDrone(UnitIds.SpeedDrone)!.IsEquip));
        Assert.Equal("162", SelectSceneManager.Instance!.characterMovementText.Text);
    }

    private static Play AtCharacters(int gems, Action? account = null)
    {
        var game = AtSelect(gems, account);
        game.Choose("Characters");
        return game;
    }

    private static void Turn(Play game, int cells)
    {
        game.Click(new Vector2(cells * Pitch, 480));
        game.Wait(1);
    }
}
