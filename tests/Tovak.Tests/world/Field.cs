namespace Tovak.Tests;

/// <summary>Visits to the field fixtures.</summary>
public static class Field
{
    public static TestCraftMaker Maker => GameManager.Current.CraftMaker;

    /// <summary>Steps up to a fixture and clicks its prompt.</summary>
    public static void Use(this Play game, CraftObject fixture)
    {
        game.Teleport(fixture.Position.X + 0.2f, fixture.Position.Y - 0.4f);
        game.Wait(0.6f);
        game.Click("Prompt");
        game.Wait(0.4f);
    }

    /// <summary>Meets a fixture's terms, and repairs it through its window.</summary>
    public static void Repair<T>(this Play game, T fixture) where T : CraftObject, IUnlockable
    {
        UserDataManager.Instance.Days = fixture.Terms.UnlockDay;
        Array.ForEach(fixture.Terms.UnlockMat, material => UserDataManager.Instance.AddInventory(material.MatID, material.Count));
        game.Use(fixture);
        game.Click("Repair");
        game.Click("OK");
        game.Wait(0.4f);
    }
}
