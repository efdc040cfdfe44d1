/*
 * Damages one of the two save files between sessions and checks that the rest of the progress
 * survives. RunOfTheDruid builds a known state: 5000 gems, day 6, the druid as current character
 * and the boss owned. Continue then quits, rewrites one file through the given function, and goes
 * back into the run by way of the title.
 */
namespace Tovak.Tests;

public class SalvageTests
{
    private const string AccountFile = "Preferences.jsonl";
    private const string RunFile = "PlayerPrefs.zj";

    private static UserDataManager User => UserDataManager.Instance;

    [Theory]
    [InlineData(AccountFile, "\"IsTutorial\"")]
    [InlineData(AccountFile, "\"isUpdateReward\"")]
    [InlineData(AccountFile, "\"characterDic.Keys\"")]
    [InlineData(AccountFile, "\"CurrentCharacterID\"")]
    [InlineData(RunFile, "IsContinue :")]
    [InlineData(RunFile, "[playerObject.UniqueID] :")]
    public void OneLostEntryCostsNeitherTheAccountNorTheRun(string file, string entry)
    {
        using var game = RunOfTheDruid();
        // Replacing the name with "#" leaves the value and the neighbouring entries intact, so
        // just this one entry can no longer be found.
        Continue(game, file, text => text.Replace(entry, "#"));

        Assert.Equal((5000, 6, UnitIds.Druid, UnitIds.Druid), (User.UserJewel, User.Days, game.Player.UniqueID, User.CurrentCharacterID));
        Assert.True(User.IsHasCharacter(UnitIds.Boss));
    }

    [Fact]
    public void ARunGoesOnWithoutItsAccountAndWithNoMoreHealthThanIsLeftToIt()
    {
        using var game = RunOfTheDruid();
        var strong = game.Player.AddPet(UnitIds.Dragon, "");
        // Stored at three times the maximum, the health has to come back cut to the pet's maximum
        // as it stands without the account.
        strong.UnitHP = 3 * strong.UnitMaxHP;
        Continue(game, AccountFile, _ => "");

        Assert.Equal((6, UnitIds.Druid), (User.Days, game.Player.UniqueID));
        var pet = Assert.Single(game.Player.GetPetArray());
        Assert.Equal(pet.UnitMaxHP, pet.UnitHP);
    }

    private static Play RunOfTheDruid()
    {
        var game = Menus.AtTitle();
        // Adds the difference, so the balance is 5000 whatever the account started with.
        User.AddJewel(5000 - User.UserJewel);
        User.AddCharacter(UnitIds.Boss);
        User.AddCharacter(User.CurrentCharacterID = UnitIds.Druid);
        Scene.Load(SceneNames.Game);
        game.Frames(3);
        User.Days = 6;
        return game;
    }

    private static void Continue(Play game, string file, Func<string, string> damage)
    {
        // Quitting comes before the edit, so nothing stored on the way out can overwrite the
        // damage.
        game.App.Quit();
        var path = Path.Combine(game.DataFolder, file);
        File.WriteAllText(path, damage(File.ReadAllText(path)));
        game.Crash();
        game.Until("Start");
        game.Click("Start");
        game.UntilLoaded(SceneNames.Game);
    }
}
