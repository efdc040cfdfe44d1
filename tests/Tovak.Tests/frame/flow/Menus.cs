namespace Tovak.Tests;

/// <summary>Short ways through the screens before a run.</summary>
internal static class Menus
{
    public static UserDataManager User => UserDataManager.Instance;

    /// <summary>The title of a player who is through the tutorial.</summary>
    public static Play AtTitle(PlayOptions? options = null)
    {
        var game = new Play(options ?? new PlayOptions());
        game.Until("Start");
        (User.IsTutorial, User.CurrentCharacterID) = (true, UnitIds.Tovak);
        return game;
    }

    /// <summary>The select screen of a player who has chosen the castaway and has so many gems.</summary>
    public static Play AtSelect(int gems = 100, Action? account = null)
    {
        var game = Play.Start(scene: SceneNames.Select);
        (User.IsTutorial, User.CurrentCharacterID) = (true, UnitIds.Tovak);
        User.AddJewel(gems - User.UserJewel, false);
        account?.Invoke();
        game.Frames(3);
        return game;
    }
}
