namespace Tovak;

/// <summary>A workshop's window. It opens on the recipe last chosen, unless a change of language has it write its lists again.</summary>
public abstract class WorkshopUI(IReadOnlyList<int[]> _uniqueIDList) : RecipeUI
{
    /// <summary>The language of the lists; none before they are first written.</summary>
    private eLanguageType? currentLanguage;

    public void SetEquipmentTable(EquipmentTableObject _tableObj) => SetStation(_tableObj);

    public override void Show()
    {
        if (currentLanguage != User.CurrentLanguage)
        {
            currentLanguage = User.CurrentLanguage;
            Offer(_uniqueIDList);
        }

        UpdateUI();
        base.Show();
        SoundManager.Play("tovak_sound_ingame_build_table");
    }

    protected override void ReportStart(int _itemID)
    {
        SoundManager.Play(DataTable.Item.GetEquipmentData(_itemID)?.MakeSound);
        User.SetMissionValue(MissionType.Make, _itemID);
    }
}
