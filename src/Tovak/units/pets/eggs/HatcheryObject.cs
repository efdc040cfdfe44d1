namespace Tovak;

/// <summary>What the camp's nest and the wild ones share: a timed station whose job is an egg, and whose product is a pet.</summary>
public abstract class HatcheryObject : TimerObject
{
    /// <summary>Every kind of egg, the commonest first.</summary>
    public static readonly IReadOnlyList<int> EggIDs = [ItemIds.BlueEgg, ItemIds.RedEgg, ItemIds.BlackEgg];

    public required SpriteRenderer eggRenderer;
    public Template? hatchEffect;

    protected override float BubbleLift => RaisedBubble;

    protected override void ShowJob()
    {
        eggRenderer.Object.SetActive(MakingID > 0);
        eggRenderer.Sprite = DataTable.Item.GetData(MakingID)?.ItemSprite;
    }

    /// <summary>Lets a pet out of the egg, and leaves the nest empty.</summary>
    protected PetObject Hatch()
    {
        var pet = PlayerObject.Current.AddPet(((EggData)Recipe).GetPetID(), "");
        pet.Position = Position with { Z = pet.Position.Z };
        pet.Save();
        hatchEffect?.Spawn(Position);
        SoundManager.Play(pet.UnitAI?.traceSound ?? "");
        User.AddPetHatch(pet.UniqueID);
        EndJob();
        User.SetPlayerQuestValue(QuestType.Hatch_pet, 1);
        return pet;
    }
}
