/*
 * Walks the select screen twice within one launch: WalkAirfield runs on the account as it starts,
 * then again once RichAccount has filled it and a restart has brought the scene up anew. The
 * account word goes into stop names, such as poor-select and rich-select.
 */
namespace Tovak.Tools;

// The select screen with its tabs and windows, first with nothing unlocked and then with everything.
internal sealed partial class Tour
{
    private void AtAirfield()
    {
        using var launch = Start(new PlayOptions { Scene = SceneNames.Select });
        (User.IsTutorial, User.CurrentCharacterID) = (true, UnitIds.Tovak);
        game.Frames(3);
        WalkAirfield("poor");
        RichAccount.EndowFully();
        game.Restart();
        game.Frames(3);
        WalkAirfield("rich");
    }

    private void WalkAirfield(string account)
    {
        game.Wait(Rest);
        See($"{account}-select");
        game.Choose("캐릭터");
        var characters = CharacterUI.Instance;
        Browse($"{account}-characters", characters);
        // The click one Pitch to the right of the centre slot comes before the reading, so a round
        // reads the character after id: the architect is pictured while id is still BigSister.
        for (var id = UnitIds.Tovak; id <= UnitIds.Architect; id++)
        {
            game.Click(characters.CenterSlot!.Object.UiRect.Bounds.Center + new Vector2(characters.characterLoopScroll.Pitch, 0));
            game.Wait(2 * Rest);
            foreach (var tab in characters.tabOnObjectArray)
            {
                game.Choose(tab.Parent!);
                Read();
                ReadSkills();
            }

            if (id == UnitIds.BigSister)
            {
                See($"{account}-architect");
            }
        }

        game.Choose("Back", "드론");
        See($"{account}-drones");
        // Only the first skill window opened is pictured as level-up.
        ReadSkills("level-up");
        game.Choose("Back", "Shop");
        Browse($"{account}-shop", Shown<InAppShopUI>()[0]);
        game.Choose("Back", "Quests");
        Browse($"{account}-quests", Shown<QuestUI>()[0]);
        Back();
    }
}
