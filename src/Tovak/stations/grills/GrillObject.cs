namespace Tovak;

/// <summary>The campfire or the barbecue. It burns only while a dish is on it.</summary>
public sealed class GrillObject : TimerObject
{
    /// <summary>It is the barbecue.</summary>
    public bool isBig;

    /// <summary>The fire.</summary>
    public required SceneObject grill;
    public required SceneObject[] smoke;

    /// <summary>Shows the first ingredient, and then the dish.</summary>
    public required SpriteRenderer foodRenderer;

    /// <summary>A source of its own, if it has one beside the fire that all grills share. It pauses with the game's loops.</summary>
    public AudioSource? sound;

    protected override float BubbleLift => RaisedBubble;

    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        if (sound != null)
        {
            SoundManager.AddSound(sound);
        }
    }

    public override void Die(UnitBase? _unitObject)
    {
        base.Die(_unitObject);
        if (sound != null)
        {
            SoundManager.RemoveSound(sound);
        }
    }

    public override void ShowUI()
    {
        var window = GUIManager.Instance.GrillUI;
        window.SetGrill(this);
        window.SetBig(isBig);
        window.Show();
    }

    /// <summary>A good cook starts with part of the time already gone.</summary>
    public override void MakeEvent()
    {
        MakingTime = GetMakingTime() * (1 - PlayerObject.Current.SkillValue(SkillIds.FoodHunger));
        SetTimer();
    }

    protected override void ShowJob()
    {
        grill.SetActive(IsMaking);
        Array.ForEach(smoke, puff => puff.SetActive(IsMaking));
        foodRenderer.Object.SetActive(IsMaking);
        foodRenderer.Sprite = IsMaking ? DataTable.Item[Recipe.MatInfo[0].MatID].ItemSprite : null;
    }

    protected override void OnComplete() => foodRenderer.Sprite = DataTable.Item[MakingID].ItemSprite;

    /// <summary>A dish is stored when it starts, when it is done and when the game is left, and not in between.</summary>
    protected override void OnTick(float _progress) { }

    protected override void ReportProduct(int _itemID)
    {
        base.ReportProduct(_itemID);
        User.SetPlayerQuestValue(QuestType.Craft_food, 1);
    }
}
