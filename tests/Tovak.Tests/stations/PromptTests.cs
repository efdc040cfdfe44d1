using static Tovak.Tests.Yard;

namespace Tovak.Tests;

public sealed class PromptTests : IDisposable
{
    private readonly Play game = Play.NewRun(isBare: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheNearestThingInRangeOffersItsPromptWhichComesBackAfterHideAll()
    {
        Raise(CraftIds.FenceLab, -0.75f);
        Raise(CraftIds.TurretLab, 0.75f);
        StandAt(-0.05f);
        Assert.Equal(["prompt_fence"], Balloons());
        StandAt(0.05f);
        Assert.Equal(["prompt_turret"], Balloons());

        InteractionManager.Instance!.HideAll();
        game.Wait(0.6f);
        game.Click("Prompt");
        game.Until("Turret Lab", 1);
        game.Key(Key.Escape);
        StandAt(-4);
        Assert.Empty(Balloons());
    }

    [Fact]
    public void APromptGoesWithItsStructureAndReturnsWithItsRepair()
    {
        var forge = Raise(CraftIds.FenceLab, 0.75f);
        StandAt(0);
        forge.BaseDamage(99, null);
        game.Wait(0.6f);
        Assert.Empty(Balloons());

        forge.Heal(1);
        game.Wait(0.6f);
        Assert.Equal(["prompt_fence"], Balloons());

        forge.Object.Destroy();
        game.Wait(0.6f);
        Assert.Empty(Balloons());
    }

    [Fact]
    public void NightfallClosesOnlyADaytimePrompt()
    {
        Raise(CraftIds.FenceLab, -0.75f).Object.Require<InteractionObject>().isMorning = true;
        Raise(CraftIds.TurretLab, 0.75f);
        foreach (var (right, balloons) in ((float, int)[])[(-0.05f, 0), (0.05f, 1)])
        {
            StandAt(right);
            InteractionManager.Instance!.CheckNight();
            game.Wait(0.6f);
            Assert.Equal(balloons, Balloons().Length);
        }
    }

    [Fact]
    public void TheAntennaBesideTheCampOpensTheSkills()
    {
        var place = Play.TilePlace(-1, -3);
        game.Teleport(place.X + 0.6f, place.Y);
        game.Wait(0.6f);
        game.Click("Prompt");
        Assert.True(GUIManager.Instance.CharacterSkillUI.IsShow);
    }

    private static string[] Balloons() =>
    [
        .. InteractionManager.Instance!.interactionPanelList.Where(balloon => balloon.Object.IsActive)
            .Select(balloon => balloon.interactionIconImage.Sprite!.Name),
    ];

    private void StandAt(float right)
    {
        game.Teleport(Spot.X + right, 0);
        game.Wait(0.6f);
    }
}
