namespace Tovak.Dev;

/// <summary>Enters a structure that came with its scene into the camp, once the player is there.</summary>
public sealed class Furniture : Component
{
    public required int craftID;
    public required int tileIndex;

    protected override void OnStart()
    {
        var craft = Object.Require<CraftObject>();
        craft.Init(craftID);
        CraftManager.Instance.RegistCraft(craft, tileIndex);
        PlayerObject.Current.CraftEnergy++;
    }
}
